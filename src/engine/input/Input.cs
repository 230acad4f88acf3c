namespace Engine;

/// <summary>
/// The pointer, which is the mouse or the first finger, and the keys. The host posts what happens; the next frame
/// delivers all of it in order, so that no click is too short.
/// </summary>
public static class Input
{
    // A pointer may move in every frame, so its news are plain values that leave no garbage.
    private static readonly Queue<(PointerPhase Phase, Vector2 Point, Action? Other)> Posted = new();
    private static readonly HashSet<Key> KeysDown = [];
    private static Press? press;

    /// <summary>Raised for every press that no UI caught, whether or not it hit a collider.</summary>
    public static event Action<Gesture>? WorldPressed;

    /// <summary>Where the pointer is on the screen.</summary>
    public static Vector2 Point { get; private set; }

    public static bool PointerWentDown { get; private set; }

    public static bool PointerIsDown => press is not null;

    /// <summary>A key, a button or a finger went down in this frame.</summary>
    public static bool AnythingWentDown => PointerWentDown || KeysDown.Count > 0;

    /// <summary>Notches that the wheel turned in this frame; up is positive.</summary>
    public static float Wheel { get; private set; }

    public static string TypedText { get; private set; } = "";

    /// <summary>Set while something takes typing, so that the host can offer a keyboard.</summary>
    public static bool WantsText { get; set; }

    public static bool WentDown(Key key) => KeysDown.Contains(key);

    /// <summary>The object that a press at this screen point would go to, in the UI or in the world.</summary>
    public static SceneObject? Pick(Vector2 point) => ScreenLayers.Pick(point)?.Object ?? Collider.Pick(point);

    /// <summary>Posts the pointer going down or up, or with <see cref="PointerPhase.Held"/> moving.</summary>
    public static void PostPointer(PointerPhase phase, Vector2 point) => Posted.Enqueue((phase, point, null));

    public static void PostKey(Key key) => Post(() => KeysDown.Add(key));

    public static void PostWheel(float notches) => Post(() => Wheel += notches);

    public static void PostText(string text) => Post(() => TypedText += text);

    internal static void Deliver()
    {
        (PointerWentDown, Wheel, TypedText) = (false, 0, "");
        KeysDown.Clear();
        while (Posted.TryDequeue(out var happening))
        {
            if (happening.Other is { } other)
            {
                other();
            }
            else
            {
                OnPointer(happening.Phase, happening.Point);
            }
        }

        press?.Hold(Point);
    }

    internal static void AnnounceWorldPress(Gesture gesture)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(WorldPressed))
        {
            Log.Guard(() => handler(gesture));
        }
    }

    private static void Post(Action happening) => Posted.Enqueue((default, default, happening));

    private static void OnPointer(PointerPhase phase, Vector2 point)
    {
        if (phase == PointerPhase.Down)
        {
            // A press whose end was never posted ends here.
            EndPress();
            Point = point;
            PointerWentDown = true;
            Lifecycle.RunFirstFrames();
            press = new Press(point);
            press.Begin();
            return;
        }

        Point = point;
        if (phase == PointerPhase.Up)
        {
            EndPress();
        }
    }

    private static void EndPress()
    {
        var ended = press;
        press = null;
        ended?.End(Point);
    }
}
