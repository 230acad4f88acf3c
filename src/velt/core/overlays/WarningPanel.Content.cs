/*
 * Fills in the panel through setters that return it, so calls can be chained. Changes to the
 * template's parts go through With, which skips them for an empty prefab. Actions for accept,
 * cancel and clicks beside the panel are gathered by Joined, which adds the close after them when
 * asked.
 */
namespace Velt;

public sealed partial class WarningPanel
{
    private const float DimmestBlink = 0.25f;

    public WarningPanel SetTitle(string message) => With(() => Reveal(tigle_text).Text = message);

    public WarningPanel SetMessage(string message) => With(() => Reveal(warning_text).Text = message);

    /// <summary>Shows a toggle with that label, or hides it when the label is empty.</summary>
    public WarningPanel SetToggle(
        string? toggle_message, Action<bool>? on_toggle = null, bool def_value = true) => With(() =>
    {
        toggle.Object.SetActive(!string.IsNullOrEmpty(toggle_message));
        if (!string.IsNullOrEmpty(toggle_message))
        {
            toggle_text.Text = toggle_message;
            toggle.SetQuietly(def_value);
            // This replaces the earlier handler, even with null, whereas accept and cancel actions
            // add up.
            toggle.OnChange = on_toggle;
        }
    });

    public bool TryGetToggleValue(out bool value)
    {
        // On an empty prefab both the value and the result are false, so check the result before
        // using the value.
        value = !is_empty_prefab && toggle.IsOn;
        return !is_empty_prefab;
    }

    /// <summary>Shows a picture. Tapping it is pressing accept.</summary>
    public WarningPanel SetImage(Picture sprite, bool isBlinking = false) => With(() =>
    {
        Reveal(image).Picture = sprite;
        var taps = image.Object.Get<PointerClickHandler>() ?? image.Object.Add<PointerClickHandler>();
        // Removing first keeps a second SetImage from making one tap press accept twice.
        taps.click -= PressAccept;
        taps.click += PressAccept;
        if (isBlinking)
        {
            Blink();
        }
    });

    /// <summary>
    /// Passing false adds no close, but one from an earlier call stays and runs before the new
    /// action.
    /// </summary>
    public WarningPanel OnAccept(Action? on_accept, bool close_on_accept = true) =>
        With(() => Reveal(accept_button).OnClick = Joined(accept_button.OnClick, on_accept, close_on_accept));

    public WarningPanel OnCancel(Action? on_cancel, bool cloase_on_cancel = true) =>
        With(() => Reveal(cancel_button).OnClick = Joined(cancel_button.OnClick, on_cancel, cloase_on_cancel));

    /// <summary>Says what a click beside the panel does.</summary>
    public WarningPanel OnFadeClick(Action? on_fade_click, bool close_on_click)
    {
        // The earlier close is taken off first, so here passing false does drop it.
        click_on_fade = Joined(click_on_fade - HideMessage, on_fade_click, close_on_click);
        return this;
    }

    private static TPart Reveal<TPart>(TPart part)
        where TPart : Component
    {
        part.Object.SetActive(true);
        return part;
    }

    private WarningPanel With(Action change)
    {
        if (!is_empty_prefab)
        {
            change();
        }

        return this;
    }

    // The panel closes once, after all the actions.
    private Action? Joined(Action? earlier, Action? action, bool closes) =>
        closes ? earlier - HideMessage + action + HideMessage : earlier + action;

    private void PressAccept(Gesture? _) => accept_button.Click();

    private void Blink()
    {
        var alpha = image.Tint.A;
        // The current alpha is one end of the swing: from 1 it goes down to 0.25, from 0.6 up to
        // 1.
        Run(new DoSmoothInstruction(alpha, alpha == 1 ? DimmestBlink : 1, 1, a => image.Tint = image.Tint.WithAlpha(a))
            .SetUnscaleTime(true)
            .SetLoop(likeYoyo: true));
    }
}
