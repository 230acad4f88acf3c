/// <summary>Shows the seconds that are left for shopping.</summary>
public sealed class CountDownScript : Component
{
    public required UiText _text;

    public void RefreshTime(int newTime)
    {
        _text.Text = $"{newTime}";
        if (newTime <= 1)
        {
            FadeAway();
        }
    }

    public void FadeAway() => _text.TintTo(Color.Clear, 1);
}
