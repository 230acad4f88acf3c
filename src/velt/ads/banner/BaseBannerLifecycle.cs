/*
 * Keeps the banner in step with scene transitions and with other views. The screen callbacks
 * decide whether the banner is wanted and keep that in shouldVisible; OnVisibilityChanged then
 * records in visibleNow whether the order of views lets it through, and switches the view. The
 * view may be missing, so this state is kept apart from it. A new lifecycle takes over its
 * predecessor's state and its place in AdsManager.
 */
namespace Velt.ADS.Core;

/// <summary>Shows the banner where a scene's rules want it, and takes it away for transitions and dialogues.</summary>
public partial class BaseBannerLifecycle : IFadeCallbackReceiver, IOrderedView
{
    /// <summary>
    /// 1 forces the banner on, -1 forces it off, and 0 leaves it to the scene's rule.
    /// </summary>
    private int overridedVisibleForScene;
    private AdPosition overridedPositionForScene = AdPosition.Undefined;
    private bool visibleNow;
    /// <summary>
    /// Stays true while a higher view covers the banner, so that it can come back; visibleNow is
    /// false meanwhile.
    /// </summary>
    private bool shouldVisible;

    /// <param name="prevBehaviour">The lifecycle whose place and state this one takes over.</param>
    public BaseBannerLifecycle(BaseBannerLifecycle? prevBehaviour)
    {
        if (prevBehaviour is not null)
        {
            ServiceFade.RemoveReceiver(prevBehaviour);
            overridedVisibleForScene = prevBehaviour.overridedVisibleForScene;
            overridedPositionForScene = prevBehaviour.overridedPositionForScene;
            visibleNow = prevBehaviour.visibleNow;
            shouldVisible = prevBehaviour.shouldVisible;
            // Has to come before ShowInternal, which gives up unless AdsManager holds this very
            // instance. Without a predecessor the field is not set here, so the first lifecycle
            // must be assigned by whoever builds it.
            AdsManager.bannerLifecycle = this;
            OrderedViewsManager.RemoveView(prevBehaviour);
            if (shouldVisible)
            {
                ShowInternal();
            }
        }

        ServiceFade.AddReceiver(this);
        AdsManager.Log("with system linked", this);
    }

    public void Show()
    {
        OverrideVisibleForCurrentScene(true);
        ShowInternal();
    }

    /// <summary>
    /// The override outlasts the call: the banner stays away until a transition or a refresh clears
    /// it, or Show is called.
    /// </summary>
    public void Hide()
    {
        AdsManager.Log("Hidden by API", this);
        OverrideVisibleForCurrentScene(false);
        HideInternal();
    }

    public void RefreshForCurrentScene()
    {
        ClearOverrides();
        AdsManager.Log("Reset behaviour overrides");
        OnScreenBecameFullyVisible();
    }

    public bool IsVisible() => visibleNow;

    public virtual void OnScreenBeganToGetDark()
    {
        // The overrides belong to the scene being left; one that is set after this point holds for
        // the next scene.
        ClearOverrides();
        var position = GetPositionOnScreenFade();
        if (position == AdPosition.Undefined)
        {
            AdsManager.Log("Hidden on creen began to get dark", this);
            HideInternal();
        }
        else if (AdsManager.bannerView is { } view && IsInternalEnabled())
        {
            view.Position = position;
            view.SetActive(true);
        }
    }

    public virtual void OnScreenBecameFullyVisible()
    {
        if (!IsInternalEnabled())
        {
            return;
        }

        var scene = Stage.Active.Name;
        if (!Device.IsMobile)
        {
            AdsManager.Log("Hidden because current runtime platform not supported!", this);
        }
        else if (IsVisible(scene))
        {
            var position = GetPosition(scene);
            AdsManager.Log($"Visible on Scene {scene} with position {position}", this);
            // Placed before it is shown, so that it does not first appear at its old position.
            MoveTo(position);
            ShowInternal();
        }
        else
        {
            AdsManager.Log("Hidden by Scene rulles", this);
            HideInternal();
        }
    }

    public virtual void OnVisibilityChanged(bool visible)
    {
        // Once the banner is no longer wanted, a late call from the view order cannot bring it
        // back.
        if (!shouldVisible || visible == visibleNow)
        {
            return;
        }

        visibleNow = visible;
        if (!visible)
        {
            AdsManager.Log("Hidden because found view with higher order!", this);
        }
        else if (AdsManager.bannerView is null)
        {
            AdsManager.Log("Show banner failed: Internal manager not initialzied");
        }

        AdsManager.bannerView?.SetActive(visible);
    }

    public override bool Equals(object? obj) => obj?.GetType() == GetType();

    public override int GetHashCode() => GetType().GetHashCode();

    protected void ShowInternal()
    {
        // Set before the check, so that the wish survives while ads are off and passes to a
        // successor.
        shouldVisible = true;
        if (!IsInternalEnabled())
        {
            AdsManager.Log("Hidden because internal manager is disabled!", this);
            return;
        }

        // The first scene asks for the banner before there is a view, and then no change of visibility is to come.
        if (visibleNow)
        {
            AdsManager.bannerView?.SetActive(true);
        }

        OrderedViewsManager.AddView(this, GetVisibleOrder());
    }

    protected void HideInternal()
    {
        // Cleared first: should RemoveView call OnVisibilityChanged, its guard returns at once.
        visibleNow = shouldVisible = false;
        OrderedViewsManager.RemoveView(this);
        AdsManager.bannerView?.SetActive(false);
    }

    private static void MoveTo(AdPosition position)
    {
        if (AdsManager.bannerView is { } view)
        {
            view.Position = position;
        }
        else
        {
            AdsManager.SetBannerPosition(position);
        }
    }
}
