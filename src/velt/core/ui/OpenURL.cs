/*
 * Opens URL, which starts as the settings' site address, or on an iPhone overrideForIOS where that
 * is not empty.
 */
namespace Velt;

/// <summary>Opens a link when it is clicked.</summary>
public sealed class OpenURL : PointerClickBase
{
    public string URL = VeltSettings.settings.site_url;
    public string overrideForIOS = "";

    public override void Click(Gesture? eventData = null) =>
        Links.Open(overrideForIOS.Length > 0 && Device.Platform == Platform.IPhone ? overrideForIOS : URL);
}
