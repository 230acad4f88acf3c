/*
 * Init measures the clips of one hand and keeps their lengths for the whole program;
 * FingerManager.Init calls it with the template's skeleton. Until then each length is 0. The rest
 * is stateless: playing clips on a skeleton, ending tweens, and copying or shuffling collections
 * without changing the one passed in.
 */
namespace Velt_Tutorials;

/// <summary>The lengths of the hand's animations, in seconds, and the small helpers of the tutorials.</summary>
public static class FingerUtils
{
    /// <summary>Stands for a wait without an end.</summary>
    public const float INFINITY = 1000;

    public static float SWIPE_ANIM_LEENGTH { get; private set; }

    public static float TAP_ANIM_LENGTH { get; private set; }

    public static float TAP_DOWN_ANIM_LENGTH { get; private set; }

    public static float TAP_UP_ANIM_LENGTH { get; private set; }

    public static float SHAKE_ANIM_LENGTH { get; private set; }

    public static float ZOOM_ANIM_LENGTH { get; private set; }

    public static float DOUBLE_TAP_ANIM_LENGTH { get; private set; }

    public static float TWIST_ANIM_LENGTH { get; private set; }

    public static float POINT_ANIM_LENGTH { get; private set; }

    public static float WIPE_ANIM_LENGTH { get; private set; }

    /// <summary>
    /// One clip stands for its whole family: Swipe_Up gives the length for swipes in all
    /// directions, Zoom_In for both zooms. A null hand logs an error for each length and leaves
    /// them all at 0.
    /// </summary>
    public static void Init(Skeleton? hand)
    {
        SWIPE_ANIM_LEENGTH = GetAnimLength(hand, "Swipe_Up");
        TAP_ANIM_LENGTH = GetAnimLength(hand, "Tap");
        TAP_DOWN_ANIM_LENGTH = GetAnimLength(hand, "Tap_Down");
        TAP_UP_ANIM_LENGTH = GetAnimLength(hand, "Tap_Up");
        SHAKE_ANIM_LENGTH = GetAnimLength(hand, "Shake");
        ZOOM_ANIM_LENGTH = GetAnimLength(hand, "Zoom_In");
        DOUBLE_TAP_ANIM_LENGTH = GetAnimLength(hand, "Double_Tap");
        TWIST_ANIM_LENGTH = GetAnimLength(hand, "Twist_ClockWise");
        POINT_ANIM_LENGTH = GetAnimLength(hand, "Point_Up");
        WIPE_ANIM_LENGTH = GetAnimLength(hand, "Wipe");
    }

    public static float GetAnimLength(Skeleton? hand, string name)
    {
        if (hand is null)
        {
            Log.Error("Finger Manager Is Not Initialised. Call  \"FingerManager.Init()\" in the main thread once");
        }

        // A missing hand gives 0 rather than an exception, so timings built on it collapse to
        // nothing.
        return hand?.DurationOf(name) ?? 0;
    }

    /// <summary>Plays one clip or two in a row, of which the last may loop. Delayed clips never loop.</summary>
    public static void SetSkeletonAnimation(
        Skeleton? skeleton, string clip1, string clip2, bool delay, float delayFrom, float delayTo, bool loop)
    {
        if (!skeleton.Exists())
        {
            Log.Info("SetAnimation: Anim is null");
        }
        else if (delay)
        {
            // The call starts again from the top when the delay is over, so the skeleton is
            // checked a second time.
            Tween.After(
                Chance.Between(delayFrom, delayTo),
                () => SetSkeletonAnimation(skeleton, clip1, clip2, delay: false, 0, 0, loop: false))
                .Of(skeleton);
        }
        else if (clip1.Length > 0)
        {
            // The first clip loops only when nothing follows it, as a looping clip would hold up
            // the queue. With Tap_Down, Tap_Down_Idle and loop set, Tap_Down plays once and
            // Tap_Down_Idle repeats. An empty first clip plays nothing, even if a second is given.
            skeleton.Play(clip1, loop && clip2.Length == 0);
            if (clip2.Length > 0)
            {
                skeleton.Queue(clip2, loop);
            }
        }
    }

    public static Playback? SetAnimationAtRandomFrame(Skeleton skeleton, int track, string name, bool loop)
    {
        var playback = skeleton.Play(name, loop, track);
        // If Play returned null, the right-hand side is not evaluated and null is passed on.
        playback?.Time = Chance.Between(0, playback.Duration);
        return playback;
    }

    public static void KillAndClear(Tween? tween) => tween?.Kill();

    /// <summary>Unlike a single tween, a sequence is played to its end first.</summary>
    public static void KillAndClear(Sequence? sequence) => sequence?.Complete();

    /// <summary>
    /// A shallow copy: later changes to the caller's array do not reach it, but the elements are
    /// the same objects.
    /// </summary>
    public static T[] Copy<T>(T[] array) => [.. array];

    public static List<T> Copy<T>(List<T> list) => [.. list];

    public static T[] CopyArray<T>(T[] array) => Copy(array);

    public static List<T> CopyList<T>(List<T> list) => Copy(list);

    public static List<T> Shuffle<T>(List<T> list) => [.. Shuffle(list.ToArray())];

    public static T[] Shuffle<T>(T[] array)
    {
        var shuffled = Copy(array);
        // Works back from the end, swapping each place with one drawn from those not yet settled.
        // Arrays of no or one element skip the loop.
        for (var last = shuffled.Length - 1; last > 0; last--)
        {
            var other = Chance.Between(0, last);
            (shuffled[last], shuffled[other]) = (shuffled[other], shuffled[last]);
        }

        return shuffled;
    }
}
