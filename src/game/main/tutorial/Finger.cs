/*
 * FingerManager hands out a free hand and marks it occupied; FingerTutorial shows it through its
 * gestures and releases it at the end. Releasing hides the hand but leaves its time scale alone,
 * so a paused hand stays frozen until Resume, which FingerTutorial.Show calls.
 */
namespace Velt_Tutorials;

/// <summary>A hand of the pool, which serves one tutorial at a time.</summary>
public sealed class Finger : Component
{
    [field: Authored]
    public required Skeleton Skeleton { get; init; }

    public bool isAvaliable { get; private set; } = true;

    public void Show() => Object.SetActive(true);

    public void Hide() => Object.SetActive(false);

    public void Pause() => Skeleton.TimeScale = 0;

    public void Resume() => Skeleton.TimeScale = 1;

    public void Ocupy() => isAvaliable = false;

    public void Release()
    {
        isAvaliable = true;
        Hide();
    }

    public void SetAnimation(FingerAnimations anim, FingerAnimations anim2, bool loop) =>
        SetAnimation(NameOf(anim), NameOf(anim2), loop);

    public void SetAnimation(string anim, string anim2, bool loop) =>
        FingerUtils.SetSkeletonAnimation(Skeleton, anim, anim2, delay: false, 0, 0, loop);

    /// <summary>
    /// An empty name stands for no clip in FingerUtils.SetSkeletonAnimation.
    /// </summary>
    private static string NameOf(FingerAnimations anim) => anim == FingerAnimations.None ? "" : anim.ToString();
}
