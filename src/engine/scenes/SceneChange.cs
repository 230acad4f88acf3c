namespace Engine;

/// <summary>A scene's load or unload, which takes a few frames and is polled.</summary>
public sealed class SceneChange : IOperation
{
    private const float Prepared = 0.9f;

    private readonly Func<Scene> prepare;
    private readonly Action<Scene> finish;

    internal SceneChange(Func<Scene> prepare, Action<Scene> finish)
    {
        this.prepare = prepare;
        this.finish = finish;
    }

    public event Action? Completed;

    /// <summary>The scene, once it is built.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>From 0 to 1. It stands at 0.9 for at least a frame before the change takes place.</summary>
    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    /// <summary>While false, the change waits just short of taking place.</summary>
    public bool AllowActivation { get; set; } = true;

    internal void Advance()
    {
        if (Scene is null)
        {
            Scene = prepare();
            Progress = Prepared;
        }
        else if (AllowActivation)
        {
            finish(Scene);
            Progress = 1;
            IsDone = true;
            Log.Guard(Completed);
        }
    }
}
