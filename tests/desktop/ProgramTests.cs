namespace Tests.Desktop;

// Inside the namespace, so that Point is not the tutorial hand's gesture.
using System.Drawing;
using System.IO.Compression;

public sealed class ProgramTests : IDisposable
{
    /// <summary>Debian's 64-bit Wine, which is all that the Windows archive needs.</summary>
    private const string Wine = "/usr/lib/wine/wine64";

    /// <summary>
    /// In the first scene at 640x360, from the upper left corner: the settings button, and a spot that has this
    /// colour only while their panel is open.
    /// </summary>
    private static readonly (Point Target, Point Spot, int Color) FirstScene = (new(602, 38), new(320, 210), 0xFFF8EC);

    /// <summary>
    /// In the menu at 640x360: the play button's triangle, and the settings button, which stays as it is while play is
    /// pressed and goes with the menu.
    /// </summary>
    private static readonly (Point Play, int PlayColor, Point Settings, int SettingsColor) Menu =
        (new(275, 262), 0xFFF8EC, FirstScene.Target, 0x32AAAA);

    /// <summary>The pause button of the stall, at 640x360.</summary>
    private static readonly (Point Pause, int Color) Stall = (new(590, 50), 0xFFA53B);

    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("OpenGL", null, "LANG")]
    [InlineData("the CPU", "/no/such/library", "LC_MESSAGES")]
    public void The_resized_window_answers_a_click_with_motion_and_sound(
        string painter, string? glLibrary, string localeVariable)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs an X server.");
        using var display = new VirtualDisplay(new Size(640, 760));
        var sound = folder.File("sound.raw");
        using var game = GameProcess.Start(
            folder.Path, "--size 320x180 --network none --seed 1 --verbose",
            ("DISPLAY", display.Name), ("SDL_OPENGL_LIBRARY", glLibrary),
            ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", sound), (localeVariable, "ru_RU.UTF-8"));
        game.WaitUntil(() => display.ColorAt(new Point(320, 380)) != 0, "the first picture");

        // The picture doubles, and gets a bar above and below.
        var bar = new Size(0, 200);
        display.Do("search --onlyvisible --name Pombo windowmove 0 0 windowsize 640 760");
        game.WaitUntil(() => display.ColorAt(new Point(638, 558)) != 0, "the picture to grow");
        Assert.Equal((0, 0), (display.ColorAt(new Point(320, 198)), display.ColorAt(new Point(320, 561))));

        OpenSettings(game, display, bar);
        game.WaitUntil(() => File.ReadAllBytes(sound).Count(sample => sample != 0) > 1000, "a sound");
        Assert.Contains($"Russian, drawn by {painter}", EndCleanly(game));
    }

    /// <summary>
    /// Needs "./dev publish linux-x64 win-x64" first, and Wine for the second, so it runs only when asked for, as CI
    /// does.
    /// </summary>
    [Theory(Explicit = true)]
    [InlineData("linux-x64", "nodependencies")]
    [InlineData("win-x64", "win32")]
    public void The_published_game_runs_wherever_it_is_unpacked(string system, string skiaNatives)
    {
        var name = "pombos-snack-stall-" + system;
        var windows = system.StartsWith("win-");
        var archive = Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "publish", name);
        var home = Directory.CreateDirectory(folder.File("my games")).FullName;
        if (windows)
        {
            ZipFile.ExtractToDirectory(archive + ".zip", home);
        }
        else
        {
            using var tar = new ChildProcess("tar", ["-xzf", archive + ".tar.gz", "-C", home]);
            Assert.Equal(0, tar.WaitForExit());
        }

        var files = Directory.GetFiles(home, "*", SearchOption.AllDirectories);
        Assert.DoesNotContain(files, file => file.EndsWith(".pdb"));
        Assert.All(
            ["CREDITS.md", "fonts/OFL.txt", "fallback/OFL.txt", skiaNatives + "/THIRD-PARTY-NOTICES.txt"],
            ending => Assert.Contains(files, file => file.EndsWith(ending)));

        // Wine gets a folder of its own, and no debugger, whose window would keep a crashed game waiting; the
        // runtime runs as shipped, its guard against writing to compiled code on. With that guard Wine 8 stops the
        // runtime as it frees a method made as the program ran, so the published game turns off the runtime's event
        // sources, which made the only such methods (when the drawing library empties a dictionary).
        (string, string?)[] wine =
            [("WINEPREFIX", folder.File("wine")), ("WINEDEBUG", "-all"), ("WINEDLLOVERRIDES", "winedbg.exe=d")];
        var program = Path.Combine(home, name, "pombo");
        string[] command = windows ? [Wine, program + ".exe"] : [program];
        using var display = new VirtualDisplay(new Size(640, 360));
        using var game = GameProcess.Start(
            ["env", "--chdir=/", .. command], folder.Path, "--size 640x360",
            [("DISPLAY", display.Name), ("DOTNET_ROOT", "/no/such/folder"), .. windows ? wine : []]);
        game.WaitUntil(() => HasShownItsFirstPicture(display), "the first picture");
        Play(game, display);
        if (windows)
        {
            // A signal would end Wine outright; this asks the game to close its window.
            using var close = new ChildProcess(
                Wine, ["taskkill", "/im", "pombo.exe"], [("DISPLAY", display.Name), .. wine]);
            Assert.Equal(0, close.WaitForExit());
        }
        else
        {
            game.AskToEnd();
        }

        Assert.Equal(0, game.WaitForExit());
        AssertNoError();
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
        using var game = GameProcess.Start(folder.Path, options, ("SDL_VIDEO_DRIVER", videoDriver));
        Assert.NotEqual(0, game.WaitForExit());
        Assert.Contains(reason, Assert.Single(game.Errors));
        Assert.Empty(game.Output);
    }

    /// <summary>
    /// Taps play, and waits for the pause button of the stall, which shows once the camera is still. Only the menu as a
    /// whole counts, and only its going: the press of the button alone changes its triangle.
    /// </summary>
    private static void Play(ChildProcess game, VirtualDisplay display)
    {
        bool HasSettings() => display.ColorAt(Menu.Settings) == Menu.SettingsColor;
        game.WaitUntil(() => display.ColorAt(Menu.Play) == Menu.PlayColor && HasSettings(), "the play button");
        game.WaitUntil(
            () =>
            {
                display.Click(Menu.Play);
                return SpinWait.SpinUntil(() => !HasSettings(), 3000);
            },
            "the menu to go");
        game.WaitUntil(() => display.ColorAt(Stall.Pause) == Stall.Color, "the stall");
    }

    /// <summary>
    /// Whether the game has said that its first picture is up, and a picture covers the whole display, as the game's
    /// does and the window that Wine shows while it makes its folder does not.
    /// </summary>
    private bool HasShownItsFirstPicture(VirtualDisplay display)
    {
        var log = folder.File("log.txt");
        if (!File.Exists(log))
        {
            return false;
        }

        using (var reader = new StreamReader(log, new FileStreamOptions { Share = FileShare.ReadWrite }))
        {
            if (!reader.ReadToEnd().Contains("The first picture is up."))
            {
                return false;
            }
        }

        Point[] corners = [new(0, 0), new(639, 0), new(0, 359), new(639, 359)];
        return corners.All(corner => display.ColorAt(corner) != 0);
    }

    private static void OpenSettings(ChildProcess game, VirtualDisplay display, Size offset)
    {
        bool IsOpen() => display.ColorAt(FirstScene.Spot + offset) == FirstScene.Color;
        Assert.False(IsOpen());
        game.WaitUntil(
            () =>
            {
                // Again if need be: a click is lost while the menu is still fading in.
                display.Click(FirstScene.Target + offset);
                return SpinWait.SpinUntil(IsOpen, 3000);
            },
            "the picture to change");
    }

    /// <summary>Gives the log.</summary>
    private string EndCleanly(ChildProcess game)
    {
        game.AskToEnd();
        Assert.Equal(0, game.WaitForExit());
        return AssertNoError();
    }

    /// <summary>Gives the log.</summary>
    private string AssertNoError()
    {
        var log = File.ReadAllText(folder.File("log.txt"));
        Assert.False(log.Contains("Error:"), log);
        return log;
    }
}
