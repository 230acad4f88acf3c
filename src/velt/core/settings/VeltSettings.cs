using System.Text.Json;
using System.Text.Json.Serialization;
using Velt.Utility;

namespace Velt;

/// <summary>Holds the settings: the packaged ones, or those of the file that the run was started with.</summary>
public static class VeltSettings
{
    private const string PackagedFile = "ProjectSettings.json";

    private static readonly JsonSerializerOptions FileFormat = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter() },
    };

    private static VeltSettingsData? loaded;

    public static bool isUnlockedProgress { get; set; }

    public static VeltSettingsData settings => loaded ?? Load();

    /// <summary>
    /// Loads the settings now, so that a bad file refuses the run with a <see cref="StartupException"/>.
    /// </summary>
    public static void Init() => Load();

    public static bool AllowedAssetBundles() => settings.asset_bundle_storage_enabled;

    [HiddenMenuExtension(HiddenMenuExtension.Utility)]
    public static void AddUnlockProgressToHiddenMenu(UiRect parent) =>
        CanvasConstructor.AddToggle(parent, "Unlock progress", isUnlockedProgress, ToggleUnlockProgressInHiddenMenu);

    private static void ToggleUnlockProgressInHiddenMenu(CanvasConstructor.ChangeToggle toggle, bool enabled) =>
        isUnlockedProgress = enabled;

    private static VeltSettingsData Load()
    {
        var file = Runtime.Options.SettingsFile ?? (Content.Has(PackagedFile) ? Content.PathOf(PackagedFile) : null);
        loaded = file is null ? new VeltSettingsData() : Read(file);
        AwakeStatic.enabled = loaded.static_awake_initialization;
        return loaded;
    }

    private static VeltSettingsData Read(string file)
    {
        try
        {
            return JsonSerializer.Deserialize<VeltSettingsData>(File.ReadAllText(file), FileFormat)
                ?? throw new JsonException("It holds no settings.");
        }
        catch (Exception exception)
            when (exception is JsonException or ArgumentException || AtomicFile.IsDiskFailure(exception))
        {
            throw new StartupException($"Cannot read the settings file \"{file}\": {exception.Message}");
        }
    }
}
