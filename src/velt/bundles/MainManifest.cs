using static Languages;

namespace Velt.AssetBundles;

/// <summary>The server's list of bundles and their versions. It is asked for once, and cached for some days.</summary>
public static class MainManifest
{
    public const string timeCheckManifestPref = "MainManifestLastTime";
    public const string lastManifestCachePref = "MainManifestCacheVersion";

    private const int CacheVersions = 15;

    private static BundleManifest? instance;
    private static State manifest_state;
    private static LoadManifestBundle? loader;

    /// <summary>How far the manifest has come.</summary>
    public enum State : byte
    {
        Empty,
        Unloaded,
        Loaded,
        NotFound,
    }

    private static BundlesSettingsData Settings => BundlesManager.settings;

    public static State GetState() => manifest_state;

    public static bool IsEnabledManifestLogic() =>
        VeltSettings.AllowedAssetBundles() && !IsUsedFor(ManifestLogic.Disabled);

    public static void Unload() => (instance, manifest_state) = (null, State.Unloaded);

    /// <summary>Calls back with the manifest or null. Returns the job when that has yet to happen.</summary>
    public static ILoadable? GetManifest(Action<BundleManifest?> result_call, bool force_up_version = false)
    {
        ArgumentNullException.ThrowIfNull(result_call, "resul_call");
        if (!force_up_version && manifest_state is State.Loaded or State.NotFound)
        {
            result_call(instance);
            return null;
        }

        if (loader is not null)
        {
            return loader.OnComplete(CallResult(result_call));
        }

        if (!IsEnabledManifestLogic())
        {
            BufferManifest(null);
            result_call(null);
            return null;
        }

        var (cacheVersion, isRefresh) = NextCacheVersion(force_up_version);
        manifest_state = State.Empty;
        var job = loader = new LoadManifestBundle();
        job.OnComplete(manifest => Settle(manifest, job, isRefresh ? cacheVersion : null))
            .OnComplete(CallResult(result_call))
            .SetVersion(VeltSettings.settings.global_assets_version * (uint)(cacheVersion + 1));
        return job.SetWaitNetworkReachable(Settings.wait_network_for_sounds).LoadOnZeroScene();
    }

    /// <summary>The languages that ship in the app, and those that the manifest has a bundle for.</summary>
    public static List<Language>? GetAvailableInManifes(
        BundleManifest? manifest, List<string>? not_localized_result = null)
    {
        if (manifest is null)
        {
#if DEBUG
            Log.Warning("Main Asset Bundle Manifest are not found and added available languages skipped.\n"
                + "Asset Bundle with main Manifest must be placed: " + LoadManifestBundle.GetMainManifestURL());
#endif
            return null;
        }

        List<Language> languages = [.. VeltSettings.settings.localized_local_storage];
        var postfixLength = BundlesManager.GetBundle(BundlesManager.localizedBundle).path.postfix?.Length ?? 0;
        foreach (var name in manifest.BundleNames)
        {
            var language = Utils.ToEnum(name[..Math.Max(name.Length - postfixLength, 0)], Language.None);
            if (language == Language.None)
            {
                not_localized_result?.Add(name);
            }
            else if (!languages.Contains(language))
            {
                languages.Add(language);
            }
        }

        return languages;
    }

    public static void UpdateAvailableLanguagesList(BundleManifest? manifest)
    {
        if (manifest is not null && IsUsedFor(ManifestLogic.CheckLanguages))
        {
            VeltSettings.settings.available_languages = [.. GetAvailableInManifes(manifest)!];
        }
    }

    internal static bool IsUsedFor(ManifestLogic use) => BundlesSettingsData.HasState(Settings.manifest_state, use);

    // The callers hear of the manifest in use, which may be a copy from before when the job brought none.
    private static Action<BundleManifest?> CallResult(Action<BundleManifest?> result_call) =>
        _ => result_call(instance);

    // A refresh counts once it has brought the manifest. Until then the job delivers the copy from before, with the
    // versions of the bundles that are cached, and the next start tries again.
    private static void Settle(BundleManifest? manifest, LoadManifestBundle job, int? refreshedVersion)
    {
        if (manifest is not null && !job.isEarlierVersion && refreshedVersion is { } version)
        {
            Preferences.Set(lastManifestCachePref, version);
            if (Settings.update_manifest_delay > 0)
            {
                Utils.SetCurrentTimeToPref(timeCheckManifestPref);
            }
        }

        BufferManifest(manifest);
    }

    private static void BufferManifest(BundleManifest? manifest) =>
        (instance, manifest_state, loader) = (manifest, manifest is null ? State.NotFound : State.Loaded, null);

    // A new number makes the cached manifest miss, so that it is fetched again. It is stored once that has worked.
    private static (int Version, bool IsRefresh) NextCacheVersion(bool forced)
    {
        var version = Preferences.GetInt(lastManifestCachePref) % CacheVersions;
        var days = Settings.update_manifest_delay;
        var isDue = manifest_state == State.Empty && (days <= 0 || Utils.HasTimePassed(timeCheckManifestPref, days));
        return Device.Network != Network.None && (forced || isDue) ? (version + 1, true) : (version, false);
    }
}
