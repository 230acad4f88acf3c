namespace Velt;

/// <summary>The <see cref="NextFrameCall"/> queue, under the name that other threads look for.</summary>
public sealed class EngineMainThreadDispatcher : NextFrameCall
{
    public static void Enqueue(Action action) => Add(action);
}
