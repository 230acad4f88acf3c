/// <summary>Counts down from the first listed good to the checkout, and waits while the trunk menu is open.</summary>
public sealed class ToCashRegister : Component
{
    public required Bazar_control _controller;
    public required CountDownScript _countDown;

    /// <summary>The seconds that are left.</summary>
    public float _time;

    public bool Active { get; set; }

    public bool CountDownStart { get; set; }

    public float Time
    {
        get => _time;
        set => _countDown.RefreshTime((int)(_time = value));
    }

    protected override void OnFirstFrame() => Run(CountDown());

    private IEnumerator CountDown()
    {
        var second = Wait.Seconds(1);
        while (true)
        {
            yield return second;
            if (CountDownStart)
            {
                Active = !_controller.bagaj_menu_active_check;
            }

            if (Active && Time > 1)
            {
                Time--;
            }
            else if (Active)
            {
                _controller.go_to_kassa();
                yield break;
            }
        }
    }
}
