/// <summary>The cat in Mama's kitchen. It does a trick when it is tapped, or has waited for a while.</summary>
public sealed class CatControl : Component
{
    public const string Eating = "Eating";

    public required Skeleton animationController;

    /// <summary>The seconds from its appearance, or from a meal, to a trick.</summary>
    public int timeVaitAnim;

    /// <summary>Its idle, and its two tricks.</summary>
    public string[] idleAnimations = [];

    private bool tapCheck;

    /// <summary>Eats what is thrown to it.</summary>
    public void Eat()
    {
        animationController.Play(Eating);
        animationController.Queue(idleAnimations[0], loop: true);
    }

    protected override void OnEnabled()
    {
        animationController.Completed += AnimationCompleted;
        animationController.Play(idleAnimations[0], loop: true);
        tapCheck = false;
        Run(TrickAfterAWhile());
    }

    protected override void OnDisabled() => animationController.Completed -= AnimationCompleted;

    protected override void OnPressed(Gesture gesture)
    {
        if (!tapCheck)
        {
            tapCheck = true;
            randAnim();
        }
    }

    private void AnimationCompleted(Playback playback)
    {
        // A meal may have cut a trick short, so the end of either frees the cat for the next tap.
        tapCheck &= playback.Name == idleAnimations[0];
        if (playback.Name == Eating)
        {
            Run(TrickAfterAWhile());
        }
    }

    private IEnumerator TrickAfterAWhile()
    {
        yield return Wait.Seconds(timeVaitAnim);
        if (Playground_control.Instanse!.kitchen_check && animationController.Current()?.Name != Eating)
        {
            randAnim();
        }
    }

    private void randAnim()
    {
        animationController.Play(idleAnimations[Chance.Between(1, 2)]);
        animationController.Queue(idleAnimations[0], loop: true, delay: 2);
    }
}
