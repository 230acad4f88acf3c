namespace BasicTools;

/// <summary>Keeps the wallet near the right edge, however wide the screen is.</summary>
public sealed class WalletPositioning : Component
{
    public required SceneObject _wallet;

    /// <summary>It is added to every limit, so that a screen a few pixels wider still counts as that shape.</summary>
    public float _koef;

    public float _positionDisplacement;

    private static readonly (float Limit, float X)[] Steps =
    [
        (4f / 3, 2.64f), (1.5f, 3.7f), (1.6f, 4.34f), (5f / 3, 4.64f),
        (1.8f, 5.34f), (2, 6.76f), (13f / 6, 7.64f), (20f / 9, 8),
    ];

    protected override void OnCreated()
    {
        var step = Array.FindIndex(Steps, step => Display.Aspect <= _koef + step.Limit);
        if (step >= 0)
        {
            _wallet.Position = new Vector3(_positionDisplacement + Steps[step].X, _wallet.Y, 0);
        }
    }

    protected override void OnEnabled() => AdsManager.ShowSmallBanner(AdPosition.BottomLeft);
}
