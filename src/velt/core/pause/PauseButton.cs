namespace Velt;

/// <summary>A button that pauses the game, or one that resumes it.</summary>
public sealed class PauseButton : ButtonClickHandler
{
    public bool pause;

    protected override void OnButtonClick() => PauseManager.SetPause(pause);
}
