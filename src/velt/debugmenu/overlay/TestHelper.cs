/*
 * Drives the debug overlay: enabling it builds the controls and subscribes to the log, scene and
 * ad events, and disabling undoes both. Each late frame copies the clock's scale and the error
 * count into the controls, while the report on the run is rebuilt about once a second. The slider
 * works the other way: its Moved event sets the clock's scale, which a late frame then reads back.
 */
using System.Globalization;
using Velt.ADS.Core;
using Velt.Utility;

namespace Velt;

public sealed partial class HiddenInformation
{
    /// <summary>Lies over every scene with the frame rate, a slider for the speed and the errors so far.</summary>
    public sealed class TestHelper : Component
    {
        private const float ScalePerStep = 0.5f;

        private TestOverlay overlay = null!;
        private ErrorList errors = null!;
        private int interShownCount;
        private int lastFPS;
        private double nextUpdateTime;
        private double sceneLoadTime;
        private bool open = true;
        private bool firstChange = true;

        protected override void OnEnabled()
        {
            overlay = new TestOverlay(Object);
            overlay.MainButton.Clicked += () => open = !open;
            overlay.Slider.Moved += SetSpeed;
            overlay.ErrorsButton.Clicked += () => overlay.OpenLog(errors.Text);
            // Each enabling starts an empty list, while the ad count stays in its field.
            errors = new ErrorList();
            sceneLoadTime = Clock.Time;
            Log.Written += errors.HandleLog;
            Stage.SceneLoaded += OnSceneLoaded;
            AdsInterop.OnFullscreenAdVisibilityChanged += CountAd;
        }

        protected override void OnDisabled()
        {
            overlay.Root.Destroy();
            Log.Written -= errors.HandleLog;
            Stage.SceneLoaded -= OnSceneLoaded;
            AdsInterop.OnFullscreenAdVisibilityChanged -= CountAd;
        }

        protected override void OnLateFrame()
        {
            // A zero delta is passed over because the rate is its reciprocal. The rate is that of
            // a single frame, not an average: a delta of 0.02 gives 50.
            if (Clock.RealTime >= nextUpdateTime && Clock.RealDelta > 0)
            {
                nextUpdateTime = Clock.RealTime + 1;
                lastFPS = (int)MathF.Round(1 / Clock.RealDelta);
                overlay.Info.Text = DescribeRun();
            }

            overlay.MainLabel.Text = open ? "Hide" : $"{lastFPS}";
            overlay.Info.Object.SetActive(open);
            overlay.Slider.Object.SetActive(open);
            // Assigning Step does not raise Moved, so this cannot loop back into SetSpeed. The
            // cast cuts down: a scale of 1 gives step 2, and so does 1.3.
            overlay.Slider.Step = (int)(Clock.Scale / ScalePerStep);
            overlay.SliderLabel.Text = $"<b>Scale x{Clock.Scale.ToString(CultureInfo.InvariantCulture)}</b>";
            overlay.ErrorsButton.Object.SetActive(errors.Count > 0);
            overlay.ErrorsLabel.Text = $"ERRORS: {errors.Count}";
        }

        private string DescribeRun()
        {
            var seconds = (int)Clock.RealTime;
            var rate = lastFPS switch
            {
                < 15 => $"<color=red> FPS: {lastFPS}</color>",
                < 50 => $"<color=orange> FPS: {lastFPS}</color>",
                _ => $" FPS: {lastFPS}",
            };
            return $"Scene: <b>{Stage.Active.Name}</b> : {(int)(Clock.Time - sceneLoadTime)} sec\n"
                + $"Inter count {interShownCount}\nTime: {seconds / 60:D2}:{seconds % 60:D2}{rate}";
        }

        private void SetSpeed(int step)
        {
            Clock.Scale = step * ScalePerStep;
            if (firstChange)
            {
                firstChange = false;
                AudioCoreBridge.ChangeHandleTimeScaleForAudio(true);
            }
        }

        /// <summary>
        /// An additive load keeps the earlier time, so the seconds shown go on counting.
        /// </summary>
        private void OnSceneLoaded(Scene scene, bool additive) => sceneLoadTime = additive ? sceneLoadTime : Clock.Time;

        private void CountAd(bool visible) => interShownCount += visible ? 1 : 0;
    }
}
