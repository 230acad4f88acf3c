using Velt.Localization;

namespace Velt.AssetBundles;

/// <summary>Greys the language button, and fills it with the new flag as that language's bundle arrives.</summary>
public sealed class LanguageBundleProgress : BundleLoadingProgress
{
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    private LangButton langButton = null!;

    private static LocalizationBundles? Storage => LocalizationManager.storage as LocalizationBundles;

    protected override void Init()
    {
        base.Init();
        langButton = Object.Require<LangButton>();
        progress ??= Object.AllInTree<UiImage>().FirstOrDefault(image => image.Object != Object);
        percent ??= Object.GetInTree<UiText>();
        progress?.Enabled = false;
        Enabled = Storage is not null;
    }

    protected override void OnFirstFrame() => Storage?.OnTargetChanged += OnTargetChanged;

    protected override void OnDestroyed() => Storage?.OnTargetChanged -= OnTargetChanged;

    protected override void OnDone()
    {
        langButton.GetButtonImage().Tint = Color.White;
        progress?.Picture = null;
        progress?.Enabled = false;
    }

    private void OnTargetChanged(Languages.Language language)
    {
        langButton.GetButtonImage().Tint = Grey;
        progress?.Picture = langButton.GetLangSprite(language);
        progress?.Enabled = true;

        // A language that is loaded already stays at 1, and must still be shown as done.
        lastValue = null;
        Enabled = true;
    }
}
