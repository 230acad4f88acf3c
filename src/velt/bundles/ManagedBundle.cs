using System.Diagnostics.CodeAnalysis;
using static Languages;
using static Velt.AssetBundles.BundlesManager;

namespace Velt.AssetBundles;

/// <summary>One configured bundle: where it lies, which scenes need it, and what of it is in memory.</summary>
public sealed partial class ManagedBundle : IDisposable
{
    /// <summary>As a version folder, it stands for the one in the framework's settings.</summary>
    public const string globalVersionFolder = "gvf";

    public PathInfo path = new("", unique: false);
    public string versionFolder = globalVersionFolder;

    /// <summary>The largest int means endless.</summary>
    public int allowRestartAfterErrorAttemts = LoadAssetBundle.DefaultAttempts;

    public string[] dependentScenesArray = [];
    public bool dependentAllScenes;

    /// <summary>There is one for each language.</summary>
    public bool localized;

    /// <summary>It is fetched in the background after the start.</summary>
    public bool awakePrepare;

    public bool unloadOnOtherScenes;

    private Action<Bundle>? eachLoad;

    public Bundle? loadedBundle { get; private set; }

    public bool isLoaded => loadedBundle is not null;

    public float progress => loader?.progress ?? (isLoaded ? 1 : 0);

    public bool isAllowedRestartAfterError => allowRestartAfterErrorAttemts != 0;

    public bool isInfinityAttemptsRestartAfterError => allowRestartAfterErrorAttemts == int.MaxValue;

    /// <summary>The name of its file.</summary>
    public string name => BundleCache.NameOf(loader?.bundle_url ?? ToString());

    public static bool operator ==(ManagedBundle? a, ManagedBundle? b) => Equals(a, b);

    public static bool operator !=(ManagedBundle? a, ManagedBundle? b) => !Equals(a, b);

    public string GetURL(Language language) => versionFolder == globalVersionFolder
        ? path.Path(language)
        : path.Path(language, PathInfo.GetPlatformFolderName(), versionFolder);

    public bool IsCached(Language language, UInt128 hash) => BundleCache.Has(GetURL(language), hash);

    /// <summary>The callback is told of every bundle that is taken into memory.</summary>
    public ManagedBundle OnEachLoad(Action<Bundle> callback)
    {
        eachLoad += callback;
        return this;
    }

    public bool TryLoadAsset<T>(string name, [NotNullWhen(true)] out T? result)
        where T : class => (result = loadedBundle?.Find<T>(name)) is not null;

    public void Unload()
    {
        if (isLoaded && dependentAllScenes)
        {
            LogMessage(
                $"{loadedBundle} is dependent all scenes but you call unload Bundle. "
                + "You must Load again for use Assets in Bundle",
                error: true);
        }

        Release();
    }

    public void Dispose()
    {
        AbortLoad();
        Unload();
    }

    public override string ToString() => GetURL(localized ? GetLanguage() : Language.None);

    public override bool Equals(object? obj) => obj is ManagedBundle other && path == other.path;

    public override int GetHashCode() => path.GetHashCode();

    /// <summary>Unloads it for a caller that is about to replace it.</summary>
    internal void Release()
    {
        if (loadedBundle is not null)
        {
            LogMessage($"Unload from memory {loadedBundle}");
            loadedBundle.Unload();
            loadedBundle = null;
        }
    }
}
