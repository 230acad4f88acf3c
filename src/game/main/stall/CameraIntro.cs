namespace MainScene;

/// <summary>The camera's glide to the stall. The first time Zuni says hello; later it can be skipped.</summary>
public sealed class CameraIntro : Component
{
    private const string GreetedKey = "FirstTime";

    public required SceneObject _camera;
    public required SceneObject _startPosition;
    public required SceneObject _endPosition;
    public float _movementTime;
    public required SceneObject _pauseCanvas;
    public required Controller _controller;
    public required Announcer _announcer;

    /// <summary>The opening is playing, and a tap or a key would end it.</summary>
    public bool CanBeSkipped { get; private set; }

    public void SetStartPosition() => _camera.Point = _startPosition.Point;

    public void PlayIntro()
    {
        SetStartPosition();
        _pauseCanvas.SetActive(false);
        if (Preferences.GetInt(GreetedKey, 0) == 1)
        {
            CanBeSkipped = true;
            Run(WatchForSkip());
        }
        else
        {
            _announcer.Say("qv-2");
            Preferences.Set(GreetedKey, 1);
        }

        _camera.MoveTo(_endPosition.Point, _movementTime).Eased(Ease.InOutSine).WhenDone(Arrive);
    }

    // The key or the tap that pauses the game, or that resumes it, skips nothing: the opening waits under the pause.
    private IEnumerator WatchForSkip()
    {
        var wasPaused = PauseManager.IsPaused();
        while (CanBeSkipped && !(Input.AnythingWentDown && !wasPaused && !PauseManager.IsPaused()))
        {
            wasPaused = PauseManager.IsPaused();
            yield return null;
        }

        _camera.CompleteTweens();
    }

    private void Arrive()
    {
        CanBeSkipped = false;
        _pauseCanvas.SetActive(true);
        _controller.StartOrdering();
    }
}
