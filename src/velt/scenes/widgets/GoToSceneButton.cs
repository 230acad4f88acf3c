namespace Velt.SceneManagement;

/// <summary>Switches to a scene when its UI is clicked.</summary>
public class GoToSceneButton : PointerClickBase
{
    /// <summary>A scene's name. When given, it holds over <see cref="target"/>.</summary>
    public string safeTarget = "";

    public bool resetGameMode;
    public Scenes target;

    public override void Click(Gesture? eventData = null)
    {
        if (resetGameMode)
        {
            AnalyticsManager.game_mode = 0;
        }

        SceneLoaderBase.SwitchToScene(safeTarget.Length > 0 ? safeTarget : target.ToString());
    }
}
