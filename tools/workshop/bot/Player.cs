namespace Workshop;

/// <summary>
/// The bot's know-how for one scene, station or overlay. The bot finds every subclass by itself. A player must cope
/// with whatever state it finds, since a toddler may have played before it.
/// </summary>
public abstract class Player
{
    // Every player looks for its own things many times a second, so the scene is searched only once a frame.
    private static (long Frame, Component[] Components) seen = (-1, []);

    public Bot Bot { get; internal set; } = null!;

    /// <summary>Of the players that are needed, the most urgent acts. Overlays are more urgent than scenes.</summary>
    public virtual int Urgency => 0;

    /// <summary>Whether what it knows about is on the screen now.</summary>
    public abstract bool IsNeeded { get; }

    /// <summary>Does the next sensible thing by pointer, or nothing. It is soon asked again.</summary>
    public abstract void Act();

    /// <summary>The first running component of that type, or null.</summary>
    protected static T? Running<T>()
        where T : Component
    {
        if (seen.Frame != Clock.Frame)
        {
            seen = (Clock.Frame, [.. Stage.All<Component>().Where(component => component.IsRunning)]);
        }

        return (T?)Array.Find(seen.Components, component => component is T);
    }
}
