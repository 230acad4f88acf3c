/*
 * Drives the panel's progress indicator, as an endless animation or as a fixed share.
 * endless_process_enabled marks the endless mode: SetEndlessProgress raises it, and SetProgress
 * and HideProgressIndicator lower it through StopEndlessProgress. It stays up while the panel is
 * hidden, so that OnVisibilityChanged can restart the routine through ResumeEndlessProgress.
 */
namespace Velt;

public sealed partial class WarningPanel
{
    private bool endless_process_enabled;

    public WarningPanel SetEndlessProgress(bool with_rotation = true)
    {
        if (!endless_process_enabled && process_indicator is not null)
        {
            endless_process_enabled = true;
            Reveal(process_indicator);
            if (with_rotation)
            {
                process_indicator.Object.Add<EndlessRotation>();
            }

            ResumeEndlessProgress();
        }

        return this;
    }

    /// <summary>Shows how far something has come, from 0 to 1.</summary>
    public WarningPanel SetProgress(float percent) => With(() => Utils.Guard(
        () =>
        {
            // Stops the routine first, or it would overwrite the amount on its next frame.
            StopEndlessProgress();
            Reveal(process_indicator!).FillAmount = percent;
        },
        "Warning Panel progress"));

    public WarningPanel HideProgressIndicator()
    {
        StopEndlessProgress();
        process_indicator?.Object.SetActive(false);
        return this;
    }

    // Fills and empties in turn. Mirroring it at each end makes the gap seem to run on round.
    private static IEnumerator EndlessIndicatorAction(UiImage fillImage)
    {
        while (true)
        {
            // A cycle takes two seconds of real time, so a paused game does not halt it. Phase 0.5
            // gives a fill of 0.5, phase 1 a full one, and phase 1.5 gives 0.5 again, mirrored.
            var phase = (float)(Clock.RealTime % 2);
            fillImage.FillAmount = 1 - Math.Abs(1 - phase);
            fillImage.Object.Scaled(phase < 1 ? 1 : -1, 1);
            yield return null;
        }
    }

    private void ResumeEndlessProgress()
    {
        if (endless_process_enabled && Object.IsActiveInTree)
        {
            Run(EndlessIndicatorAction(process_indicator!));
        }
    }

    private void StopEndlessProgress()
    {
        if (endless_process_enabled)
        {
            endless_process_enabled = false;
            // The flag is raised only when there is an indicator, so it cannot be null here. Scale
            // and angle are reset because the animation may stop while mirrored or turned.
            process_indicator!.Object.Scaled(1).Turned(0).Get<EndlessRotation>()?.Destroy();
            StopRoutines();
        }
    }
}
