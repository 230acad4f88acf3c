namespace Engine;

/// <summary>Takes up to four numbers in a straight line from what they are to a goal.</summary>
internal sealed class ValueTween(Entity? target, Func<Vector4> read, Vector4 goal, float seconds, Action<Vector4> write)
    : Tween(target, seconds)
{
    private Vector4 start;

    private protected override float Distance => Vector4.Distance(read(), goal);

    private protected override void ReadStart() => start = read();

    private protected override void Show(float progress, int laps) => write(Vector4.Lerp(start, goal, progress + laps));
}
