using SDL;
using static SDL.SDL_EventType;

/// <summary>
/// Routines that a test has run inside the real program. The runtime looks for this class, by this name and in no
/// namespace, in the assembly that DOTNET_STARTUP_HOOKS names.
/// </summary>
internal sealed class StartupHook : Component
{
    public const string Variable = "POMBO_TEST_ROUTINE";

    public static void Initialize() => Stage.SceneLoaded += Begin;

    /// <summary>Counts up a preference, and prints each number once it is saved.</summary>
    public static IEnumerator SaveWithoutEnd()
    {
        for (var count = Preferences.GetInt("count") + 1; ; count++)
        {
            Preferences.Set("count", count);
            Preferences.Save();
            Console.WriteLine(count);
        }
    }

    /// <summary>Prints all input as the game gets it, with places in tenths of the screen.</summary>
    public static IEnumerator EchoInput()
    {
        Input.WantsText = true;
        yield return null;
        Console.WriteLine("ready");
        for (var wasDown = false; ; wasDown = Input.PointerIsDown)
        {
            yield return null;
            var place = Vector2.Round(10 * Input.Point / Display.Size);
            var wentUp = (wasDown || Input.PointerWentDown) && !Input.PointerIsDown;
            string?[] happenings =
            [
                Input.PointerWentDown ? $"down {place.X},{place.Y}" : null,
                wentUp ? $"up {place.X},{place.Y}" : null,
                Input.Wheel != 0 ? $"wheel {Input.Wheel}" : null,
                Input.TypedText.Length > 0 ? $"text {Input.TypedText}" : null,
                .. Enum.GetValues<Key>().Where(key => key != Key.Other && Input.WentDown(key)).Select(key => $"{key}"),
            ];
            happenings.OfType<string>().ToList().ForEach(Console.WriteLine);
        }
    }

    /// <summary>Touches the window with several fingers, which xdotool cannot, and quits.</summary>
    public static IEnumerator TouchWithFingers()
    {
        (SDL_EventType Type, int Finger, float X)[] touches =
        [
            (SDL_EVENT_FINGER_DOWN, 1, 0.1f), (SDL_EVENT_FINGER_DOWN, 2, 0.9f), (SDL_EVENT_FINGER_UP, 2, 0.9f),
            (SDL_EVENT_FINGER_DOWN, 2, 0.8f), (SDL_EVENT_FINGER_MOTION, 1, 0.2f), (SDL_EVENT_FINGER_UP, 1, 0.3f),
            (SDL_EVENT_FINGER_MOTION, 2, 0.7f), (SDL_EVENT_FINGER_DOWN, 3, 0.4f), (SDL_EVENT_FINGER_UP, 2, 0.7f),
            (SDL_EVENT_FINGER_CANCELED, 3, 0.5f), (SDL_EVENT_FINGER_DOWN, 1, 0.6f),
        ];
        Stage.All<StartupHook>().Single().Run(EchoInput());
        yield return null;
        foreach (var (type, finger, x) in touches)
        {
            yield return null;
            Push(new SDL_TouchFingerEvent { type = type, fingerID = (SDL_FingerID)finger, x = x, y = 0.2f });
        }

        yield return null;
        Runtime.RequestQuit();
    }

    private static unsafe void Push(SDL_TouchFingerEvent touch)
    {
        var happening = new SDL_Event { tfinger = touch };
        SDL3.SDL_PushEvent(&happening);
    }

    private static void Begin(Scene scene, bool additive)
    {
        Stage.SceneLoaded -= Begin;
        var routine = typeof(StartupHook).GetMethod(Environment.GetEnvironmentVariable(Variable)!)!;
        var host = new SceneObject(nameof(StartupHook));
        host.KeepAcrossScenes();
        host.Add<StartupHook>().Run((IEnumerator)routine.Invoke(null, null)!);
    }
}
