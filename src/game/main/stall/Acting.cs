using Shell;

namespace MainScene;

/// <summary>The stage directions that the scripts of the square are written in.</summary>
public static class Acting
{
    public const int Track = 1;

    /// <summary>The breath that is left after an animation before the next begins.</summary>
    public const float Beat = 0.1f;

    public static Skeleton Loop(this Skeleton actor, string animation)
    {
        actor.Play(animation, loop: true, Track);
        return actor;
    }

    /// <summary>Plays an animation, and then loops another so that the actor does not freeze.</summary>
    public static void Once(this Skeleton actor, string animation, string then)
    {
        actor.Play(animation, loop: false, Track);
        actor.Queue(then, loop: true, track: Track);
    }

    /// <summary>Lasts as long as the animation, and a beat.</summary>
    public static Wait Outlast(this Skeleton actor, string animation) =>
        Wait.Seconds(actor.DurationOf(animation) + Beat);

    public static Tween WalkTo(this Skeleton actor, SceneObject point, float seconds, float pace = Pace.Adult) =>
        actor.Walk("Walk_Main", point.Point, seconds, pace, Track);

    /// <summary>Sets its size; a negative one also turns it round.</summary>
    public static void Pose(this Skeleton actor, float size) => actor.Object.Scaled(size, Math.Abs(size));

    public static void StandAt(this Skeleton actor, SceneObject point, float size)
    {
        actor.Object.Point = point.Point;
        actor.Pose(size);
    }

    /// <summary>Speaks a line. The wait lasts as long as its clip, also when the sound is switched off.</summary>
    public static Wait Line(string clip)
    {
        AudioController.PlayVoice(clip);
        return Wait.Seconds(AudioController.LengthOf(clip));
    }
}
