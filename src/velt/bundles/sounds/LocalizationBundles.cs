using Velt.Localization;
using static Languages;

namespace Velt.AssetBundles;

/// <summary>The clips that come in bundles: one for each language, and one for all of them.</summary>
public sealed partial class LocalizationBundles : LocalizationStorage
{
    // It runs ahead of the loaded language while a bundle is on its way.
    private Language target_lang;

    // The language asked for, by the player or by the device. Only this one is saved: one that stands in for it while
    // its bundle cannot be had is not.
    private Language chosen_lang;

    public LocalizationBundles() => MainManifest.GetManifest(InitMainManifest);

    /// <summary>Raised with the language whose bundle is wanted now.</summary>
    public event Action<Language>? OnTargetChanged;

    private static ManagedBundle Localized => BundlesManager.GetBundle(BundlesManager.localizedBundle);

    private static bool WaitsForNetwork => BundlesManager.settings.wait_network_for_sounds;

    /// <summary>A start-up hook. Where the settings ask for it, this storage takes the packaged one's place.</summary>
    public static void StaticAwake()
    {
        AwakeStatic.Done(typeof(LocalizationBundles));
        if (VeltSettings.AllowedAssetBundles() && VeltSettings.settings.sounds_from_bundles
            && LocalizationManager.storage is null)
        {
            LocalizationManager.Initialize(new LocalizationBundles());
        }
    }

    [Obsolete($"Use {nameof(ManagedBundle)}.{nameof(ManagedBundle.GetURL)}.")]
    public static string GetLangBundlePath(Language language) =>
        language == Language.None ? "" : Localized.path.Path(language);

    public override Language GetLoadedLang() => target_lang == Language.None ? DetectLanguage() : target_lang;

    public override bool IsLanguageReady() => target_lang == loaded_lang && base.IsLanguageReady();

    /// <summary>The first language is chosen when the manifest has answered.</summary>
    public override void InitLanguage() { }

    public override void InitLanguage(Language required_lang)
    {
        chosen_lang = required_lang;
        Want(required_lang);
    }

    public void LanguageBundleFreeMemory()
    {
        language_sounds.Clear();
        Localized.Unload();
        loaded_lang = Language.None;
    }

    private void Want(Language required_lang)
    {
        if (required_lang == target_lang)
        {
            return;
        }

        if (target_lang != Language.None)
        {
            Localized.AbortLoad();
        }

        var hasManifest = MainManifest.GetState() == MainManifest.State.Loaded;
        var wanted = !hasManifest || IsAvailable(required_lang) ? required_lang
            : loaded_lang != Language.None ? loaded_lang
            : required_lang != GetMainLanguage() ? GetMainLanguage()
            : Language.None;
        if (wanted == Language.None)
        {
            Log.Error($"{log_prefix}Initialization language are skipped because {required_lang} bundles not found.");
            return;
        }

        target_lang = wanted;
        OnTargetChanged?.Invoke(wanted);
        if (wanted != loaded_lang)
        {
            Localized.SetTargetLang(wanted)
                .OnNextLoad(InitLanguage)
                .AllowUpdateApp(hasManifest || wanted == GetMainLanguage())
                .WaitNetworkReachable(WaitsForNetwork)
                .LoadOnZeroScene();
        }
    }

    private void InitMainManifest(BundleManifest? manifest)
    {
        BundlesManager.GetBundle(BundlesManager.nonLocalizedBundle)
            .OnEachLoad(InitNonLanguage)
            .OnNextLoad(ReportMissingNonLanguage)
            .WaitNetworkReachable(WaitsForNetwork)
            .LoadOnZeroScene();
        MainManifest.UpdateAvailableLanguagesList(manifest);
        InitLanguage(GetOverrideLanguage(DetectLanguage(checkAvailable: false)));
    }

    private static void ReportMissingNonLanguage(Bundle? loaded_bundle)
    {
        if (loaded_bundle is null)
        {
            Log.Error($"{log_prefix}InitNonLanguage failure - AssetBundle is null!");
        }
    }

    private void InitNonLanguage(Bundle loaded_bundle) => LoadAudioAsync.Load(
        loaded_bundle, clips => BufferClips(nonlanguage_sounds, clips, "Non-Localized"));

    private void InitLanguage(Bundle? loaded_bundle)
    {
        if (loaded_bundle is null)
        {
            FallBack();
            return;
        }

        var lang = target_lang;
        LoadAudioAsync.Load(loaded_bundle, clips =>
        {
            // The player may have chosen another language meanwhile.
            if (lang == target_lang)
            {
                BufferClips(language_sounds, clips, "Localized");
                SetReadyLanguage(lang, save: lang == chosen_lang);
            }
        });
    }

    private void FallBack()
    {
        if (BundlesManager.settings.debug_mode)
        {
            Log.Warning($"{log_prefix}InitLanguage failure - AssetBundle is null!");
        }

        if (loaded_lang == Language.None && target_lang != GetMainLanguage())
        {
            Want(GetMainLanguage());
            return;
        }

        // The target goes back too: the game names the language that it speaks, and the other can be tried again.
        var kept = loaded_lang == Language.None ? target_lang : loaded_lang;
        Want(kept);
        SetReadyLanguage(kept, save: false);
    }

    private static void BufferClips(SoundTable table, List<SoundClip> clips, string kind)
    {
        if (clips.Count == 0)
        {
            Log.Error($"{log_prefix}{kind} AssetBundle have no AudioClips");
            return;
        }

        table.Clear();
        clips.ForEach(table.Add);
    }
}
