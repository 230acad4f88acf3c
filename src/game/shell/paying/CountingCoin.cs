namespace Shell;

/// <summary>
/// A coin that keeps the till's display itself. It glows green when it is the one to pay next, and red when it is
/// among too many.
/// </summary>
public abstract class CountingCoin : Component
{
    public required Sprite _sprite;
    public required int value;
    public required float move_to_back_time;
    public required float _glowUpDuration;
    public string[] type_sound = Coins.Sounds;

    /// <summary>The paid sum.</summary>
    public WorldText money_value_check = null!;

    /// <summary>The amount due.</summary>
    public WorldText money_value_Full = null!;

    private static readonly Color Green = Color.FromHex(0x50FF50);
    private static readonly Color Red = Color.FromHex(0xFF7070);

    private int _difference;

    /// <summary>Raised with what is still due, which is negative when too much is paid.</summary>
    public static event Action<int>? onDifferenceChange;

    /// <summary>It counts towards the paid sum.</summary>
    public bool kassa_check { get; private set; }

    /// <summary>It is on its way, in either direction.</summary>
    public bool isMoveBack { get; private set; }

    public int Missing => money_value_Full.Number() - money_value_check.Number();

    protected Vector2 standart_pos { get; private set; }

    protected abstract WorldText Sign { get; }

    public int GlowUpValue() => Coins.Fitting(_difference);

    public string rand_sound(int min, int max) => type_sound[Chance.Between(min, max - 1)];

    public void OnTap()
    {
        // The exact sum has ended the payment, and must stay as it is while the view fades.
        if (isMoveBack || Missing == 0)
        {
            return;
        }

        AudioController.PlaySound(rand_sound(0, type_sound.Length));
        if (kassa_check)
        {
            move();
        }
        else
        {
            moveOut();
        }
    }

    /// <summary>Pays the coin.</summary>
    public abstract void moveOut();

    /// <summary>Takes the coin back.</summary>
    public abstract void move();

    protected abstract void EndPayment();

    protected override void OnCreated() => standart_pos = Object.Point;

    protected override void OnEnabled() => onDifferenceChange += StartGlowUp;

    protected override void OnDisabled() => onDifferenceChange -= StartGlowUp;

    /// <summary>Moves the coin, which lets taps through to what lies beneath it on the way.</summary>
    protected Tween Fly(Vector2 point)
    {
        isMoveBack = true;
        Object.Require<Collider>().CatchesPointer = false;
        Object.KillTweens();
        return Object.MoveTo(point, move_to_back_time).Linear().WhenDone(() =>
        {
            isMoveBack = false;
            Object.Require<Collider>().CatchesPointer = true;
        });
    }

    protected void OnCashRegisterEnter() => Count(paid: true);

    protected void OnCashRegisterExit() => Count(paid: false);

    protected void StartGlowUp(int newDifference)
    {
        _difference = newDifference;
        StopRoutines();
        _sprite.KillTweens();
        _sprite.Tint = Color.White;
        if (kassa_check ? _difference < 0 : GlowUpValue() == value)
        {
            Run(GlowUp(kassa_check ? Red : Green));
        }
    }

    /// <summary>Ends the payment at the exact sum, and warns of too much.</summary>
    protected void vinCheck()
    {
        if (Missing == 0)
        {
            EndPayment();
        }
        else if (Missing < 0)
        {
            Coins.SoundTooMuch();
        }
    }

    private void Count(bool paid)
    {
        kassa_check = paid;
        money_value_check.Show(money_value_check.Number() + (paid ? value : -value));
        check_mid_znak();
    }

    private void check_mid_znak()
    {
        vinCheck();
        onDifferenceChange?.Invoke(Missing);
        Sign.Text = Coins.Sign(money_value_check.Number(), money_value_Full.Number());
    }

    private IEnumerator GlowUp(Color color)
    {
        while (true)
        {
            yield return _sprite.TintTo(color, _glowUpDuration);
            yield return _sprite.TintTo(Color.White, _glowUpDuration);
        }
    }
}
