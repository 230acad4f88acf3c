namespace RateMePlugin;

/// <summary>Shows the question in the player's language.</summary>
public sealed class TextScript : Component
{
    protected override void OnEnabled() => Object.Require<UiText>().Text = RateMeModule.GetLocalisedText();
}
