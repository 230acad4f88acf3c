using Velt.ADS.Core;
using Velt.SceneManagement;

namespace Velt;

/// <summary>The dialogue that is open while the game is paused. The screen may sleep meanwhile.</summary>
public sealed class PausePanel : DialoguePanel
{
    public bool show_on_esc = true;

    /// <summary>When false, going to the background is a pause by hand, which lasts after coming back.</summary>
    public bool ignore_application_pause = true;

    private SleeplessSceneBaseOffer? sleeplessScene;

    public void IgnoreApplicationPause(bool param) => ignore_application_pause = param;

    public void OnPause(bool pause)
    {
        if (!AdsInterop.isFullscreenAdVisible)
        {
            ShowPannel(pause);
        }
    }

    public override void OnBlockerClick() => PauseManager.SetPause(false);

    public override void ShowPannel(bool show, bool use_tween = true)
    {
        base.ShowPannel(show, use_tween);
        if (sleeplessScene is not null)
        {
            var scene = SceneLoaderBase.GetCurrentSceneName();
            SleeplessSceneBaseOffer.SetSleepTimeout(!show && sleeplessScene.IsNotSleep(scene));
        }
    }

    protected override void OnFirstFrame()
    {
        // A scene that begins paused needs its panel, or nothing could resume it.
        ShowPannel(PauseManager.IsPaused(), use_tween: false);
        sleeplessScene = SceneLoaderBase.FindOffer<SleeplessSceneBaseOffer>();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        OnPause(PauseManager.IsPaused());
        PauseManager.OnPause += OnPause;
        if (show_on_esc)
        {
            KeyListener.AddKey(Key.Escape, OnKeyPressed);
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        PauseManager.OnPause -= OnPause;
        KeyListener.OnKeyPressed -= OnKeyPressed;
        PauseManager.SetPause(false);
    }

    protected override void OnAppPaused(bool paused)
    {
        if (paused && !ignore_application_pause)
        {
            PauseManager.SetPause(true);
        }
    }

    private void OnKeyPressed(Key key)
    {
        if (key == Key.Escape)
        {
            PauseManager.TogglePause();
        }
    }
}
