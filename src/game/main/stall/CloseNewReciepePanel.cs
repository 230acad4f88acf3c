using Enums;
using Buffer = Keepers.Buffer;

namespace MainScene;

/// <summary>
/// Closes the panel with the new recipe at any tap or key. It belongs on that panel, so that it cannot fire while
/// the homecoming fades out with the reveal already announced.
/// </summary>
public sealed class CloseNewReciepePanel : Component
{
    public required SceneObject _panel;
    public required CameraIntro _camera;

    private bool _skipped;

    protected override void OnFrame()
    {
        if (!Input.AnythingWentDown || _skipped || !Buffer.newReciepe || Buffer.state != MainSceneState.Start)
        {
            return;
        }

        _skipped = true;
        _camera.PlayIntro();
        _panel.KillTweens();
        _panel.ScaleTo(0, 1);
        Object.ScaleTo(1.2f, 1).Eased(Ease.InOutBounce);
        Buffer.newReciepe = false;
    }
}
