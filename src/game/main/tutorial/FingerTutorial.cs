namespace Velt_Tutorials;

/// <summary>A chain of gestures, shown by one hand of the pool. An empty one does nothing.</summary>
public sealed class FingerTutorial
{
    private const int Endless = -2;

    private readonly List<Action> OnCompleteCallbacks = [];
    private readonly TutorialPrimitiveBase[] primitiveList = [];
    private TutorialPrimitiveBase? activePrimitive;
    private Finger? finger;
    private Tween? hideFingerTween;
    private Action? onUpdateCallback;
    private int loops = 1;

    public FingerTutorial() { }

    public FingerTutorial(params TutorialPrimitiveBase[] array)
    {
        ArgumentOutOfRangeException.ThrowIfZero(array.Length);
        primitiveList = FingerUtils.Copy(array);
        TakeFinger();
        foreach (var (primitive, next) in primitiveList.Zip(primitiveList.Skip(1)))
        {
            primitive.OnComplete(() => Begin(next));
        }

        primitiveList[^1].OnComplete(array.Length == 1 ? Stop : AddLoop);
    }

    public bool IsPlaying { get; private set; }

    /// <summary>Null once it has stopped or ended, when the hand may be serving another tutorial.</summary>
    public Finger? GetFinger() => finger;

    /// <summary>Starts from the first gesture.</summary>
    public void Play()
    {
        if (primitiveList.Length > 0)
        {
            TakeFinger();
            activePrimitive?.Kill();
            activePrimitive = primitiveList[0];
            Show();
        }
    }

    public void Pause()
    {
        if (IsPlaying)
        {
            hideFingerTween?.Kill();
            activePrimitive?.Pause();
            IsPlaying = false;
        }
    }

    /// <summary>The update callback goes on being called, so that it can show the hand again.</summary>
    public void Hide()
    {
        finger?.Hide();
        activePrimitive?.Kill();
        hideFingerTween?.Kill();
        hideFingerTween = Tween.Value(0, 1, FingerUtils.INFINITY, _ => onUpdateCallback?.Invoke())
            .Looped(Tween.Forever);
        IsPlaying = false;
    }

    /// <summary>Starts the current gesture over.</summary>
    public void Show()
    {
        hideFingerTween?.Kill();
        if (activePrimitive is not null && finger.Exists())
        {
            IsPlaying = true;
            finger.Resume();
            activePrimitive.Play();
        }
    }

    public void NextStep()
    {
        hideFingerTween?.Kill();
        activePrimitive?.Complete();
    }

    public void Stop()
    {
        hideFingerTween?.Kill();
        Array.ForEach(primitiveList, primitive => primitive.Kill());
        finger?.Release();
        (finger, activePrimitive, IsPlaying) = (null, null, false);
    }

    public FingerTutorial OnComplete(Action callback)
    {
        OnCompleteCallbacks.Add(callback);
        return this;
    }

    public FingerTutorial OnUpdate(Action callback)
    {
        Array.ForEach(primitiveList, primitive => primitive.OnUpdate(callback));
        onUpdateCallback = callback;
        return this;
    }

    /// <summary>0 plays the chain once, and -1 or -2 endlessly. A chain of one gesture always plays once.</summary>
    public FingerTutorial SetLoops(int cycles)
    {
        loops = cycles;
        return this;
    }

    private void TakeFinger()
    {
        var hand = finger = finger.Exists() ? finger : FingerManager.GetAvaliableFinger();
        Array.ForEach(primitiveList, primitive => primitive.SetFinger(hand));
    }

    private void Begin(TutorialPrimitiveBase primitive)
    {
        // A callback of the gesture before may have stopped the tutorial.
        if (activePrimitive is not null)
        {
            (activePrimitive = primitive).Play();
        }
    }

    private void AddLoop()
    {
        if (loops == Endless || --loops is Endless or >= 1)
        {
            Begin(primitiveList[0]);
        }
        else
        {
            Stop();
            OnCompleteCallbacks.ForEach(callback => callback());
        }
    }
}
