using Enums;

namespace Kitchen;

/// <summary>An ingredient on the table. A tap takes it when the order wants it, and is a miss otherwise.</summary>
public sealed class ProductKitchen : Component
{
    public Enums.ProductName productName;
    public required Collider _collider;
    public required Sprite[] _sprite;
    public float _timeToActivation;

    private const float Swell = 1.2f;
    private const float SwellTime = 0.25f;
    private const float FlashTime = 1;

    private static readonly Color Flash = Color.FromHex(0xFF0000);

    private Vector3 _basicScale;

    [field: Authored]
    public ProductType Type { get; set; }

    /// <summary>It belongs to the order and is not on the dish yet. The component runs either way.</summary>
    public new bool Enabled { get; set; }

    public static string RandomSound(int min, int max) => KitchenController.RandomSound(min, max);

    protected override void OnEnabled()
    {
        _basicScale = Object.LocalScale;
        KitchenController.OnTipNeeded += AnswerTip;
        _collider.Enabled = false;
        Tween.After(_timeToActivation, () => _collider.Enabled = true).Of(this);
    }

    protected override void OnDisabled()
    {
        KitchenController.OnTipNeeded -= AnswerTip;
        this.KillTweens();
    }

    protected override void OnPressed(Gesture gesture)
    {
        // A finished dish cannot be got wrong any more.
        if (KitchenController.Instance is not { IsDishComplete: false } kitchen)
        {
            return;
        }

        if (Enabled)
        {
            Enabled = false;
            Object.CompleteTweens();
            kitchen.CheckProduct(this);
            return;
        }

        foreach (var sprite in _sprite)
        {
            sprite.KillTweens();
            sprite.Tint = Flash;
            sprite.TintTo(Color.White, FlashTime);
        }

        kitchen.MissedTries++;
        kitchen.Say(RandomSound(87, 89));
    }

    private void AnswerTip()
    {
        if (Enabled)
        {
            Tween.After(Chance.Share(), Pulse).Of(this);
        }
    }

    private void Pulse()
    {
        if (!Enabled)
        {
            return;
        }

        // Hints go on coming during a pause, while the last pulse stands still.
        Object.CompleteTweens();
        new Sequence()
            .Then(Object.ScaleTo(Swell * _basicScale.X, SwellTime).Looped(6, LoopStyle.Yoyo))
            .Then(Object.ScaleTo(_basicScale.X, SwellTime))
            .Of(Object);
    }
}
