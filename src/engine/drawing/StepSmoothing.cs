namespace Engine;

/// <summary>
/// Draws an object that is moved in fixed steps between its last two places, so that it does not judder on a display
/// with another rate. The game itself never sees the in-between place.
/// </summary>
public sealed class StepSmoothing : Component
{
    // A longer step is a jump to somewhere else, which must not be smeared.
    private const float LongestStep = 1;

    private static readonly List<StepSmoothing> Running = [];

    private Vector3 before;
    private Vector3 step;

    internal static void BeforeStep() => Running.ForEach(static each => each.before = each.Object.LocalPosition);

    internal static void AfterStep() => Running.ForEach(static each =>
    {
        var step = each.Object.LocalPosition - each.before;
        each.step = step.Length() < LongestStep ? step : Vector3.Zero;
    });

    internal static void BeforeDrawing() => Running.ForEach(static each =>
    {
        each.before = each.Object.LocalPosition;
        each.Object.LocalPosition -= each.step * (1 - Clock.FixedStepShare);
    });

    internal static void AfterDrawing() => Running.ForEach(static each => each.Object.LocalPosition = each.before);

    protected internal override void OnEnabled()
    {
        (before, step) = (Object.LocalPosition, Vector3.Zero);
        Running.Add(this);
    }

    protected internal override void OnDisabled() => Running.Remove(this);
}
