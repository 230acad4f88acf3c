using Shell;

namespace CashRegister;

/// <summary>A hint that points at the pile that fits what is still to be paid, until the sum changes.</summary>
public abstract class PileHint : Component
{
    /// <summary>The piles, in the order of <see cref="Coins.Values"/>.</summary>
    public required SceneObject[] _transforms;
    public required CashRegisterController _controller;

    protected void Point(SceneObject hand)
    {
        var pile = Array.IndexOf(Coins.Values, Coins.Fitting(_controller.Demanded - _controller.Current));
        hand.SetActive(pile >= 0);
        if (pile >= 0)
        {
            hand.Point = _transforms[pile].Point;
        }
    }

    protected abstract void Hide();

    protected override void OnEnabled() => CashRegisterController.onDifferenceChange += Hide;

    protected override void OnDisabled() => CashRegisterController.onDifferenceChange -= Hide;
}
