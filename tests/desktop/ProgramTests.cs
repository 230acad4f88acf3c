namespace Tests.Desktop;

// Inside the namespace, so that Point is not the tutorial hand's gesture.
using System.Drawing;

public sealed class ProgramTests : IDisposable
{
    /// <summary>
    /// In the first scene at 640x360, from the upper left corner: the settings button, and a spot that has this
    /// colour only while their panel is open.
    /// </summary>
    private static readonly (Point Target, Point Spot, int Color) FirstScene = (new(602, 38), new(320, 210), 0xFFF8EC);

    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("OpenGL", null)]
    [InlineData("the CPU", "/no/such/library")]
    public void The_resized_window_answers_a_click_with_motion_and_sound(string painter, string? glLibrary)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs an X server.");
        using var display = new VirtualDisplay(new Size(640, 760));
        var sound = folder.File("sound.raw");
        using var game = Start(
            "--size 320x180 --network none --seed 1 --verbose",
            ("DISPLAY", display.Name), ("SDL_OPENGL_LIBRARY", glLibrary),
            ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", sound), ("LANG", "ru_RU.UTF-8"));
        game.WaitUntil(() => display.ColorAt(new Point(320, 380)) != 0, "the first picture");

        // The picture doubles, and gets a bar above and below.
        var bar = new Size(0, 200);
        display.Do("search --onlyvisible --name Pombo windowmove 0 0 windowsize 640 760");
        game.WaitUntil(() => display.ColorAt(new Point(638, 558)) != 0, "the picture to grow");
        Assert.Equal((0, 0), (display.ColorAt(new Point(320, 198)), display.ColorAt(new Point(320, 561))));

        Assert.NotEqual(FirstScene.Color, display.ColorAt(FirstScene.Spot + bar));
        game.WaitUntil(
            () =>
            {
                // Again if need be: a click is lost while the menu is still fading in.
                display.Click(FirstScene.Target + bar);
                return SpinWait.SpinUntil(() => display.ColorAt(FirstScene.Spot + bar) == FirstScene.Color, 3000);
            },
            "the picture to change");
        game.WaitUntil(() => File.ReadAllBytes(sound).Count(sample => sample != 0) > 1000, "a sound");

        game.AskToEnd();
        Assert.Equal(0, game.WaitForExit());
        var log = File.ReadAllText(folder.File("log.txt"));
        Assert.Contains($"Russian, drawn by {painter}", log);
        Assert.False(log.Contains("Error:"), log);
    }

    [Theory]
    [InlineData("--size 12", null, "--size WxH cannot be \"12\"")]
    [InlineData("--size 0x0", null, "--size")]
    [InlineData("--seed", null, "--seed")]
    [InlineData("--platform toaster", null, "desktop|android|iphone")]
    [InlineData("--colour", null, "--colour")]
    [InlineData("--scene Moon", "dummy", "There is no scene \"Moon\"")]
    [InlineData("--settings /dev/null", "dummy", "Cannot read the settings file")]
    [InlineData("--seed 1", null, "There is no display")]
    public void A_run_that_cannot_start_says_why_in_one_line(string options, string? videoDriver, string reason)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Other systems always have a display.");
        using var game = Start(options, ("SDL_VIDEO_DRIVER", videoDriver));
        Assert.NotEqual(0, game.WaitForExit());
        Assert.Contains(reason, Assert.Single(game.Errors));
        Assert.Empty(game.Output);
    }

    /// <summary>Starts the built program, cut off from the desktop that the tests may be running on.</summary>
    private ChildProcess Start(string options, params (string, string?)[] environment)
    {
        var tests = new DirectoryInfo(AppContext.BaseDirectory);
        var program = Path.Combine(tests.FullName, "..", "..", "Pombo", tests.Name, "pombo.dll");
        return new ChildProcess(
            "dotnet",
            [program, "--data-dir", folder.Path, .. options.Split(' ')],
            [
                ("DISPLAY", null), ("WAYLAND_DISPLAY", null), ("SDL_VIDEO_DRIVER", null), ("SDL_VIDEODRIVER", null),
                ("LANG", null), ("LANGUAGE", null), .. environment,
            ]);
    }
}
