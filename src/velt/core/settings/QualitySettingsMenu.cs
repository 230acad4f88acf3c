namespace Velt;

/// <summary>
/// Chooses the picture quality. The saved level applies when it is created, and a new one when it closes.
/// </summary>
public class QualitySettingsMenu : Component
{
    private const string PreferenceKey = "QualitySettingsLevel";

    public UiText levelName = null!;

    /// <summary>A bar whose right anchor shows the level.</summary>
    public UiRect fillProgress = null!;

    public PointerClickHandler increaseLevel = null!;
    public PointerClickHandler decreaseLevel = null!;

    public int targetLevel { get; private set; }

    private static int levelCount => Quality.Names.Count - 1;

    public virtual string GetLevelName(int level) => Quality.Names[level];

    public void SetLevel(int level)
    {
        targetLevel = Math.Clamp(level, 0, levelCount);
        fillProgress.AnchorMax = new Vector2((float)targetLevel / levelCount, 1);
        levelName.Text = GetLevelName(targetLevel);
        Preferences.Set(PreferenceKey, targetLevel);
    }

    public void IncreaseLevel(Gesture? eventData = null) => SetLevel(targetLevel + 1);

    public void DecreseLevel(Gesture? eventData = null) => SetLevel(targetLevel - 1);

    protected override void OnCreated()
    {
        Quality.Level = Preferences.GetInt(PreferenceKey, Quality.Level);
        increaseLevel.click += IncreaseLevel;
        decreaseLevel.click += DecreseLevel;
    }

    protected override void OnEnabled() => SetLevel(Quality.Level);

    protected override void OnDisabled() => Quality.Level = targetLevel;
}
