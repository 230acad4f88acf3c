using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Velt.Utility;

namespace Velt;

/// <summary>Holds the settings: the packaged ones, or those of the file that the run was started with.</summary>
public static class VeltSettings
{
    private const string PackagedFile = "ProjectSettings.json";

    private static VeltSettingsData? loaded;
    private static (string? File, Task<VeltSettingsData> Reading)? ahead;

    public static bool isUnlockedProgress { get; set; }

    public static VeltSettingsData settings => loaded ?? Load();

    /// <summary>
    /// Loads the settings now, so that a bad file refuses the run with a <see cref="StartupException"/>.
    /// </summary>
    public static void Init() => Load();

    /// <summary>
    /// Begins to read the packaged settings on another thread, for a host that has its window to open meanwhile. The
    /// reader takes far longer to get ready than the file to read, so a run with a file of its own gains as well.
    /// </summary>
    public static void ReadAhead()
    {
        var file = FileFor(null);
        ahead = (file, Task.Run(() => ReadFile(file)));
    }

    public static bool AllowedAssetBundles() => settings.asset_bundle_storage_enabled;

    [HiddenMenuExtension(HiddenMenuExtension.Utility)]
    public static void AddUnlockProgressToHiddenMenu(UiRect parent) =>
        CanvasConstructor.AddToggle(parent, "Unlock progress", isUnlockedProgress, ToggleUnlockProgressInHiddenMenu);

    /// <summary>A module's own settings: from beside the run's settings file, or else the packaged ones.</summary>
    internal static T ReadCompanion<T>(string name, JsonTypeInfo<T> format)
        where T : new()
    {
        string?[] folders = [Path.GetDirectoryName(Runtime.Options.SettingsFile), Content.Root];
        var file = folders.OfType<string>().Select(folder => Path.Combine(folder, name)).FirstOrDefault(File.Exists);
        return file is null ? new T() : Read(file, format);
    }

    private static void ToggleUnlockProgressInHiddenMenu(CanvasConstructor.ChangeToggle toggle, bool enabled) =>
        isUnlockedProgress = enabled;

    private static VeltSettingsData Load()
    {
        var file = FileFor(Runtime.Options.SettingsFile);
        loaded = ahead is { } early && early.File == file ? early.Reading.GetAwaiter().GetResult() : ReadFile(file);
        ahead = null;

        // The check reads the locations through the settings, as the game does.
        if (SettingsCheck.FirstFault(loaded) is { } fault)
        {
            loaded = null;
            var named = file is null ? "" : $" file \"{file}\"";
            throw new StartupException($"Cannot start with the settings{named}: {fault}");
        }

        AwakeStatic.enabled = loaded.static_awake_initialization;
        return loaded;
    }

    private static string? FileFor(string? settingsFile) =>
        settingsFile ?? (Content.Has(PackagedFile) ? Content.PathOf(PackagedFile) : null);

    private static VeltSettingsData ReadFile(string? file) =>
        file is null ? new VeltSettingsData() : Read(file, SettingsJson.Default.VeltSettingsData);

    private static T Read<T>(string file, JsonTypeInfo<T> format)
    {
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllText(file), format)
                ?? throw new JsonException("It holds no settings.");
        }
        catch (Exception exception)
            when (exception is JsonException or ArgumentException || AtomicFile.IsDiskFailure(exception))
        {
            throw new StartupException($"Cannot read the settings file \"{file}\": {exception.Message}");
        }
    }
}
