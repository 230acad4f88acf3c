/// <summary>Papa dozes in his deck chair. A tap wakes him for a while.</summary>
public sealed class Papa_control : Component
{
    private const int Awake = 0;
    private const int Waking = 1;
    private const int Asleep = 3;

    public required Skeleton animationController;

    /// <summary>The seconds for which he stays awake.</summary>
    public int time_vait_rand;

    /// <summary>His animations: awake, waking up, one that is not used, and asleep.</summary>
    public string[] animation = [];

    public static Papa_control? Instance { get => field.Exists() ? field : null; private set; }

    public bool isSleep { get; private set; }

    private static bool IsInCutscene => Playground_control.Instanse!.kat_scene_check;

    public void initAnim() => animationController.Play(animation[Awake], loop: true);

    /// <summary>Lets him fall asleep after a while.</summary>
    public void rand_anim()
    {
        if (!IsInCutscene)
        {
            Tween.After(time_vait_rand, FallAsleep);
        }
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnPressed(Gesture gesture)
    {
        if (isSleep && !IsInCutscene)
        {
            isSleep = false;
            animationController.Play(animation[Waking]);
            animationController.Queue(animation[Awake], loop: true);
            rand_anim();
        }
    }

    private void FallAsleep()
    {
        // A cutscene that began meanwhile directs him itself.
        if (!IsInCutscene)
        {
            isSleep = true;
            animationController.Play(animation[Asleep], loop: true);
        }
    }
}
