using SkiaSharp;

namespace Engine;

/// <summary>Shows and animates a rig. It takes orders at any time, but its time passes only while it runs.</summary>
public sealed class Skeleton : Visual, IShowsPictures
{
    public string RigName = "";

    /// <summary>What track 0 loops until it is told otherwise.</summary>
    public string? StartsWith;

    /// <summary>The size of the art, apart from the object's own scale, which scripts are then free to set.</summary>
    public float Scale = 1;

    /// <summary>Faces the other way, apart from the object's own scale.</summary>
    public bool Mirrored;

    [Authored] private string? skin;
    private RigPlayer? player;
    private bool posedForView;

    /// <inheritdoc cref="RigPlayer.Completed"/>
    public event Action<Playback>? Completed;

    /// <inheritdoc cref="RigPlayer.EventRaised"/>
    public event Action<Playback, string>? EventRaised;

    public string Skin
    {
        get => Player.Skin;
        set
        {
            skin = value;
            player?.Skin = value;
        }
    }

    [field: Authored]
    public float TimeScale { get; set; } = 1;

    protected override Box ArtBox => Player.Bounds.Transformed(RigToArt);

    private RigPlayer Player => player ??= CreatePlayer();

    private Matrix3x2 RigToArt => Matrix3x2.CreateScale(Mirrored ? -Scale : Scale, Scale);

    /// <inheritdoc cref="RigPlayer.Play"/>
    public Playback? Play(string animation, bool loop = false, int track = 0) => Player.Play(animation, loop, track);

    /// <inheritdoc cref="RigPlayer.Queue"/>
    public Playback? Queue(string animation, bool loop = false, float delay = 0, int track = 0) =>
        Player.Queue(animation, loop, delay, track);

    public void ClearTrack(int track) => Player.ClearTrack(track);

    /// <inheritdoc cref="RigPlayer.Current"/>
    public Playback? Current(int track = 0) => Player.Current(track);

    public float DurationOf(string animation) => Player.DurationOf(animation);

    /// <inheritdoc cref="RigPlayer.SetAttachment"/>
    public void SetAttachment(string slot, string? attachment) => Player.SetAttachment(slot, attachment);

    /// <inheritdoc cref="RigPlayer.AttachmentOf"/>
    public string? AttachmentOf(string slot) => Player.AttachmentOf(slot);

    /// <summary>Where in the world a point of a bone is now. The point is in the bone's pixels, y down.</summary>
    public Vector2 PointOn(string bone, Vector2 point = default) =>
        Vector2.Transform(point, Player.BoneMatrix(bone) * RigToArt * ArtToLocal * Object.ToWorld);

    void IShowsPictures.Foretell(Forecast forecast, float scale) =>
        RigPlayer.Foretell(Rig.Named(RigName), forecast, scale * Scale);

    protected internal override void OnFrame()
    {
        posedForView = false;
        Player.Advance(Clock.Delta * TimeScale);
    }

    /// <summary>The painter poses it to see whether it is in view, and nothing moves before it is drawn.</summary>
    internal override bool IsWithin(Box view)
    {
        posedForView = true;
        return base.IsWithin(view);
    }

    protected internal override void Draw(SKCanvas canvas)
    {
        canvas.Concat(RigToArt);
        Player.Draw(canvas, Tint, posed: posedForView);
        posedForView = false;
    }

    private RigPlayer CreatePlayer()
    {
        var created = new RigPlayer(Rig.Named(RigName));
        created.Completed += playback => Completed?.Invoke(playback);
        created.EventRaised += (playback, name) => EventRaised?.Invoke(playback, name);
        if (skin is not null)
        {
            created.Skin = skin;
        }

        if (StartsWith is not null)
        {
            created.Play(StartsWith, loop: true);
        }

        return created;
    }
}
