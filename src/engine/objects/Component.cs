namespace Engine;

/// <summary>
/// A behaviour or a look on a <see cref="SceneObject"/>. Its public fields are authored: a layout sets them and a copy
/// takes them over. Properties, events and private fields are run-time state, which starts clear in a copy.
/// </summary>
public abstract class Component : Entity
{
    [Authored] private bool enabled = true;
    private bool isCreated;

    public SceneObject Object { get; internal set; } = null!;

    /// <summary>A disabled component is told of nothing but its creation and destruction. Its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Object is not null)
            {
                Settle();
            }
        }
    }

    /// <summary>It is enabled, and its object is active in a running scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool HadFirstFrame { get; set; }

    /// <summary>Runs the routine's first step now. It stops when the object is deactivated or destroyed.</summary>
    public Routine Run(IEnumerator steps) => Routine.Start(this, steps);

    public void StopRoutines() => Routine.StopAllOf(this);

    public override string ToString() => $"{Object?.Name} ({GetType().Name})";

    /// <summary>
    /// Once, when its object is first active. All that wake together are created before any is enabled.
    /// </summary>
    protected internal virtual void OnCreated() { }

    protected internal virtual void OnEnabled() { }

    /// <summary>Once, before its first frame, in the order in which components were enabled.</summary>
    protected internal virtual void OnFirstFrame() { }

    /// <summary>Every <see cref="Clock.FixedStep"/> of game time.</summary>
    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Every frame, after routines and tweens have moved things.</summary>
    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnDisabled() { }

    /// <summary>Only for a component that was created.</summary>
    protected internal virtual void OnDestroyed() { }

    protected internal virtual void OnAppPaused(bool paused) { }

    protected internal virtual void OnAppFocused(bool focused) { }

    protected internal virtual void OnAppQuit() { }

    /// <summary>The pointer went down on this object's collider, and no other lay above it.</summary>
    protected internal virtual void OnPressed(Gesture gesture) { }

    /// <summary>Every frame while a press that began on this object lasts, wherever the pointer is now.</summary>
    protected internal virtual void OnHeld(Gesture gesture) { }

    protected internal virtual void OnReleased(Gesture gesture) { }

    /// <summary>
    /// After <see cref="OnReleased"/>, when the press ended on the object or close to where it began.
    /// </summary>
    protected internal virtual void OnTapped(Gesture gesture) { }

    /// <summary>This object's collider began to overlap another, and one of the two is a trigger.</summary>
    protected internal virtual void OnContactBegan(Collider other) { }

    protected internal virtual void OnContactEnded(Collider other) { }

    /// <summary>Its object was moved or copied to another parent, and so far has kept its local pose.</summary>
    internal virtual void OnReparented() { }

    internal void Create()
    {
        if (!isCreated && !IsDestroyed && Object.IsActiveInTree)
        {
            isCreated = true;
            Tell(static component => component.OnCreated());
        }
    }

    /// <summary>
    /// Brings the component into line with its flag and its object, whatever happened to them meanwhile.
    /// </summary>
    internal void Settle()
    {
        Create();
        var shouldRun = enabled && Object.IsActiveInTree && !IsDestroyed;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Lifecycle.Add(this);
            Tell(static component => component.OnEnabled());
        }
        else
        {
            Lifecycle.Remove(this);
            Tell(static component => component.OnDisabled());
        }
    }

    internal void Tell(Action<Component> news) => Tell(static (component, news) => news(component), news);

    internal void Tell<T>(Action<Component, T> news, T detail)
    {
        try
        {
            news(this, detail);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal override void Remove()
    {
        Dismiss();
        Object.Forget(this);
    }

    internal void Dismiss()
    {
        Settle();
        if (isCreated)
        {
            isCreated = false;
            Tell(static component => component.OnDestroyed());
        }
    }
}
