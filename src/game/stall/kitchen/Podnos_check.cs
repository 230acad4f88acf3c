/// <summary>A kitchen's tray. A tap opens the tray menu at Zuni's counter, and clears the tray at Mama's.</summary>
public sealed class Podnos_check : Component
{
    private const string AskedBefore = "isFirstPodnosEnable";

    /// <summary>The next tap at Mama's counter asks first. Later ones feed the cat at once.</summary>
    public bool isFirstPodnosEnable { get; private set; } = true;

    private static Playground_control Stall => Playground_control.Instanse!;

    /// <summary>Has the tray ask only in the first visit ever, rather than once in each.</summary>
    public void Initialize()
    {
        isFirstPodnosEnable &= Preferences.GetInt(AskedBefore, 0) != 1;
        Preferences.Set(AskedBefore, 1);
    }

    protected override void OnEnabled() => Input.WorldPressed += CloseMenuUnlessOnGood;

    protected override void OnDisabled() => Input.WorldPressed -= CloseMenuUnlessOnGood;

    protected override void OnPressed(Gesture gesture)
    {
        if (!Stall.TrayTakesGoods)
        {
            return;
        }

        if (Stall.prilav_nmbr == Playground_control.ZuniCounter)
        {
            Stall.kick_menu_active();
        }
        else if (isFirstPodnosEnable)
        {
            isFirstPodnosEnable = false;
            Stall.reset_podnos_menu_active();
        }
        else
        {
            Stall.podpos_clear_to_cat();
        }
    }

    private void CloseMenuUnlessOnGood(Gesture gesture)
    {
        if (gesture.Picked is null || !Stall.finished_zakaz.Contains(gesture.Picked))
        {
            Stall.kick_menu_disactive();
        }
    }
}
