/*
 * Updates and reloads all bundles on one tap; the flag drops before the call, so further taps do
 * nothing.
 */
namespace Velt.AssetBundles;

/// <summary>Refreshes all bundles at its first tap.</summary>
public sealed class UpdateAssetBundlesButton : BundleBehaviour, IClickable
{
    private bool valid;

    void IClickable.OnClicked(Gesture gesture)
    {
        if (valid)
        {
            valid = false;
            BundlesManager.UpdateAndReloadAllBundles();
        }
    }

    protected override void Init() => valid = true;
}
