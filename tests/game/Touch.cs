namespace Tests.Paying;

/// <summary>Taps and drags that land at once, whether or not their target is ready for them.</summary>
internal static class Touch
{
    public static void TapOn(this Headless run, SceneObject target) => run.Tap(Bot.ScreenBoxOf(target).Center);

    public static void DragTo(this Headless run, SceneObject target, Vector2 worldPoint) =>
        run.Drag(Camera.Main!.ToScreen(target.Point), Camera.Main.ToScreen(worldPoint), frames: 5);
}
