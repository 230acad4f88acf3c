namespace CashRegister;

/// <summary>Brings the hint hand out when nothing has been paid for a while.</summary>
public sealed class ShowFinger : PileHint
{
    public required SceneObject _finger;

    /// <summary>The idle seconds before the hint.</summary>
    public float _goal = 10;

    private float _current;

    protected override void OnFrame()
    {
        if (!_finger.IsActive && (_current += Clock.Delta) >= _goal)
        {
            Point(_finger);
        }
    }

    protected override void Hide()
    {
        _finger.SetActive(false);
        _current = 0;
    }
}
