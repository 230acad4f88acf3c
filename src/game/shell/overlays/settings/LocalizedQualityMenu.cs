/*
 * Translates the level names of the inherited menu and, while enabled, refreshes the shown name
 * when the language changes.
 */
using Velt.Localization;

namespace Shell;

/// <summary>A quality menu that names its levels in the current language.</summary>
public sealed class LocalizedQualityMenu : QualitySettingsMenu
{
    public override string GetLevelName(int level)
    {
        var name = base.GetLevelName(level);
        // A level called "High" is looked up as "quality_high", with the untranslated name as the
        // fallback.
        return LocalizationManager.GetString($"quality_{name.ToLowerInvariant()}", name);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Languages.OnLangChange += Rename;
    }

    protected override void OnDisabled()
    {
        // Must mirror OnEnabled, or the static event would keep calling a disabled menu.
        Languages.OnLangChange -= Rename;
        base.OnDisabled();
    }

    private void Rename(Languages.Language _) => SetLevel(targetLevel);
}
