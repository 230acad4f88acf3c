/*
 * Checks what the engine leaves on disk: preferences, their fallback copy and the log file. Each
 * test case has its own scratch folder, deleted by Dispose. Play performs a whole run on that
 * folder and returns what it logged, so a second Play sees what the first one saved, and an empty
 * result means that it logged nothing. Several tests damage or block files between or during runs
 * to see how the next run recovers.
 */
namespace Tests.EngineCore;

public sealed class StorageTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Preferences_outlive_the_run_and_keep_their_types()
    {
        Play(() =>
        {
            Preferences.Set("coins", 3);
            Preferences.Set("volume", 0.1f);
            // JSON has no number for infinity, and the name below needs escapes, so both test the
            // encoding.
            Preferences.Set("far", float.PositiveInfinity);
            Preferences.Set("name", "Зуни \"\n");
            Preferences.Set("gone", 1);
        });
        Play(() => Preferences.Remove("gone"));
        Assert.Empty(Play(() =>
        {
            Assert.Equal(3, Preferences.GetInt("coins"));
            Assert.Equal((0.1f, float.PositiveInfinity), (Preferences.GetFloat("volume"), Preferences.GetFloat("far")));
            Assert.Equal("Зуни \"\n", Preferences.GetString("name"));
            // Types are not converted: asking for an int as a float, or a string as an int, gives
            // the fallback 7.
            Assert.Equal((7f, 7), (Preferences.GetFloat("coins", 7), Preferences.GetInt("name", 7)));
            Assert.False(Preferences.Has("gone"));
        }));
    }

    /// <summary>
    /// Some of these are not valid JSON, others are valid but hold a value that does not fit its
    /// type. With an earlier copy at hand, a single bad value is enough to reject the whole file.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"coins\": { \"in")]
    [InlineData("\0\0\0\0")]
    [InlineData("[]")]
    [InlineData("{ \"coins\": { \"int\": 2.5 } }")]
    [InlineData("{ \"coins\": { \"string\": null } }")]
    public void A_damaged_file_falls_back_to_the_previous_copy_and_never_replaces_it(string damage)
    {
        Play(() => Preferences.Set("coins", 1));
        // The second save turns the file holding 1 into the previous copy.
        Play(() => Preferences.Set("coins", 2));
        // Done twice, because a recovery that saved the damaged file as the previous copy would
        // pass once and fail the second time.
        for (var time = 0; time < 2; time++)
        {
            File.WriteAllText(folder.File("preferences.json"), damage);
            var log = Play(() => Assert.Equal(1, Preferences.GetInt("coins")));
            Assert.Contains("Warning: Using the previous copy of the preferences.", log);
        }

        // No warning any more: the last recovery also left a whole main file.
        Assert.Empty(Play(() => Assert.Equal(1, Preferences.GetInt("coins"))));
    }

    /// <summary>
    /// Here no earlier copy exists, so the bad entry alone is given up. Among the cases are a float
    /// written as a bare number, an unknown type and two types in one entry.
    /// </summary>
    [Theory]
    [InlineData("{ \"int\": 2.5 }")]
    [InlineData("{ \"string\": null }")]
    [InlineData("{ \"float\": 1 }")]
    [InlineData("{ \"date\": \"today\" }")]
    [InlineData("{ \"int\": 1, \"string\": \"1\" }")]
    [InlineData("[]")]
    public void A_bad_entry_without_an_earlier_copy_is_dropped_by_name_and_the_rest_kept(string entry)
    {
        File.WriteAllText(
            folder.File("preferences.json"),
            $$"""{ "coins": { "int": 3 }, "odd": {{entry}}, "name": { "string": "Zuni" } }""");
        void Kept()
        {
            Assert.Equal((3, "Zuni"), (Preferences.GetInt("coins"), Preferences.GetString("name")));
            Assert.False(Preferences.Has("odd"));
        }

        Assert.StartsWith("Warning: Dropping the preference \"odd\"", Assert.Single(Play(Kept)));
        // Silent the second time, as the first run saved the file without the odd entry.
        Assert.Empty(Play(Kept));
    }

    [Fact]
    public void A_save_cut_off_at_any_step_leaves_a_whole_copy_and_an_earlier_one_to_fall_back_on()
    {
        Play(() => Preferences.Set("coins", 1));
        Play(() => Preferences.Set("coins", 2));
        List<string> crashes = [];
        try
        {
            // What a crash between two steps would leave behind is the folder as it is there.
            Play(() =>
            {
                // Copies the folder at each step of the save, so every copy can be started from as
                // if the run had died there.
                AtomicFile.BetweenSteps += () => crashes.Add(CopyOf(folder.Path));
                Preferences.Set("coins", 3);
                Preferences.Save();
            });

            Assert.NotEmpty(crashes);
            // The finished folder is checked by the same rules as the interrupted ones.
            foreach (var crash in crashes.Append(folder.Path))
            {
                // Whichever step was reached, the main file is whole and holds the old 2 or the
                // new 3. Once it is broken below, the copy behind it must give the value before
                // that, 1 or 2.
                Assert.Empty(Play(crash, () => Assert.InRange(Preferences.GetInt("coins"), 2, 3)));
                File.WriteAllText(Path.Combine(crash, "preferences.json"), "{");
                var log = Play(crash, () => Assert.InRange(Preferences.GetInt("coins"), 1, 2));
                Assert.Contains("Warning: Using the previous copy of the preferences.", log);
            }
        }
        finally
        {
            // The copies lie outside the scratch folder, so Dispose would not remove them.
            crashes.ForEach(crash => Directory.Delete(crash, recursive: true));
        }
    }

    [Fact]
    public void A_full_disk_is_logged_and_spoils_nothing_and_the_next_save_tries_again()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs /dev/full.");
        Play(() => Preferences.Set("coins", 1));
        var file = folder.File("preferences.json");
        var before = File.ReadAllText(file);
        // The save writes to this name first, and /dev/full refuses each write as if the disk had
        // no room.
        File.CreateSymbolicLink(file + ".tmp", "/dev/full");

        var log = Play(() =>
        {
            Preferences.Set("coins", 2);
            Preferences.Save();
            // Checked inside the run, since ending it saves again.
            Assert.Equal(before, File.ReadAllText(file));
        });

        Assert.StartsWith("Error: Cannot save the preferences", Assert.Single(log));
        // Nothing sets the value again, so reading 2 shows that a later save in the run above got
        // through.
        Play(() => Assert.Equal(2, Preferences.GetInt("coins")));
    }

    [Fact]
    public void The_log_file_keeps_the_newest_lines_within_bounds_and_the_terminal_only_trouble() => Fresh.Run(() =>
    {
        var terminal = new StringWriter();
        using (new LogFile(folder.Path, terminal, verbose: false))
        {
            // About four million characters, enough to make the log move on to a new file and keep
            // the older lines in log.previous.txt.
            for (var i = 0; i < 4000; i++)
            {
                Log.Info(new string('x', 1000));
            }

            Log.Warning("Careful");
        }

        Assert.Equal("Warning: Careful", terminal.ToString().Trim());
        Assert.EndsWith("x", File.ReadLines(folder.File("log.previous.txt")).Last());
        Assert.EndsWith("Warning: Careful", File.ReadLines(folder.File("log.txt")).Last());
        // Two files of at most MaxBytes each, with a little room for the line that crosses the
        // limit.
        Assert.InRange(new DirectoryInfo(folder.Path).GetFiles().Sum(file => file.Length), 0, 2.01 * LogFile.MaxBytes);
    });

    [Fact]
    public void Errors_still_reach_the_terminal_when_no_log_file_can_be_made() => Fresh.Run(() =>
    {
        var terminal = new StringWriter();
        // A file stands where the log's folder should be, so no log can be created in it.
        File.WriteAllText(folder.File("taken"), "");
        using var log = new LogFile(folder.File("taken"), terminal, verbose: false);
        Log.Error("Oops");
        // (?s) lets the dot match line breaks, as the notice and the error are on separate lines.
        Assert.Matches("(?s)without a log file.*Error: Oops", terminal.ToString());
    });

    /// <summary>
    /// Copies the files directly in the folder, not those in subfolders. The caller has to delete
    /// the copy.
    /// </summary>
    private static string CopyOf(string source)
    {
        var copy = Directory.CreateTempSubdirectory("pombo-").FullName;
        foreach (var file in Directory.GetFiles(source))
        {
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        }

        return copy;
    }

    /// <summary>A whole run on the test's folder. Gives what it logged.</summary>
    private string[] Play(Action action) => Play(folder.Path, action);

    private static string[] Play(string dataFolder, Action action) => Fresh.Run(() =>
    {
        // Declared outside the using block so that the log can be read after disposal; it then
        // includes what the save at the end of the run logged.
        var run = new Headless(_ => { }, new RunOptions { DataFolder = dataFolder });
        using (run)
        {
            action();
        }

        return run.Log.Select(entry => $"{entry.Level}: {entry.Text}").ToArray();
    });
}
