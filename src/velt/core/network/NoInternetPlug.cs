/*
 * Checks the network on being enabled and then repeatedly until disabled, switching the plug on or
 * off to match.
 */
namespace Velt.Utility;

/// <summary>Shows a placeholder while there is no network.</summary>
public sealed class NoInternetPlug : Component, IPressable
{
    public SceneObject? plug;

    /// <summary>The network only matters where bundles are downloaded.</summary>
    public bool forAssetBundlesOnly;

    private Routine? action;

    private static bool IsOffline => Device.Network == Network.None;

    void IPressable.OnPressedDown(Gesture gesture)
    {
        if (action is not null && IsOffline)
        {
            UiFocus.Selected = Object;
        }
    }

    protected override void OnEnabled()
    {
        // When this fails no routine starts, so the plug keeps its state and presses are ignored.
        if (!forAssetBundlesOnly || VeltSettings.AllowedAssetBundles())
        {
            Refresh();
            action = this.InvokeRepeating(Refresh, 1);
        }
    }

    protected override void OnDisabled()
    {
        action?.Stop();
        // OnPressedDown takes null to mean that nothing is being watched.
        action = null;
    }

    private void Refresh() => plug?.SetActive(IsOffline);
}
