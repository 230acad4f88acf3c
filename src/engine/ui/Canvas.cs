using SkiaSharp;

namespace Engine;

/// <summary>How a canvas turns its units into pixels.</summary>
public enum CanvasScaling
{
    /// <summary>Holds the whole reference size, and is wider or higher where the screen is.</summary>
    Expand,

    /// <summary>Is always as high as the reference size.</summary>
    MatchHeight,

    /// <summary>A unit is a pixel.</summary>
    Constant,
}

/// <summary>
/// A sheet of UI that covers the screen, whatever its parent. Beneath it, an object's place in the world is a point
/// of the screen, and later objects lie above earlier ones.
/// </summary>
public sealed class Canvas : UiComponent, IScreenLayer
{
    private UiPress? press;

    /// <summary>A canvas of a greater order lies above.</summary>
    [field: Authored]
    public int Order { get; set; }

    [field: Authored]
    public CanvasScaling Scaling { get; set => Refit(field = value); }

    [field: Authored]
    public Vector2 ReferenceSize { get; set => Refit(field = value); } = new(1280, 720);

    public float PixelsPerUnit => Scaling switch
    {
        CanvasScaling.Expand => Math.Min(Display.Width / ReferenceSize.X, Display.Height / ReferenceSize.Y),
        CanvasScaling.MatchHeight => Display.Height / ReferenceSize.Y,
        _ => 1,
    };

    void IScreenLayer.Draw(SKCanvas canvas)
    {
        canvas.Translate(Display.Width / 2f, Display.Height / 2f);
        canvas.Scale(PixelsPerUnit);
        UiPainter.Draw(canvas, Object);
    }

    SceneObject? IScreenLayer.Pick(Vector2 point) => Pick(Object, point);

    void IScreenLayer.OnPointer(PointerPhase phase, Vector2 point, SceneObject pressed)
    {
        switch (phase)
        {
            case PointerPhase.Down:
                press = new UiPress(new Gesture(point, pressed));
                break;
            case PointerPhase.Held:
                press?.Hold(point);
                break;
            default:
                press?.End(point);
                press = null;
                break;
        }
    }

    /// <summary>False for what is hidden, and for a canvas, which is a layer of its own.</summary>
    internal static bool SharesParentsLayer(SceneObject child) =>
        child.IsActiveInTree && child.Get<Canvas>() is null;

    internal void CoverScreen()
    {
        var above = Object.Parent?.WorldScale ?? Vector3.One;
        var scale = new Vector3(PixelsPerUnit / above.X, PixelsPerUnit / above.Y, 1);
        Rect.Size = Display.Size / PixelsPerUnit;
        if (above.X * above.Y != 0 && (Object.LocalScale != scale || Object.Point != Display.Size / 2))
        {
            Object.LocalScale = scale;
            Object.Point = Display.Size / 2;
        }
    }

    internal override void OnReparented() => CoverScreen();

    protected internal override void OnCreated() => CoverScreen();

    protected internal override void OnEnabled() => ScreenLayers.Add(this);

    protected internal override void OnLateFrame() => CoverScreen();

    protected internal override void OnDisabled() => ScreenLayers.Remove(this);

    private static SceneObject? Pick(SceneObject element, Vector2 point)
    {
        if (element.Get<UiGroup>() is { IsRunning: true, BlocksPointer: false }
            || (element.Get<UiMask>() is { IsRunning: true } mask && !mask.Rect.Covers(point)))
        {
            return null;
        }

        for (var i = element.Children.Count - 1; i >= 0; i--)
        {
            if (SharesParentsLayer(element.Children[i]) && Pick(element.Children[i], point) is { } picked)
            {
                return picked;
            }
        }

        return element.Get<UiGraphic>() is { IsRunning: true, CatchesPointer: true, IsDestroyed: false } graphic
            && graphic.Rect.Covers(point) ? element : null;
    }

    private void Refit<T>(T _)
    {
        if (Object is not null)
        {
            CoverScreen();
        }
    }
}
