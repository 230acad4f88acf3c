/*
 * Starts the real game in a process of its own, works it from outside and compares the lines it
 * prints with the expected ones. One test sends xdotool commands to a virtual display, the other
 * has a routine inside the game push finger events. Places are in tenths of the screen, with y
 * counted from the bottom.
 */
namespace Tests.Desktop;

// Inside the namespace, so that Point is not the tutorial hand's gesture.
using System.Drawing;

public sealed class WindowInputTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Mouse_and_keys_reach_a_game_that_fills_a_dense_display()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs an X server.");
        using var display = new VirtualDisplay(new Size(600, 400));
        using var game = GameProcess.StartWith(
            nameof(StartupHook.EchoInput), folder.Path, "--fullscreen --network none",
            ("DISPLAY", display.Name), ("SDL_VIDEO_X11_SCALING_FACTOR", "2"));
        game.WaitUntil(() => game.Output.Length > 0, "the first frame");
        game.WaitUntil(() => display.ColorAt(new Point(599, 399)) != 0, "the picture to fill the display");

        (string Command, string Echo)[] steps =
        [
            ("mousemove 60 80 mousedown 1", "down 1,8"), ("mousemove 180 360 mouseup 1", "up 3,1"),
            ("click 3", "RightMouseButton"), ("click 4", "wheel 1"), ("click 5", "wheel -1"),
            ("key Up", "UpArrow"), ("key Down", "DownArrow"), ("key Escape", "Escape"),
            ("key 7", "text 7"), ("key BackSpace", "Backspace"), ("key KP_Enter", "Enter"),
        ];
        // Each command waits for a new line, so echoes cannot merge or swap. On a 600 by 400
        // screen, (180, 360) gives 10 * 180 / 600 = 3 and 10 * (400 - 360) / 400 = 1.
        foreach (var (command, echo) in steps)
        {
            var lines = game.Output.Length;
            display.Do(command);
            game.WaitUntil(() => game.Output.Length > lines, echo);
        }

        Assert.Equal(steps.Select(step => step.Echo), game.Output[1..]);
    }

    [Fact]
    public void The_first_finger_is_the_pointer_until_it_lifts_and_the_others_do_nothing()
    {
        using var game = GameProcess.StartWith(
            nameof(StartupHook.TouchWithFingers), folder.Path, "--size 320x180 --network none",
            ("SDL_VIDEO_DRIVER", "dummy"));
        Assert.Equal(0, game.WaitForExit());
        // Finger 2 still rests on the screen when finger 1 lifts at 0.3, yet the next press is
        // finger 3's.
        Assert.Equal(["ready", "down 1,8", "up 3,8", "down 4,8", "up 5,8", "down 6,8"], game.Output);
    }
}
