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

    public override void Click(Gesture? eventData = null) => Links.Open(GetURL());

    protected override void OnFirstFrame()
    {
        if (GetURL().Length == 0)
        {
            Object.SetActive(false);
        }
    }
}
