/*
 * Closes one dialogue a turn, the last running warning before a pause button that resumes, and
 * then waits; whatever is still open keeps IsNeeded true and falls to a later turn.
 */
using Velt;

namespace Workshop;

/// <summary>Closes whatever dialogue is open, and so goes back to the game.</summary>
internal sealed class DialoguePlayer : Player
{
    public override int Urgency => 2;

    public override bool IsNeeded => Running<WarningPanel>() is not null || PauseManager.IsPaused();

    public override void Act()
    {
        if (Stage.All<WarningPanel>().LastOrDefault(panel => panel.IsRunning) is { } warning)
        {
            Bot.TryTap(warning.cancel_button.Object);
        }
        else if (Stage.All<PauseButton>().FirstOrDefault(button => button.IsRunning && !button.pause) is { } resume)
        {
            Bot.TryTap(resume.Object);
        }

        Bot.Run.Wait(0.6);
    }
}
