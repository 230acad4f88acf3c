/*
 * Runs the real bake program on a list of small SVG sheets, five faulty and one sound. Job writes
 * each sheet into the scratch folder and gives its line for the jobs file, and the test then reads
 * the exit code, the errors and the output folder.
 */
using Tests.Desktop;

namespace Tests;

public sealed class BakeTests : IDisposable
{
    /// <summary>
    /// Stands on the first line of every sheet, so "twins" repeats its id by adding it again.
    /// </summary>
    private const string Dot = "<g id='dot'><circle r='5'/></g>";

    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Each_faulty_sheet_is_named_with_its_line_and_the_sound_ones_are_still_baked()
    {
        (string Name, string SecondLine, string Complaint)[] faulty =
        [
            ("torn", "<g id='dot'></svg>", "does not match"),
            ("lettered", "<g id='word'><text>A</text></g>", "cannot hold <text>"),
            ("twins", Dot, "Two pictures are called \"dot\""),
            ("dangling", "<g id='copy'><use href='#gone'/></g>", "Nothing has the id \"gone\""),
            ("boxed", "<g id='box' data-box='1 2 3'><circle r='5'/></g>", "takes four numbers"),
        ];
        File.WriteAllLines(
            folder.File("jobs"), [.. faulty.Select(sheet => Job(sheet.Name, sheet.SecondLine)), Job("sound", "")]);

        using var bake = new ChildProcess("dotnet", [Program(), folder.File("jobs")]);

        Assert.Equal(1, bake.WaitForExit());
        // The fault is on the sheet's second line, hence the "(2)".
        Assert.All(faulty, sheet => Assert.Contains(
            bake.Errors,
            line => line.StartsWith($"{folder.File(sheet.Name)}(2): error ART1: ") && line.Contains(sheet.Complaint)));
        // Also shows that no faulty sheet left an output behind.
        Assert.Equal(["sound"], Directory.GetFiles(folder.File("baked")).Select(Path.GetFileName));
    }

    private static string Program()
    {
        // From bin/Tests/debug this leads to bin/Bake/debug, so both must be built in the same
        // configuration.
        var tests = new DirectoryInfo(AppContext.BaseDirectory);
        return Path.Combine(tests.Parent!.Parent!.FullName, "Bake", tests.Name, "Pombo.Bake.dll");
    }

    /// <summary>
    /// Gives "source|target", one job.
    /// </summary>
    private string Job(string name, string secondLine)
    {
        File.WriteAllText(folder.File(name), $"<svg xmlns='http://www.w3.org/2000/svg'>{Dot}\n{secondLine}\n</svg>");
        return $"{folder.File(name)}|{folder.File($"baked/{name}")}";
    }
}
