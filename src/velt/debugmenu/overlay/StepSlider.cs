namespace Velt.Utility;

/// <summary>A slider over the whole numbers from 0 to its last step.</summary>
internal sealed class StepSlider : UiComponent, IPressable
{
    public int LastStep = 1;
    public UiRect Knob = null!;

    private bool isHeld;

    /// <summary>Raised when the pointer, rather than code, has chosen another step.</summary>
    public event Action<int>? Moved;

    public int Step
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, LastStep);
            Knob.AnchorMin = Knob.AnchorMax = Knob.Pivot = new Vector2((float)field / LastStep, 0.5f);
        }
    }

    public void OnPressedDown(Gesture gesture) => isHeld = true;

    protected override void OnFrame()
    {
        if (!isHeld)
        {
            return;
        }

        isHeld = Input.PointerIsDown;
        var before = Step;
        Step = (int)MathF.Round((Input.Point.X - Rect.ScreenBox.Min.X) / Rect.ScreenBox.Width * LastStep);
        if (Step != before)
        {
            Moved?.Invoke(Step);
        }
    }
}
