using System.Text.Json.Serialization;
using Velt.SceneManagement;

namespace Velt;

/// <summary>
/// The framework's settings as the settings file holds them. What the file leaves out keeps its default.
/// </summary>
public sealed class VeltSettingsData
{
    private const string PolicyPage = "legal/privacy.html";
    private const string TermsPage = "legal/terms.html";

    // Web addresses, or pages of the content folder, which ship with the game and open in the browser from there.
    public string android_policy_url = PolicyPage;
    public string ios_policy_url = PolicyPage;
    public string android_terms_url = TermsPage;
    public string ios_terms_url = TermsPage;

    /// <summary>The maker's web site.</summary>
    public string site_url = "";

    /// <summary>Scheme and host of the Android store's pages, with no closing slash.</summary>
    public string android_store_root = "";

    /// <summary>Scheme and host of the iPhone store's lookup service, with no closing slash.</summary>
    public string ios_lookup_root = "";

    /// <summary>Scheme and host of the iPhone store's pages, with no closing slash.</summary>
    public string ios_store_root = "";

    /// <summary>The domain whose subdomains carry campaign links on iPhone.</summary>
    public string deep_link_domain = "";

    // What the maker's own ad shows until a store has told of another app.
    public string publisher_name = "";
    public string android_developer_url = "";
    public string ios_developer_url = "";
    public string publisher_image_url = "";
    public string publisher_icon_url = "";

    public string click_btn_sound = "Button - Click";
    public bool audio_controller_debug;

    /// <summary>One for each sound group: effects, voice, music.</summary>
    public AudioGroupSettings[] audio_groups =
    [
        new() { volume_multiplier = 0.8f },
        new() { volume_multiplier = 1 },
        new() { isMusicLike = true, isSoloGroup = true, volume_multiplier = 0.3f },
    ];

    public bool scene_loader_debug;
    public float transition_duration = 0.5f;
    public string first_scene_name = "MainMenu";
    public string splash_video_path = "";
    public TransitionMethod transition_method = TransitionMethod.Tween;

    public Languages.Language[] available_languages = [Languages.Language.English, Languages.Language.Russian];

    /// <summary>The languages whose files always ship inside the app.</summary>
    public Languages.Language[] localized_local_storage = [];

    public TextFormat locale_text_format;
    public PathInfo localized_text_path = new("LanguageText/Text", "");

    public bool asset_bundle_storage_enabled;

    /// <summary>With bundles on, the sounds come from them instead of the content folder.</summary>
    public bool sounds_from_bundles;

    public string global_bundle_storage_path = "";

    /// <summary>0 stands for the app's version; all bits set for version 1 with no folder of its own.</summary>
    public uint custom_global_assets_version = PathInfo.without_version_folder;

    public bool static_awake_initialization = true;

    /// <summary>The four digits that open the hidden menu. While it is empty the menu stays shut.</summary>
    public string hidden_menu_access_code = "";

    [JsonIgnore]
    public uint global_assets_version => custom_global_assets_version switch
    {
        PathInfo.without_version_folder => 1,
        0 => ConstSettings.GetVersionNumber(),
        var version => version,
    };

    [JsonIgnore]
    public string global_assets_version_folder =>
        custom_global_assets_version == PathInfo.without_version_folder ? "" : $"{global_assets_version}";
}
