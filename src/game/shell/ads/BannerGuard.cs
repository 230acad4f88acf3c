using Velt.ADS;

namespace Shell;

/// <summary>For a scene with a still camera and things to tap close to the banner.</summary>
public static class BannerGuard
{
    /// <summary>Swallows taps on the banner's rim. Without a banner it has no size.</summary>
    public static void Add(SceneObject root)
    {
        var guard = root.Child("Banner guard");
        guard.TapArea(0, 0).Priority = int.MaxValue;
        guard.Add<BannerPannelCollider>();
    }
}
