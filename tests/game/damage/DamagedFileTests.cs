using System.Collections.Concurrent;
using System.Text;
using System.Text.RegularExpressions;
using StandIns;
using Velt.AnalyticsLog;

namespace Tests.Game;

public sealed class DamagedFileTests
{
    private static readonly ConcurrentDictionary<Platform, Dictionary<string, byte[]>> KeptFiles = [];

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
            File.Delete(file);
            Directory.CreateDirectory(Path.Combine(file, "inside"));
        },
    };

    public static MatrixTheoryData<Platform, string> Cases => new([Platform.Linux, Platform.Android], Damages.Keys);

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_game_can_be_played_whatever_its_files_hold(Platform platform, string damage)
    {
        // The preferences come last, because they decide whether some of the other files are read at all.
        using var folder = UsedFolder(platform);
        var files = Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories);
        foreach (var group in files.GroupBy(file => file.Contains("preferences")).OrderBy(group => group.Key))
        {
            group.ToList().ForEach(Damages[damage]);
            Visit.Play(folder.Path, platform);
        }
    }

    [Theory]
    [InlineData(Platform.Linux)]
    [InlineData(Platform.Android)]
    public void The_game_can_be_played_with_a_file_in_place_of_any_of_its_folders(Platform platform)
    {
        using var folder = UsedFolder(platform);
        var folders = Directory.GetDirectories(folder.Path, "*", SearchOption.AllDirectories);
        foreach (var path in folders.OrderByDescending(path => path.Length))
        {
            Directory.Delete(path, recursive: true);
            File.WriteAllText(path, "");
            Visit.Play(folder.Path, platform);
        }

        Visit.Play(folder.File("preferences.json"), platform);
    }

    private static ScratchFolder UsedFolder(Platform platform)
    {
        var folder = new ScratchFolder();
        foreach (var (name, bytes) in KeptFiles.GetOrAdd(platform, FindKeptFiles))
        {
            AtomicFile.Write(folder.File(name), bytes);
        }

        return folder;
    }

    /// <summary>All that two runs, with ads, leave behind.</summary>
    private static Dictionary<string, byte[]> FindKeptFiles(Platform platform)
    {
        using var folder = new ScratchFolder();
        Visit.SetPreferences(folder.Path, ["typesadsavailable"], 7);

        // The game only ever reads this one.
        File.WriteAllText(
            folder.File(RemoteSettingsFile.FileName), $$"""{ "{{AnalyticsCloud.ScreenViewSetting}}": 2 }""");
        Visit.Play(folder.Path, platform);
        Visit.Play(folder.Path, platform);
        return Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(folder.Path, file), File.ReadAllBytes);
    }

    private static void Rewrite(string file, string pattern, string replacement) => File.WriteAllText(
        file, Regex.Replace(File.ReadAllText(file, Encoding.Latin1), pattern, replacement), Encoding.Latin1);
}
