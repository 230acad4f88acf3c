namespace Velt.AssetBundles;

/// <summary>What the main manifest is used for.</summary>
[Flags]
public enum ManifestLogic
{
    Disabled = 1,
    CheckLanguages = 2,
    CheckHashVersion = 4,
    CheckAll = CheckLanguages | CheckHashVersion,
}

/// <summary>The bundles' settings as their file holds them. What the file leaves out keeps its default.</summary>
public sealed class BundlesSettingsData
{
    public ManifestLogic manifest_state = ManifestLogic.Disabled;

    /// <summary>Days between refreshes of the manifest. With 0 or less it is fetched at every start.</summary>
    public int update_manifest_delay = 7;

    public bool debug_mode;

    /// <summary>Whether the manifest and the sounds wait for a network, rather than do without.</summary>
    public bool wait_network_for_sounds;

    /// <summary>The root of a second server, for when the first one fails.</summary>
    public string global_bundle_storage_alernativePath = "";

    /// <summary>The first holds a language's sounds, and the second those for every language.</summary>
    public ManagedBundle[] bundles =
    [
        new() { path = new PathInfo(".locale", unique: false), localized = true },
        new() { path = new PathInfo("nonlanguage.locale", unique: false) },
    ];

    public static bool HasState(ManifestLogic current, ManifestLogic valid) => (current & valid) == valid;
}
