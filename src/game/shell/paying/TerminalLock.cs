namespace Shell;

/// <summary>Keeps a terminal's green key off until the card or the code is accepted, anew for every sale.</summary>
public sealed class TerminalLock : Component
{
    public const string FaceParameter = "AnimNmbr";
    public const float KeyScale = 1.1f;
    public const float PulseScale = 1.3f;
    public const float PulseTime = 1;

    /// <summary>The green key's behaviour.</summary>
    public Component key = null!;

    /// <summary>The green key's wiggle.</summary>
    public required Animator bttn_anim;

    public required Animator animFon;

    /// <summary>Holds the hints, which have nothing left to show once the key is on.</summary>
    public required SceneObject hints;

    private const float SettleTime = 0.2f;

    public bool IsOpen { get; private set; }

    /// <summary>The payment has ended, here or another way, and nothing at the terminal takes any longer.</summary>
    public bool IsPaid { get; private set; }

    public static void Beep() => AudioController.PlaySound("CheckoutBeep");

    public void Show(TerminalFace face) => animFon.SetNumber(FaceParameter, (int)face);

    public void Open()
    {
        IsOpen = key.Enabled = true;
        hints.SetActive(false);
        Show(TerminalFace.Accepted);
        AudioController.PlaySound("csh-3", StreamGroup.VOICE);
    }

    /// <summary>The green key has been pressed, and need not ask for it any longer.</summary>
    public void Settle()
    {
        StillKey();
        key.Object.ScaleTo(KeyScale, SettleTime);
    }

    /// <summary>Thanks the child, and then ends the payment.</summary>
    public void Confirm(Action endPayment)
    {
        Paid();
        Run(Steps());

        IEnumerator Steps()
        {
            // A quick child would hear the terminal talk over itself.
            AudioController.StopSound("csh-3");
            yield return Wait.Seconds(AudioController.PlaySound("csh-5").TimeLeft());
            endPayment();
        }
    }

    /// <summary>
    /// The payment has ended, by the green key or another way. No hint points at the terminal any longer, the key
    /// stills and takes no press, and the card is no longer taken.
    /// </summary>
    public void Paid()
    {
        IsPaid = true;
        hints.SetActive(false);
        if (key.Enabled)
        {
            key.Enabled = false;
            Settle();
        }
    }

    protected override void OnEnabled()
    {
        IsOpen = IsPaid = key.Enabled = false;
        hints.SetActive(true);
        StillKey();
        key.Object.SetScale(KeyScale);
    }

    private void StillKey()
    {
        key.Object.KillTweens();
        bttn_anim.Enabled = false;
        bttn_anim.Object.LocalRotation = 0;
    }
}
