/// <summary>Puts a text back to a fixed value whenever it is enabled.</summary>
public sealed class SetValueOnEnable : Component
{
    public required WorldText _text;
    public string _value = "";

    protected override void OnEnabled() => _text.Text = _value;
}
