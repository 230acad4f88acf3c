namespace Velt;

/// <summary>Opens the privacy policy or the terms of use, and hides its object when the settings name none.</summary>
public sealed class OpenPolicyURL : PointerClickBase
{
    public bool openTermsOfUse;

    public string GetURL()
    {
        var settings = VeltSettings.settings;
        return Device.Platform == Platform.IPhone
            ? openTermsOfUse ? settings.ios_terms_url : settings.ios_policy_url
            : openTermsOfUse ? settings.android_terms_url : settings.android_policy_url;
    }

    public override void Click(Gesture? eventData = null) => Links.Open(LinkTo(GetURL()));

    protected override void OnFirstFrame()
    {
        if (GetURL().Length == 0)
        {
            Object.SetActive(false);
        }
    }

    /// <summary>
    /// An address without a scheme is a page shipped in the content folder. Where a folder beside it, named as the
    /// texts are, holds one of the same name in the player's language, that one opens.
    /// </summary>
    private static string LinkTo(string address)
    {
        if (address.Contains(':', StringComparison.Ordinal))
        {
            return address;
        }

        var language = Languages.GetLanguage().ToString().ToLowerInvariant();
        var translated = Path.Combine(Path.GetDirectoryName(address) ?? "", language, Path.GetFileName(address));
        return Links.ToContent(Content.Has(translated) ? translated : address);
    }
}
