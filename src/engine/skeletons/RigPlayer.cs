namespace Engine;

/// <summary>Plays a rig's animations on numbered tracks; a higher track wins on the channels that it keys.</summary>
public sealed partial class RigPlayer(Rig rig)
{
    private readonly List<Track> tracks = [];

    /// <summary>Once at the end of an animation that plays once; after every pass of one that loops.</summary>
    public event Action<Playback>? Completed;

    /// <summary>An "event" line was passed; gives its name.</summary>
    public event Action<Playback, string>? EventRaised;

    public Rig Rig { get; } = rig;

    /// <summary>The seconds over which one animation gives way to the next.</summary>
    public float BlendTime { get; set; } = 0.15f;

    /// <summary>Until time has passed there is no pose that anyone saw, and so nothing to blend from.</summary>
    internal bool HasBegun { get; private set; }

    /// <summary>Starts an animation now and drops the queue. An unknown one is logged and gives null.</summary>
    public Playback? Play(string animation, bool loop = false, int track = 0)
    {
        if (Find(animation) is not { } found)
        {
            return null;
        }

        var playback = new Playback(found, track, loop, delay: 0);
        TrackAt(track).Play(playback);
        return playback;
    }

    /// <summary>
    /// Starts an animation <paramref name="delay"/> seconds after the one before it began; with no delay, when that
    /// one ends or finishes its pass. On an empty track it starts now.
    /// </summary>
    public Playback? Queue(string animation, bool loop = false, float delay = 0, int track = 0)
    {
        if (Find(animation) is not { } found)
        {
            return null;
        }

        var playback = new Playback(found, track, loop, delay);
        TrackAt(track).Queue(playback);
        return playback;
    }

    public void ClearTrack(int track) => TrackAt(track).Play(null);

    /// <summary>What the track plays, or holds the last pose of.</summary>
    public Playback? Current(int track = 0) => track < tracks.Count ? tracks[track].Current : null;

    public float DurationOf(string animation) => Find(animation)?.Duration ?? 0;

    public void Advance(float seconds)
    {
        HasBegun = true;

        // A handler may add tracks, so no enumerator.
        for (var i = 0; i < tracks.Count; i++)
        {
            tracks[i].Advance(Math.Max(0, seconds));
        }
    }

    internal void Complete(Playback playback) => Completed?.Invoke(playback);

    internal void Raise(Playback playback, string name) => EventRaised?.Invoke(playback, name);

    private Track TrackAt(int index)
    {
        while (tracks.Count <= index)
        {
            tracks.Add(new Track(this));
        }

        return tracks[index];
    }

    private RigAnimation? Find(string name)
    {
        if (!Rig.Animations.TryGetValue(name, out var animation))
        {
            LogUnknown("animation", name);
        }

        return animation;
    }

    private void LogUnknown(string kind, string name) =>
        Log.Error($"The rig \"{Rig.Name}\" has no {kind} \"{name}\".");
}
