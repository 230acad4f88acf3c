using static Velt.AssetBundles.BundlesManager;

namespace Velt.AssetBundles;

/// <summary>Brings one bundle into memory: from a file, from the cache or from the data server.</summary>
public partial class LoadAssetBundle(string bundle_url) : LoadableObject(bundle_url)
{
    public const int DefaultAttempts = 3;

    private bool allow_wait_connection = true;
    private bool allow_update_app_dialogue = true;
    private int allowed_attempts = DefaultAttempts;

    /// <summary>Raised with the bundle, or with null when the job gives up.</summary>
    public event Action<Bundle?>? OnLoadDone;

    public string bundle_url => identifier;

    /// <summary>The version under which it is cached. Zero stands for the global one.</summary>
    public UInt128 bundle_hash { get; private set; }

    /// <summary>It delivered a version kept from before, since the one asked for could not be had.</summary>
    public bool isEarlierVersion { get; private set; }

    public override float progress => isDone ? 1 : load_operation?.Progress ?? 0;

    public LoadAssetBundle OnComplete(Action<Bundle?> callback) => With(() => OnLoadDone += callback);

    public LoadAssetBundle SetGlobalVersion() => SetVersion(VeltSettings.settings.global_assets_version);

    public LoadAssetBundle SetVersion(uint version) => SetHash(version);

    public LoadAssetBundle SetHash(UInt128 hash) => With(() => bundle_hash = hash);

    public LoadAssetBundle SetWaitNetworkReachable(bool wait) => With(() => allow_wait_connection = wait);

    public LoadAssetBundle AllowUpdateApp(bool allow) => With(() => allow_update_app_dialogue = allow);

    public LoadAssetBundle AllowRestartAfterError(bool allow) => AllowRestartAfterError(allow ? DefaultAttempts : 0);

    public LoadAssetBundle AllowRestartAfterError(int attempts) => With(() => allowed_attempts = attempts);

    public LoadAssetBundle SetURL(string url) => With(() => identifier = url).Reset();

    /// <summary>Makes it ready to run again.</summary>
    public LoadAssetBundle Reset() => With(() => isDone = loadPrepared = isEarlierVersion = false);

    public bool IsCached() => BundleCache.Has(bundle_url, bundle_hash);

    public void ClearAllCachedVersions() => BundleCache.RemoveAllVersions(bundle_url);

    /// <summary>Loads the file at its location at once.</summary>
    public virtual Bundle? Load()
    {
        loadPrepared = true;
        var bundle = Bundle.FromFile(bundle_url);
        CallLoadDoneEvent(bundle);
        Dispose();
        return bundle;
    }

    /// <summary>Tells the listeners, and drops them.</summary>
    public void CallLoadDoneEvent(Bundle? bundle)
    {
        (var listeners, OnLoadDone) = (OnLoadDone, null);
        listeners?.Invoke(bundle);
    }

    public override void Dispose()
    {
        base.Dispose();
        OnLoadDone = null;
    }

    protected override IEnumerator GetInstruction()
    {
        if (bundle_hash == 0)
        {
            SetGlobalVersion();
        }

        if (!IsValidURL())
        {
            LogMessage("Start Local load: " + bundle_url);
            yield return null;
            OnLoadDoneReturn(Bundle.FromFile(bundle_url));
            yield break;
        }

        var cached = BundleCache.Open(bundle_url, bundle_hash);
        LogMessage($"Start Load: {bundle_url} Cached: {cached is not null}");
        if (cached is null)
        {
            yield return Download();
            yield break;
        }

        yield return null;
        LogMessage($"Complete: {bundle_url} Cached: True");
        BreakLoad(cached);
    }

    private LoadAssetBundle With(Action change)
    {
        change();
        return this;
    }

    /// <summary>Removes the cached versions other than the one that has just arrived.</summary>
    protected virtual void ClearOtherVersions() => PathInfo.ClearOtherCachedVersions(bundle_url, bundle_hash);

    // The version kept from before serves until the new one can be had, so that a failing server takes nothing away.
    private void BreakLoad(Bundle? result)
    {
        ServiceMessage.Hide();
        if (result is null && BundleCache.OpenLatest(bundle_url) is { } earlier)
        {
            LogMessage($"Keep the earlier version of {BundleCache.NameOf(bundle_url)} in use");
            (result, isEarlierVersion) = (earlier, true);
        }

        OnLoadDoneReturn(result);
    }

    private void OnLoadDoneReturn(Bundle? bundle)
    {
        if (OnLoadDone is not null)
        {
            OnLoadDone(bundle);
        }
        else if (!isDone)
        {
            LogMessage(
                $"Load '{BundleCache.NameOf(bundle_url)}' bundle has no receiver for OnComplete callback. "
                + "Is left in memory permanently. "
                + "It is strongly recommended to manage the downloaded AssetBundles for free resources.",
                error: true);
        }
    }
}
