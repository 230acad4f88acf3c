using static Languages;
using static Velt.AssetBundles.BundlesManager;

namespace Velt.AssetBundles;

// The job that brings it into memory is made on first need, and dropped when it has delivered a bundle.
public sealed partial class ManagedBundle
{
    private LoadAssetBundle? loader;

    public ILoadable GetLoader() => PrepareLoader();

    /// <summary>The callback is told the result of the next load, which is null when that fails.</summary>
    public ManagedBundle OnNextLoad(Action<Bundle?> callback) => WithJob(job => job.OnLoadDone += callback);

    public ManagedBundle UnsubscribeNextLoad(Action<Bundle?> callback)
    {
        loader?.OnLoadDone -= callback;
        return this;
    }

    [Obsolete($"Use {nameof(OnNextLoad)}.")]
    public ManagedBundle OnComplete(Action<Bundle?> callback) => OnNextLoad(callback);

    [Obsolete($"Use {nameof(UnsubscribeNextLoad)}.")]
    public ManagedBundle Unsubscripted(Action<Bundle?> callback) => UnsubscribeNextLoad(callback);

    public ManagedBundle WaitNetworkReachable(bool wait) => WithJob(job => job.SetWaitNetworkReachable(wait));

    public ManagedBundle AllowUpdateApp(bool allow) => WithJob(job => job.AllowUpdateApp(allow));

    public ManagedBundle AllowRestartAfterError(bool allow) =>
        AllowRestartAfterError(allow ? LoadAssetBundle.DefaultAttempts : 0);

    public ManagedBundle AllowRestartAfterError(int attempts)
    {
        // Kept here, since every later call hands the job this number again.
        allowRestartAfterErrorAttemts = attempts;
        PrepareLoader();
        return this;
    }

    public UInt128 GetHash() => PrepareLoader().bundle_hash;

    public ManagedBundle SetHash(UInt128 hash) => WithJob(job => job.SetHash(hash));

    public ManagedBundle SetHash(BundleManifest? manifest) => manifest is null ? this : SetHash(manifest.HashOf(name));

    public ManagedBundle SetTargetLang(Language language)
    {
        PrepareLoader(GetURL(language));
        return this;
    }

    public bool IsCached()
    {
        var cached = PrepareLoader().IsCached();
        LogMessage($"Cached {cached}");
        return cached;
    }

    public void LoadForNextScene() => DiscardFailedLoad().PrepareLoadAction("load for next scene")?.LoadForNextScene();

    public void LoadAsync() => PrepareLoadAction("Async load")?.LoadAsync();

    public void LoadOnZeroScene() => PrepareLoadAction("Zero scene load")?.LoadOnZeroScene();

    public void AbortLoad()
    {
        loader?.Dispose();
        loader = null;
    }

    internal ManagedBundle DiscardFailedLoad()
    {
        LogMessage($"State: {loader is { isDone: true }}");
        if (loader is { isDone: true } && !isLoaded)
        {
            AbortLoad();
        }

        return this;
    }

    private ManagedBundle WithJob(Action<LoadAssetBundle> change)
    {
        change(PrepareLoader());
        return this;
    }

    private LoadAssetBundle PrepareLoader(string? url = null)
    {
        if (loader is null)
        {
            InitHash(loader = new LoadAssetBundle(url ?? ToString()));
        }
        else if (url is not null)
        {
            InitHash(loader.SetURL(url));
        }

        return loader.AllowRestartAfterError(allowRestartAfterErrorAttemts);
    }

    private void InitHash(LoadAssetBundle job)
    {
        if (MainManifest.IsUsedFor(ManifestLogic.CheckHashVersion))
        {
            MainManifest.GetManifest(manifest => SetHash(job == loader ? manifest : null));
        }
        else if (versionFolder == globalVersionFolder)
        {
            job.SetGlobalVersion();
        }
        else
        {
            job.SetVersion(ConstSettings.GetVersionNumber(versionFolder));
        }
    }

    /// <summary>The job to queue; null when the bundle is in memory, and the listeners have been told so.</summary>
    private LoadAssetBundle? PrepareLoadAction(string mode)
    {
        if (loadedBundle?.Name == name)
        {
            LogMessage($"Already loaded bundle: {name}");
            (var needless, loader) = (loader, null);
            needless?.CallLoadDoneEvent(loadedBundle);
            return null;
        }

        LogMessage($"Init {mode} bundle: {name}");
        return UnsubscribeNextLoad(OnBundleLoaded).OnNextLoad(OnBundleLoaded).loader;
    }

    private void OnBundleLoaded(Bundle? bundle)
    {
        if (bundle is null)
        {
            LogMessage("OnBundleLoaded is Null");
            return;
        }

        Release();
        (loadedBundle, loader) = (bundle, null);
        eachLoad?.Invoke(bundle);
        LogMessage($"Loaded in memory {bundle}");
    }
}
