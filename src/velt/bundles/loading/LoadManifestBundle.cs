namespace Velt.AssetBundles;

/// <summary>The job for the main manifest. It tries once, and delivers the manifest instead of its bundle.</summary>
public sealed class LoadManifestBundle : LoadAssetBundle
{
    public LoadManifestBundle()
        : this(GetMainManifestURL()) { }

    public LoadManifestBundle(string manifest_url)
        : base(manifest_url) => AllowUpdateApp(false).AllowRestartAfterError(0).OnComplete(OnBundleLoadDone);

    /// <summary>Raised once, with the manifest or with null.</summary>
    public new event Action<BundleManifest?>? OnLoadDone;

    /// <summary>It lies beside the bundles, and is named after the platform's folder.</summary>
    public static string GetMainManifestURL() => new PathInfo(
        BundlesManager.GetBundle(BundlesManager.localizedBundle).path.prefix, PathInfo.GetPlatformFolderName()).Path();

    public LoadManifestBundle OnComplete(Action<BundleManifest?> callback)
    {
        OnLoadDone += callback;
        return this;
    }

    // Should the newest copy be damaged on the disk, the one before it still names the bundles that are cached.
    protected override void ClearOtherVersions() => BundleCache.RemoveOtherVersions(bundle_url, bundle_hash, 1);

    private static BundleManifest? Read(Bundle? bundle)
    {
        var manifest = bundle?.Find<BundleManifest>(BundleManifest.AssetName);
        bundle?.Unload();
        return manifest;
    }

    private void OnBundleLoadDone(Bundle? bundle)
    {
        var manifest = Read(bundle);
        (var listeners, OnLoadDone) = (OnLoadDone, null);
        listeners?.Invoke(manifest);
    }
}
