namespace Engine;

/// <summary>One press, from down to up. It stays with what it began on: a piece of UI, a collider or nothing.</summary>
internal sealed class Press
{
    // Small fingers slide. A press that ends within this share of the screen's height is still a tap.
    public const float TapSlack = 0.06f;

    private readonly Vector2 start;
    private readonly IScreenLayer? layer;
    private readonly SceneObject? picked;

    public Press(Vector2 point)
    {
        start = point;
        var ui = ScreenLayers.Pick(point);
        layer = ui?.Layer;
        picked = ui?.Object ?? Collider.Pick(point);
    }

    public void Begin()
    {
        Tell(PointerPhase.Down, start, static (component, gesture) => component.OnPressed(gesture));
        if (layer is null)
        {
            Input.AnnounceWorldPress(new Gesture(start, picked));
        }
    }

    public void Hold(Vector2 point) =>
        Tell(PointerPhase.Held, point, static (component, gesture) => component.OnHeld(gesture));

    public void End(Vector2 point)
    {
        // However quick the drag, the dragged thing gets to its last place and touches what is there before
        // it is let go.
        Hold(point);
        Triggers.Check();

        var isTap = Vector2.Distance(start, point) <= TapSlack * Display.Height || Input.Pick(point) == picked;
        Tell(PointerPhase.Up, point, static (component, gesture) => component.OnReleased(gesture));
        if (isTap && layer is null)
        {
            picked?.Tell(static (component, gesture) => component.OnTapped(gesture), new Gesture(point, picked));
        }
    }

    private void Tell(PointerPhase phase, Vector2 point, Action<Component, Gesture> news)
    {
        if (layer is null)
        {
            picked?.Tell(news, new Gesture(point, picked));
            return;
        }

        try
        {
            layer.OnPointer(phase, point, picked!);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
