/*
 * Toggles a quit dialogue with Escape while the component is enabled. KeyListener calls the
 * overload that takes a key, which opens a WarningPanel or hides the one held in the panel field.
 */
using Velt.Localization;

namespace Velt;

/// <summary>Asks on Escape whether to quit the game.</summary>
public sealed class QuitMenu : Component
{
    // For those who cannot read the question.
    private const string Illustration = "ui/booth/closed";

    public string localizationKey = "quit_dialogue";
    public string defaultMessage = "Do you want to quit ?";

    private WarningPanel? panel;

    /// <summary>Opens the dialogue, or closes it when it is there.</summary>
    public void ShowQuitDialogue()
    {
        // Closing here keeps the reference. If Escape comes again during the Hide clip,
        // HideMessage returns at once, as the panel is already disposed.
        if (panel.Exists())
        {
            panel.HideMessage();
            return;
        }

        var question = LocalizationManager.GetString(localizationKey, defaultMessage);
        panel = WarningPanel.Show(question, layer_above_fade: false)
            .SetImage(Picture.Named(Illustration))
            .OnAccept(Runtime.RequestQuit, close_on_accept: false)
            .OnCancel(null)
            .OnFadeClick(null, close_on_click: true);
    }

    public void ShowQuitDialogue(Key key)
    {
        if (key == Key.Escape)
        {
            ShowQuitDialogue();
        }
    }

    public void HideDialogue()
    {
        panel?.HideMessage();
        panel = null;
    }

    protected override void OnEnabled() => KeyListener.AddKey(Key.Escape, ShowQuitDialogue);

    /// <summary>
    /// Removes only the handler. Escape stays among the watched keys, which other listeners such as
    /// PausePanel share.
    /// </summary>
    protected override void OnDisabled() => KeyListener.OnKeyPressed -= ShowQuitDialogue;
}
