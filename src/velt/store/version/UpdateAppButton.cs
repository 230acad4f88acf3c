/*
 * Hides itself at creation unless an update is already remembered, and on Android waits for
 * CheckVersionModule's event to appear.
 */
namespace Velt;

/// <summary>Shows only while a newer version is known, and leads to the store.</summary>
public sealed class UpdateAppButton : Component, IClickable
{
    void IClickable.OnClicked(Gesture gesture) => Links.Open(ConstSettings.GetApplicationMarketURL());

    protected override void OnCreated()
    {
        if (Device.Platform != Platform.Android)
        {
            Object.SetActive(false);
        }
        else if (!CheckVersionModule.IsAvailableUpdateApp())
        {
            CheckVersionModule.OnVersionChecked += OnVersionChecked;
            Object.SetActive(false);
        }
    }

    /// <summary>
    /// The event is static and would keep a destroyed button alive. Removing a handler that was
    /// never added does nothing.
    /// </summary>
    protected override void OnDestroyed() => CheckVersionModule.OnVersionChecked -= OnVersionChecked;

    private void OnVersionChecked(string version)
    {
        // The event also comes for versions that are not newer.
        if (CheckVersionModule.IsAvailableUpdateApp())
        {
            Object.SetActive(true);
        }
    }
}
