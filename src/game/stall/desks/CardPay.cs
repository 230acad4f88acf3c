/*
 * Lets the child drag the card and, on release, pays if it is close enough to the terminal, then
 * flies it home. While it flies, _clickable is false, so it can be neither dragged nor let go
 * again. The terminal waits for the same _moveBackTime before it ends the sale.
 */
namespace CashRegister;

/// <summary>The easy desk's card, which pays when it is let go near the terminal.</summary>
public sealed class CardPay : Component
{
    public required Terminal _terminal;
    public required SceneObject _hint;

    /// <summary>The seconds of its way back, after which a paid sale ends.</summary>
    public required float _moveBackTime;

    private const float PayDistance = 2;

    private Vector2 _cardStartPosition;
    private Vector2 offset;

    public bool _clickable { get; private set; } = true;

    private bool _inPayZone => Vector2.Distance(Object.Point, _terminal.Object.Point) < PayDistance;

    protected override void OnCreated() => _cardStartPosition = Object.Point;

    protected override void OnEnabled()
    {
        Object.Point = _cardStartPosition;
        _hint.SetActive(true);
    }

    protected override void OnPressed(Gesture gesture)
    {
        // Keeps the card from jumping to the pointer: with the card at (3, 1) and a press at (3.5,
        // 1), the offset is (-0.5, 0), so a pointer at (5, 2) puts the card at (4.5, 2).
        offset = (_clickable ? Object.Point : gesture.WorldPoint) - gesture.WorldPoint;
        _hint.SetActive(false);
    }

    protected override void OnHeld(Gesture gesture)
    {
        if (_clickable)
        {
            Object.Point = gesture.WorldPoint + offset;
        }
    }

    protected override void OnReleased(Gesture gesture)
    {
        if (!_clickable)
        {
            return;
        }

        // The zone is measured from where the card is now, so this comes before the flight home.
        if (_inPayZone)
        {
            _terminal.PayUp(_moveBackTime);
        }

        _clickable = false;
        Object.MoveTo(_cardStartPosition, _moveBackTime).WhenDone(() =>
        {
            _clickable = true;
            _hint.SetActive(!_terminal.IsPaid);
        });
    }
}
