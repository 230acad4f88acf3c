namespace Velt;

/// <summary>Reports flips between landscape and portrait. It runs only while someone listens.</summary>
public sealed class OrientationMonitor : AgentObject<OrientationMonitor>
{
    private static readonly SafeEvent<Action> changed = new();

    private bool landscape;

    /// <summary>Takes no handler where the screen cannot turn.</summary>
    public static event Action OnOrientationChanged
    {
        add
        {
            if (Display.MayTurn)
            {
                CheckAgent().Enabled = true;
                changed.Add(value);
            }
        }

        remove
        {
            changed.Remove(value);
            if (changed.Count == 0)
            {
                Instance?.Enabled = false;
            }
        }
    }

    /// <summary>The orientation that was seen last.</summary>
    public static bool IsLandscape() => CheckAgent().landscape;

    public static bool CheckLandscapeOrientation() => Display.IsLandscape;

    protected override void OnCreated()
    {
        base.OnCreated();
        landscape = CheckLandscapeOrientation();
    }

    protected override void OnFrame()
    {
        if (changed.Count > 0 && landscape != CheckLandscapeOrientation())
        {
            landscape = !landscape;
            Log.Error("Changed");
            changed.Invoke();
        }
    }
}
