/*
 * Builds the stock warnings, each from a Show call followed by setters chained on the panel it
 * returns. Show puts the new panel in Instance, so a warning takes over as the current one; only
 * the try-later warning leaves an existing panel in place. The wording is chosen when the panel is
 * built: Text covers two languages and PleaseWait several more, both falling back to English.
 */
using static Languages;

namespace Velt;

// These texts are built in, since the dialogues may be needed before any text table has loaded.
public sealed partial class WarningPanel
{
    private const string NoConnectionPicture = "ui/panels/Nointernet";

    public static WarningPanel ShowNoConnection(bool layer_above_fade = true, bool isOrderedView = true) =>
        Show(layer_above_fade, isOrderedView).SetImage(Picture.Named(NoConnectionPicture), isBlinking: true);

    public static WarningPanel ShowUpdateApplication()
    {
        // The panel is held in a local so that its own OnAcceptUpdate can be the handler. That
        // method decides about closing, hence close_on_accept is false.
        var panel = Show(Text("Please update!", "Пожалуйста, обновите игру!"), true, isOrderedView: false);
        return panel
            .SetTitle(Text("Update is available!", "Вышло важное обновление!"))
            .OnAccept(panel.OnAcceptUpdate, close_on_accept: false);
    }

    /// <summary>Gives the current panel unchanged when there is one.</summary>
    public static WarningPanel ShowWarningTryLater(bool layer_above_fade = true, bool isOrderedView = true) =>
        Instance ?? Show(layer_above_fade, isOrderedView).SetMessage(Text(
            "Oh, something broken. Please try again later.",
            "Ой, что-то сломалось. Пожалуйста, повторите попытку позже."));

    /// <summary>
    /// externalLink is passed on as isOrderedView, so it matters only when layer_above_fade is
    /// false.
    /// </summary>
    public static WarningPanel ShowPleaseWait(bool layer_above_fade = true, bool externalLink = true) =>
        Show(PleaseWait(), layer_above_fade, externalLink).SetEndlessProgress().OnFadeClick(null, close_on_click: true);

    internal static string Text(string english, string russian) =>
        GetLanguage() == Language.Russian ? russian : english;

    private static string PleaseWait() => GetLanguage() switch
    {
        Language.Arabic => "ارجوك انتظر",
        Language.Chinese => "请耐心等待",
        Language.French => "S'il vous plaît, attendez",
        Language.German => "Warten Sie mal",
        Language.Italian => "Attendere prego",
        Language.Polish => "Proszę czekać",
        Language.Portuguese => "Por favor aguarde",
        Language.Russian => "Пожалуйста, подождите",
        Language.Spanish => "Por favor espera",
        _ => "Please wait",
    };

    private void OnAcceptUpdate()
    {
        // On Android the panel stays open when the market page is opened; elsewhere accepting just
        // closes it.
        if (Device.Platform == Platform.Android)
        {
            Links.Open(ConstSettings.GetApplicationMarketURL());
        }
        else
        {
            HideMessage();
        }
    }
}
