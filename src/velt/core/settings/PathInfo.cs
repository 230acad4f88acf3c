using System.Text.Json.Serialization;
using static Languages;

namespace Velt;

/// <summary>
/// Where a text table or a bundle lies. The prefix is a root with its closing slash, "main" for the settings' root, or
/// empty for none; the postfix follows the language's name.
/// </summary>
[method: JsonConstructor]
public sealed record PathInfo(string? prefix, string? postfix)
{
    public const string postfix_bundles = "Bundles";
    public const string osx_standalone_unified = "StandaloneOSX";
    public const string windows_standalone_unified = "StandaloneWindows";
    public const string android_unified = "Android";
    public const string ios_unified = "iOS";
    public const string separator = "/";
    public const string main_project_folder = "main";
    public const uint without_version_folder = uint.MaxValue;

    public PathInfo(string postfix, bool unique = true)
        : this(unique ? "" : main_project_folder, postfix) { }

    public string? prefix { get; private set; } = prefix;

    private string? Root => IsUnique() ? prefix : VeltSettings.settings.global_bundle_storage_path;

    public static string GetPlatformFolderName() => GetPlatformFolderName(Device.Platform);

    public static string GetPlatformFolderName(Platform platform) => platform switch
    {
        Platform.Mac => osx_standalone_unified,
        Platform.Windows => windows_standalone_unified,
        Platform.IPhone => ios_unified,
        Platform.Android => android_unified,
        _ => platform.ToString(),
    } + postfix_bundles;

    public static void ClearOtherCachedVersions(string bundle, UInt128 version) =>
        BundleCache.RemoveOtherVersions(bundle, version);

    public bool IsUnique() => prefix != main_project_folder;

    public void SetUnique(bool unique) => prefix = unique ? "" : main_project_folder;

    /// <summary>The root; null for a language that ships inside the app.</summary>
    public string? GetRoot(Language lang = Language.None, bool allow_local_lang = true) =>
        allow_local_lang && IsPackaged(lang) ? null : Root;

    public bool IsHttps(Language lang = Language.None, bool allow_local_lang = true) =>
        GetRoot(lang, allow_local_lang)?.StartsWith("https://", StringComparison.Ordinal) ?? false;

    public bool IsLocal(Language lang = Language.None, bool allow_local_lang = true) =>
        !IsHttps(lang, allow_local_lang);

    public string Path(Language lang = Language.None) =>
        Path(lang, GetPlatformFolderName(), VeltSettings.settings.global_assets_version_folder);

    public string Path(Language lang, string? platform, string? version) => Path(lang, Content.Root, platform, version);

    /// <summary>
    /// Root, platform, version, language and postfix. Under the local root there is no version folder.
    /// </summary>
    public string Path(
        Language lang, string? local_root, string? platform, string? version, bool allow_local_lang = true)
    {
        var folder = GetRoot(lang, allow_local_lang) is { Length: > 0 } root
            ? root + Folder(platform) + Folder(version)
            : Folder(local_root) + Folder(platform);
        return folder + FileName(lang);
    }

    /// <summary>The root among the packaged files: for what ships inside the app, only its last folder.</summary>
    public string? GetRootForResource(Language lang, bool allow_local_lang = true, bool force_local = false)
    {
        if (string.IsNullOrEmpty(prefix) || Root is not { } root)
        {
            return null;
        }

        var isLocal = force_local || (allow_local_lang && IsPackaged(lang));
        return isLocal ? string.Join(separator, root.Split(separator).TakeLast(2)) : root;
    }

    public string PathResource(Language lang, bool allow_local_lang = true, bool force_local = false) =>
        GetRootForResource(lang, allow_local_lang, force_local) + FileName(lang);

    public override string ToString() => Path(Language.None, "", "", "");

    private static bool IsPackaged(Language lang) => VeltSettings.settings.localized_local_storage.Contains(lang);

    private static string Folder(string? name) => string.IsNullOrEmpty(name) ? "" : name + separator;

    private string FileName(Language lang) =>
        (lang == Language.None ? "" : lang.ToString().ToLowerInvariant()) + postfix;
}
