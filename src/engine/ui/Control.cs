namespace Engine;

/// <summary>Something in the UI that is worked by clicking on its graphic or on one beneath it.</summary>
public abstract class Control : UiComponent, IClickable
{
    private const float Stiffness = 700;
    private const float Damping = 22;
    private const float LongestSpringStep = 0.02f;

    private static readonly Vector2 FullSquash = new(0.06f, 0.11f);

    /// <summary>While false it still catches the pointer, but does nothing.</summary>
    public bool Interactable = true;

    /// <summary>How much of it shows while it is not interactable.</summary>
    public float IdleAlpha = 0.6f;

    /// <summary>Whether it gives under the finger and springs back.</summary>
    public bool Squashes = true;

    private float depth;
    private float speed;

    internal bool IsHeld { get; set; }

    /// <summary>Only the drawing is squashed, so the object's scale stays free for tweens.</summary>
    internal Vector2 Squash => Vector2.One - FullSquash * depth;

    void IClickable.OnClicked(Gesture gesture)
    {
        if (Interactable)
        {
            // Even the shortest click is seen.
            depth = Squashes ? Math.Max(depth, 0.7f) : 0;
            Operate();
        }
    }

    protected internal override void OnLateFrame()
    {
        var goal = IsHeld && Interactable && Squashes ? 1 : 0;
        var step = Math.Min(Clock.RealDelta, LongestSpringStep);
        speed += (Stiffness * (goal - depth) - Damping * speed) * step;
        depth += speed * step;
        if (Math.Abs(goal - depth) < 0.002f && Math.Abs(speed) < 0.05f)
        {
            (depth, speed) = (goal, 0);
        }
    }

    protected internal override void OnDisabled() => (depth, speed, IsHeld) = (0, 0, false);

    private protected abstract void Operate();
}
