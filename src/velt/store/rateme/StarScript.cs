namespace RateMePlugin;

/// <summary>One star of the row. A press lights it and all to its left.</summary>
public class StarScript : Component, IPressable
{
    private const float UnlitAlpha = 100 / 255f;

    /// <summary>Whether this many stars are a good rating.</summary>
    public bool positive;

    private UiImage starImage = null!;

    /// <summary>Raised with the star's verdict and its x.</summary>
    public static event Action<bool, float>? OnStarClicked;

    void IPressable.OnPressedDown(Gesture gesture) => OnStarClicked?.Invoke(positive, Object.X);

    protected virtual void SetActive(bool lit) => starImage.Tint = starImage.Tint.WithAlpha(lit ? 1 : UnlitAlpha);

    protected override void OnCreated() => starImage = Object.Require<UiImage>();

    protected override void OnEnabled()
    {
        SetActive(false);
        OnStarClicked += CheckIfActive;
    }

    protected override void OnDisabled() => OnStarClicked -= CheckIfActive;

    private void CheckIfActive(bool isPositive, float x) => SetActive(Object.X <= x);
}
