namespace Tests.Desktop;

/// <summary>Starts the real program, cut off from the desktop that the tests may be running on.</summary>
public static class GameProcess
{
    /// <summary>The program that was built along with the tests.</summary>
    public static ChildProcess Start(string dataFolder, string options, params (string, string?)[] environment)
    {
        var tests = new DirectoryInfo(AppContext.BaseDirectory);
        var program = Path.Combine(tests.FullName, "..", "..", "Pombo", tests.Name, "pombo.dll");
        return Start(["dotnet", program], dataFolder, options, environment);
    }

    /// <summary>The same, with one of the <see cref="StartupHook"/>'s routines running inside it.</summary>
    public static ChildProcess StartWith(
        string routine, string dataFolder, string options, params (string, string?)[] environment) => Start(
        dataFolder,
        options,
        [
            ("DOTNET_STARTUP_HOOKS", typeof(StartupHook).Assembly.Location), (StartupHook.Variable, routine),
            .. environment,
        ]);

    public static ChildProcess Start(
        string[] command, string dataFolder, string options, params (string, string?)[] environment) => new(
        command[0],
        [.. command[1..], "--data-dir", dataFolder, .. options.Split(' ')],
        [
            ("DISPLAY", null), ("WAYLAND_DISPLAY", null), ("SDL_VIDEO_DRIVER", null), ("SDL_VIDEODRIVER", null),
            ("SDL_AUDIO_DRIVER", "dummy"), ("LANG", "en_US.UTF-8"), ("LANGUAGE", null), ("LC_ALL", null),
            ("LC_MESSAGES", null), .. environment,
        ]);
}
