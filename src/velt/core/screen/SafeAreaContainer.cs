/*
 * Turns the screen's safe area into anchors for a UI rectangle and into world coordinates for
 * placing objects. The component takes the rectangle from its own object when created, then
 * compares the safe area in each frame and rewrites the anchors only after a change. The static
 * world properties throw when the scene has no camera.
 */
namespace Velt.Utility;

/// <summary>Keeps the anchors of its rectangle on the screen's safe area.</summary>
public sealed class SafeAreaContainer : Component
{
    /// <summary>Keeps the screen's full width.</summary>
    public bool ignoreX;

    public bool ignoreY;

    private UiRect? container;
    private Box lastSafeArea;

    public static Box SafeArea => Display.SafeArea;

    public static Vector2 MinSafeAreaWorld => InWorld(GetScreen.RequireCamera()).Min;

    public static Vector2 MaxSafeAreaWorld => InWorld(GetScreen.RequireCamera()).Max;

    public static Vector2 CenterSafeAreaWorld => InWorld(GetScreen.RequireCamera()).Center;

    public static float left => MinSafeAreaWorld.X;

    public static float bottom => MinSafeAreaWorld.Y;

    public static float right => MaxSafeAreaWorld.X;

    public static float top => MaxSafeAreaWorld.Y;

    public static void Refresh(UiRect rect, bool IgnoreX, bool IgnoreY) => Refresh(SafeArea, rect, IgnoreX, IgnoreY);

    public static void Refresh(Box safeArea, UiRect rect, bool IgnoreX, bool IgnoreY)
    {
        // Anchors are fractions of the screen: a safe area from x 100 to 1900 on a width of 2000
        // gives 0.05 and 0.95, or 0 and 1 with IgnoreX.
        var (min, max) = (safeArea.Min / Display.Size, safeArea.Max / Display.Size);
        rect.AnchorMin = new Vector2(IgnoreX ? 0 : min.X, IgnoreY ? 0 : min.Y);
        rect.AnchorMax = new Vector2(IgnoreX ? 1 : max.X, IgnoreY ? 1 : max.Y);
    }

    public void Refresh()
    {
        // A new ignoreX or ignoreY takes effect here only with the next change of the safe area.
        if (container is not null && lastSafeArea != SafeArea)
        {
            lastSafeArea = SafeArea;
            Refresh(container, ignoreX, ignoreY);
        }
    }

    internal static Box InWorld(Camera camera) => new(camera.ToWorld(SafeArea.Min), camera.ToWorld(SafeArea.Max));

    protected override void OnCreated()
    {
        container = Object.Get<UiRect>();
        if (container is null)
        {
            Log.Error("Cannot apply safe area - no RectTransform found on " + Object.Name);
        }

        Refresh();
    }

    protected override void OnFrame() => Refresh();
}
