using Velt.SceneManagement;

namespace Velt.Localization;

/// <summary>The start-up hooks of localization.</summary>
public static class InitLocalization
{
    /// <summary>A run without the zero scene has no transition to load behind, and needs its texts at once.</summary>
    public static void InitWithoutZeroScene()
    {
        var scene = Runtime.Options.Scene ?? Runtime.Game.Scenes[0].Name;
        if (!scene.Equals(SceneLoaderBase.zero_scene, StringComparison.OrdinalIgnoreCase))
        {
            Init();
        }
    }

    public static void Init()
    {
        AwakeStatic.Done(typeof(InitLocalization));
        if (LocalizationManager.storage is null)
        {
            LocalizationManager.Initialize(new LocalizationResources());
        }
    }
}
