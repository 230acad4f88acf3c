namespace Engine;

/// <summary>
/// One motion of an <see cref="Animator"/>. <paramref name="Pose"/> is given the animator's object and the share of the
/// time that has passed, so a clip that captures nothing also works in a copy.
/// </summary>
public sealed record AnimatorClip(string Name, float Seconds, Action<SceneObject, float> Pose)
{
    public bool Loops { get; init; }

    /// <summary>The value of an integer parameter that starts this clip.</summary>
    public (string Parameter, int Value)? When { get; init; }
}

/// <summary>
/// Plays small motions that need no skeleton. It begins with its first clip, and stands still while disabled.
/// </summary>
public sealed class Animator : Component
{
    public AnimatorClip[] Clips = [];
    public bool InRealTime;

    private float time;

    public AnimatorClip? Current { get; private set; }

    /// <summary>Starts the clip of that name.</summary>
    public void Trigger(string name) => Play(Array.Find(Clips, clip => clip.Name == name), name);

    /// <summary>Starts the clip that belongs to this value.</summary>
    public void SetNumber(string parameter, int value) =>
        Play(Array.Find(Clips, clip => clip.When == (parameter, value)), $"{parameter} = {value}");

    protected internal override void OnEnabled() => Current ??= Clips.FirstOrDefault();

    protected internal override void OnDisabled()
    {
        if (!Object.IsActiveInTree)
        {
            (Current, time) = (null, 0);
        }
    }

    protected internal override void OnLateFrame()
    {
        if (Current is not { } clip || time > clip.Seconds)
        {
            return;
        }

        time += InRealTime ? Clock.RealDelta : Clock.Delta;
        if (clip.Loops)
        {
            time %= clip.Seconds;
        }

        clip.Pose(Object, time >= clip.Seconds ? 1 : time / clip.Seconds);
    }

    private void Play(AnimatorClip? clip, string request)
    {
        if (clip is null)
        {
            Log.Error($"{this} has no clip for {request}.");
            return;
        }

        (Current, time) = (clip, 0);
        clip.Pose(Object, 0);
    }
}
