using Velt.SceneManagement;
using Velt.Utility;

namespace Velt.AssetBundles;

/// <summary>The registry of the configured bundles. It prepares them at the start, and can refresh them all.</summary>
public static class BundlesManager
{
    public const int localizedBundle = 0;
    public const int nonLocalizedBundle = 1;

    private const string SettingsFile = "AssetBundlesSettings.json";
    private const string Tag = "AssetBundle Storage ► ";

    private static BundlesSettingsData? loaded;

    /// <summary>While bundles are switched off their file is not read, and these are the defaults.</summary>
    public static BundlesSettingsData settings => loaded ??= ReadSettings();

    /// <summary>The next bundle that the background preparation looks at.</summary>
    public static int prepareNowIndex { get; private set; }

    /// <summary>Loads the settings now, so that a bad file refuses the run.</summary>
    public static void Init() => loaded = VeltSettings.AllowedAssetBundles() ? ReadSettings() : null;

    public static void StaticAwake()
    {
        AwakeStatic.Done(typeof(BundlesManager));
        if (VeltSettings.AllowedAssetBundles())
        {
            MainManifest.GetManifest(PrepareLoaders);
        }
    }

    public static ManagedBundle GetBundle(int index) => settings.bundles[index];

    public static ManagedBundle? GetBundle(string postfix) =>
        Array.Find(settings.bundles, bundle => bundle.path.postfix == postfix);

    public static int CountBundles() => settings.bundles.Length;

    // A failed job is discarded first, or it would take the new listener with it.
    public static void LoadForNextScene(int bundleIndex, Action<Bundle?> completed) =>
        GetBundle(bundleIndex).DiscardFailedLoad().OnNextLoad(completed).LoadForNextScene();

    public static void LoadAsync(int bundleIndex, Action<Bundle?> completed) =>
        GetBundle(bundleIndex).OnNextLoad(completed).LoadAsync();

    /// <summary>Fetches the manifest anew, and with it whatever is in memory.</summary>
    public static void UpdateAndReloadAllBundles()
    {
        MainManifest.GetManifest(MainManifest.UpdateAvailableLanguagesList, force_up_version: true);
        MainManifest.GetManifest(ReloadAllBundlesAndScene);
    }

    public static void ReloadAllBundlesAndScene()
    {
        foreach (var bundle in settings.bundles.Where(bundle => bundle.isLoaded))
        {
            bundle.Release();
            bundle.LoadForNextScene();
        }

        SceneLoaderBase.SwitchToScene(SceneLoaderBase.GetCurrentSceneName());
    }

    [HiddenMenuExtension(HiddenMenuExtension.Utility)]
    public static void AddReloadBundlesToHiddenMenu(UiRect parent) =>
        CanvasConstructor.AddButton(parent, "Update bundles", UpdateAndReloadAllBundles);

    /// <summary>Anything but an error is logged only when the settings ask for it.</summary>
    public static void LogMessage(string msg, bool error = false)
    {
        if (error)
        {
            Log.Error(Tag + msg);
        }
        else if (settings.debug_mode)
        {
            Log.Info(Tag + msg);
        }
    }

    private static BundlesSettingsData ReadSettings() =>
        VeltSettings.AllowedAssetBundles() ? VeltSettings.ReadCompanion(SettingsFile, SettingsJson.Default.BundlesSettingsData) : new();

    private static void ReloadAllBundlesAndScene(BundleManifest? manifest)
    {
        if (manifest is not null)
        {
            ReloadAllBundlesAndScene();
        }
    }

    private static void PrepareLoaders(BundleManifest? manifest)
    {
        Array.ForEach(settings.bundles, bundle => bundle.InitDependentLogic());
        Stage.ActiveSceneChanged += ZeroSceneUnload;
    }

    private static void ZeroSceneUnload(Scene left, Scene entered)
    {
        if (left.Index == 0)
        {
            Stage.ActiveSceneChanged -= ZeroSceneUnload;
            PrepareNext(null);
        }
    }

    private static void PrepareNext(Bundle? previous)
    {
        while (prepareNowIndex < CountBundles())
        {
            if (GetBundle(prepareNowIndex++) is var bundle && bundle.IsNeedPrepareLoad())
            {
                bundle.OnNextLoad(PrepareNext).LoadAsync();
                return;
            }
        }
    }
}
