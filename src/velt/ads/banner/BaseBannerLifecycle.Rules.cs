/*
 * Decides whether the banner may show in a scene and where it lies. The virtual methods hold a
 * game's own rules, and the two override fields outrank them. OnScreenBecameFullyVisible asks
 * IsInternalEnabled first, then IsVisible and GetPosition with the scene's name. ClearOverrides
 * ends the overrides when a transition begins to darken the screen, or on a refresh.
 */
using Velt.SceneManagement;

namespace Velt.ADS.Core;

public partial class BaseBannerLifecycle
{
    public virtual bool IsVisibleOnScene(string scene_name) => true;

    /// <summary>Every other view outranks the banner.</summary>
    public virtual int GetVisibleOrder() => int.MinValue;

    public virtual AdPosition GetPositionOnScene(string scene_name) => AdPosition.BottomCenter;

    /// <summary>Where the banner stays during a transition; nowhere when undefined.</summary>
    public virtual AdPosition GetPositionOnScreenFade() => AdPosition.Undefined;

    /// <summary>Takes effect when the screen next becomes visible. Null leaves it to the scene's rule.</summary>
    public void OverrideVisibleForCurrentScene(bool? visibleOnScene)
    {
        // Zero has to stay the value for no override, since ClearOverrides writes it and IsVisible
        // tests the sign.
        overridedVisibleForScene = visibleOnScene switch { true => 1, false => -1, null => 0 };
        AdsManager.Log($"Override visibility for current scene: {overridedVisibleForScene}");
    }

    /// <summary>
    /// Undefined lifts the override. The view itself is not moved here.
    /// </summary>
    public void OverridePositionForCurrentScene(AdPosition positionOnScene)
    {
        overridedPositionForScene = positionOnScene;
        AdsManager.Log($"Override position for current scene: {positionOnScene}");
    }

    public void OverrideSettings(bool? visible, AdPosition pos)
    {
        OverrideVisibleForCurrentScene(visible);
        OverridePositionForCurrentScene(pos);
    }

    public bool IsVisible(string scene_name)
    {
        if (overridedVisibleForScene < 0)
        {
            AdsManager.Log("Hidden because the behavior is overridden for the current one shown!", this);
            return false;
        }

        // An override of 1 shows the banner even in the zero scene, which is otherwise ruled out
        // before IsVisibleOnScene is asked.
        if (overridedVisibleForScene > 0 || (scene_name != SceneLoaderBase.zero_scene && IsVisibleOnScene(scene_name)))
        {
            return true;
        }

        AdsManager.Log($"Hidden because Scene {scene_name} in black list!", this);
        return false;
    }

    public AdPosition GetPosition(string? scene_name) =>
        overridedPositionForScene != AdPosition.Undefined ? overridedPositionForScene
        : string.IsNullOrEmpty(scene_name) ? AdsManager.GetAdPos()
        : GetPositionOnScene(scene_name);

    /// <summary>
    /// Only the very instance that AdsManager holds passes, so a replaced lifecycle cannot show the
    /// banner. ReferenceEquals is needed because Equals holds for any two lifecycles of the same
    /// type.
    /// </summary>
    public bool IsInternalEnabled()
    {
        if (!ReferenceEquals(AdsManager.bannerLifecycle, this))
        {
            return false;
        }

        var isEnabled = AdsManager.IsAdsEnabled(AdTypeFlags.Small);
        if (!isEnabled)
        {
            AdsManager.Log("Show banner failed: Banner manager is disabled");
        }

        return isEnabled;
    }

    private void ClearOverrides() => (overridedVisibleForScene, overridedPositionForScene) = (0, AdPosition.Undefined);
}
