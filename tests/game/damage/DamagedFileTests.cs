/*
 * Plays the game on a data folder whose files are damaged, or whose folders have become files.
 * FindKeptFiles plays the game twice to learn what it leaves on disk, KeptFiles remembers that by
 * setup, and UsedFolder lays it out in a new scratch folder for each case, so that no damage
 * reaches another case. The verdict is left to Visit.Play, which must get from the menu to the
 * kitchen.
 */
using System.Collections.Concurrent;
using System.Text;
using System.Text.RegularExpressions;
using StandIns;
using Velt.AnalyticsLog;

namespace Tests.Damage;

public sealed class DamagedFileTests
{
    /// <summary>
    /// PhoneWithServersDown is looked up as Phone, so the runs that fill this are needed for two
    /// setups, not three.
    /// </summary>
    private static readonly ConcurrentDictionary<Setup, Dictionary<string, byte[]>> KeptFiles = [];

    /// <summary>
    /// Each takes the path of one file. The patterns act on what follows a quoted key and its
    /// colon: under "negative numbers" 12.5 turns into -1.5, while -3 stays, as its digits do not
    /// come right after the colon.
    /// </summary>
    private static readonly Dictionary<string, Action<string>> Damages = new()
    {
        ["noise"] = file => File.WriteAllBytes(file, new Random(1).GetItems([.. "\0{}[]\"PK\u00FF1"u8], 500)),
        ["empty"] = file => File.WriteAllText(file, ""),
        ["cut short"] = file => Rewrite(file, @"(?s).{1,9}\z", ""),
        ["null"] = file => File.WriteAllText(file, "null"),
        ["null values"] = file => Rewrite(file, @"(?<="":\s*)(""[^""]*""|[-\w.]+)", "null"),
        ["negative numbers"] = file => Rewrite(file, @"(?<="":\s*)\d+", "-1"),
        ["huge numbers"] = file => Rewrite(file, @"(?<="":\s*)\d+", "2147483647"),
        ["a folder"] = file =>
        {
            // A folder can take the name only once the file is gone. The inner folder keeps it
            // from being empty, so that a plain delete of it fails as well.
            File.Delete(file);
            Directory.CreateDirectory(Path.Combine(file, "inside"));
        },
    };

    public static MatrixTheoryData<Setup, string> Cases => new(Enum.GetValues<Setup>(), Damages.Keys);

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_game_can_be_played_whatever_its_files_hold(Setup setup, string damage)
    {
        // A phone keeps its preferences, without which it would not read some of its caches at all.
        using var folder = UsedFolder(setup);
        Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories)
            .Where(file => setup == Setup.Desktop || !file.Contains("preferences"))
            .ToList().ForEach(Damages[damage]);
        Visit.Play(folder.Path, setup);
    }

    [Theory]
    [InlineData(Setup.Desktop)]
    [InlineData(Setup.Phone)]
    public void The_game_can_be_played_with_a_file_in_place_of_any_of_its_folders(Setup setup)
    {
        using var folder = UsedFolder(setup);
        var folders = Directory.GetDirectories(folder.Path, "*", SearchOption.AllDirectories);
        // Longest parent path first: a folder is replaced before the one that contains it, which
        // would otherwise take it along and leave Delete nothing to find.
        foreach (var level in folders.GroupBy(Path.GetDirectoryName).OrderByDescending(level => level.Key!.Length))
        {
            foreach (var path in level)
            {
                Directory.Delete(path, recursive: true);
                File.WriteAllText(path, "");
            }

            Visit.Play(folder.Path, setup);
        }

        // Last, the path given as the data folder is itself that of a file.
        Visit.Play(folder.File("preferences.json"), setup);
    }

    private static ScratchFolder UsedFolder(Setup setup)
    {
        var folder = new ScratchFolder();
        var files = KeptFiles.GetOrAdd(setup == Setup.Desktop ? setup : Setup.Phone, FindKeptFiles);
        foreach (var (name, bytes) in files)
        {
            AtomicFile.Write(folder.File(name), bytes);
        }

        return folder;
    }

    /// <summary>All that two runs, with ads, leave behind.</summary>
    private static Dictionary<string, byte[]> FindKeptFiles(Setup setup)
    {
        using var folder = new ScratchFolder();
        Visit.SetPreferences(folder.Path, ["typesadsavailable"], 7);

        // The game reads these, but nothing in a run writes them.
        AtomicFile.Write(folder.File("cache/AppStoreInfo.json"), Content.ReadText("store/AndroidAppStoreInfo.json")!);
        File.WriteAllText(
            folder.File(RemoteSettingsFile.FileName), $$"""{ "{{AnalyticsCloud.ScreenViewSetting}}": 2 }""");
        Visit.Play(folder.Path, setup);
        Visit.Play(folder.Path, setup);
        return Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(folder.Path, file), File.ReadAllBytes);
    }

    /// <summary>
    /// Latin-1 gives each byte one character, so a pattern can run over files that are not text.
    /// </summary>
    private static void Rewrite(string file, string pattern, string replacement) => File.WriteAllText(
        file, Regex.Replace(File.ReadAllText(file, Encoding.Latin1), pattern, replacement), Encoding.Latin1);
}
