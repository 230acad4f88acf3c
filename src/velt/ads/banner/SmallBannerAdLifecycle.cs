using Velt.ADS.Core;

namespace Velt.ADS;

/// <summary>The rules that hold until a game brings its own: bottom centre, in every scene but the first.</summary>
public class SmallBannerAdLifecycle(BaseBannerLifecycle? prevBehaviour) : BaseBannerLifecycle(prevBehaviour)
{
    public SmallBannerAdLifecycle()
        : this(AdsManager.bannerLifecycle) { }
}
