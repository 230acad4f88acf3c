using Enums;
using Shell;

/// <summary>Starts the story afresh, and leaves for the stall when the play button has flown away.</summary>
public sealed class MainMenuController : Component
{
    /// <summary>The group that holds the play button.</summary>
    public required SceneObject easy_mod;

    public required SceneObject[] exit_pos_bttn;
    public float time_bttn_move;

    private bool isLeaving;

    public void Easy_mode_check(bool check)
    {
        if (isLeaving)
        {
            return;
        }

        isLeaving = true;
        easy_mod.KillTweens();
        easy_mod.MoveX(exit_pos_bttn[0].X, time_bttn_move).Eased(Ease.InBack).WhenDone(GoToStall);
    }

    protected override void OnCreated()
    {
        Display.KeepAwake = true;
        Tweens.KillAll();
        AnalyticsManager.game_mode = 0;
    }

    protected override void OnFirstFrame()
    {
        Keepers.Buffer.state = MainSceneState.Start;
        Keepers.Buffer.newReciepe = false;
        AudioController.PlayMusic("Loopsong");
        AdsManager.SetBannerPosition(AdPosition.BottomLeft);
    }

    // The beach button may have been caught as it flew by.
    private void GoToStall() => Run(Transitions.LeaveFor(Scenes.MainRemake));
}
