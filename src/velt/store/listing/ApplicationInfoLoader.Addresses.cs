/*
 * Builds the web addresses from which listings are requested: a details page for Android, a lookup
 * query for iOS. Both take their root from the settings and their language part from
 * GetLanguageISO2. The app's id is escaped, so that a character such as & stays part of the id and
 * cannot begin another parameter.
 */
using static Languages;

namespace Velt.AppStore;

// Without its root from the settings an address is no web address, and a request for it fails unsent.
public sealed partial class ApplicationInfoLoader
{
    /// <summary>
    /// AccountInfo also searches developer pages for this path to find the first app, so a change
    /// here affects that parsing too.
    /// </summary>
    internal const string AndroidAppPath = "/store/apps/details?id=";

    public static string GetAndroidAppInfoURL(string appId, Language language) =>
        VeltSettings.settings.android_store_root + AndroidAppPath + Uri.EscapeDataString(appId)
        + "&hl=" + GetLanguageISO2(language, Platform.Android);

    public static string GetiOSAppInfoURL(string appId, Language language) => Lookup("bundleId", appId, language);

    public static string GetiOSAppInfoURLByiTunesId(string iTunesId, Language language) =>
        Lookup("id", iTunesId, language);

    /// <summary>The language's code on Android; elsewhere the code of a storefront that speaks it.</summary>
    public static string GetLanguageISO2(Language language, Platform platform)
    {
        // Korean, for example, gives ko on Android and kr elsewhere. A language without a line of
        // its own falls back to en and us.
        var (code, storefront) = language switch
        {
            Language.Arabic => ("ar", "bh"),
            Language.Chinese => ("zh", "hk"),
            Language.Czech => ("cs", "cz"),
            Language.Danish => ("da", "dk"),
            Language.Dutch => ("nl", "nl"),
            Language.Finnish => ("fi", "fi"),
            Language.French => ("fr", "fr"),
            Language.German => ("de", "de"),
            Language.Greek => ("el", "gr"),
            Language.Italian => ("it", "it"),
            Language.Japanese => ("ja", "jp"),
            Language.Korean => ("ko", "kr"),
            Language.Norwegian => ("no", "no"),
            Language.Polish => ("pl", "pl"),
            Language.Portuguese => ("pt", "pt"),
            Language.Romanian => ("ro", "ro"),
            Language.Russian => ("ru", "ru"),
            Language.Spanish => ("es", "es"),
            Language.Swedish => ("sv", "se"),
            Language.Thai => ("th", "th"),
            Language.Turkish => ("tr", "tr"),
            _ => ("en", "us"),
        };
        return platform == Platform.Android ? code : storefront;
    }

    /// <summary>
    /// The storefront is a path segment and the id a parameter: Japanese with key id and 123 gives
    /// the root followed by /jp/lookup?id=123.
    /// </summary>
    private static string Lookup(string key, string id, Language language) =>
        $"{VeltSettings.settings.ios_lookup_root}/{GetLanguageISO2(language, Platform.IPhone)}"
        + $"/lookup?{key}={Uri.EscapeDataString(id)}";
}
