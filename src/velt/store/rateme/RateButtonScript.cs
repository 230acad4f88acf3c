namespace RateMePlugin;

/// <summary>Hands in the rating, once a star has been pressed.</summary>
public sealed class RateButtonScript : Component, IClickable
{
    /// <summary>For a dialogue without stars, where pressing the button is a good rating.</summary>
    public bool ignoreStars;

    /// <summary>Runs while the button can be pressed.</summary>
    public Animator? animator;

    private Button btn = null!;

    public static event Action? OnRateClicked;

    void IClickable.OnClicked(Gesture gesture)
    {
        if (ignoreStars)
        {
            RateMeModule.positive = true;
        }

        if (btn.Interactable)
        {
            OnRateClicked?.Invoke();
        }
    }

    protected override void OnCreated() => btn = Object.Require<Button>();

    protected override void OnEnabled()
    {
        if (!ignoreStars)
        {
            SetReady(false);
            StarScript.OnStarClicked += OnStarClicked;
        }
    }

    protected override void OnDisabled() => StarScript.OnStarClicked -= OnStarClicked;

    private void OnStarClicked(bool positive, float x) => SetReady(true);

    private void SetReady(bool ready)
    {
        btn.Interactable = ready;
        animator?.Enabled = ready;
    }
}
