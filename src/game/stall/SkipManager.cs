/// <summary>The buttons that slide in to let the child skip a voiced order or a cutscene.</summary>
public sealed class SkipManager : Component
{
    public float timeActiveBtn;

    /// <summary>The heights of a shown and of a hidden button.</summary>
    public SceneObject y_ActivePos = null!;
    public SceneObject y_DisactivePos = null!;

    public SceneObject skipZakazBtn = null!;
    public SceneObject skipKatSceneBtn = null!;
    public SceneObject skipReverseKatSceneBtn = null!;

    /// <summary>
    /// Reads as null once the component is gone, so that a stale instance is not handed out.
    /// </summary>
    public static SkipManager? Instance { get => field.Exists() ? field : null; private set; }

    private static Playground_control playGroundControl => Playground_control.Instanse!;

    public void buttonActive(SceneObject button)
    {
        button.SetActive(true);
        Slide(button, 1, y_ActivePos);
    }

    /// <summary>
    /// The button stays active until its slide is over, because switching it off at once would cut
    /// the movement short.
    /// </summary>
    public void buttonDisactive(SceneObject button) =>
        Slide(button, 0.1f, y_DisactivePos).WhenDone(() => button.SetActive(false));

    public void skipWaitZakaz() => playGroundControl.skipWaitZakaz();

    public void skipKatScene() => playGroundControl.skipKatScene();

    public void skipReverseKatScene() => playGroundControl.skipReverseKatScene();

    protected override void OnCreated() => Instance = this;

    private Tween Slide(SceneObject button, float scale, SceneObject height)
    {
        // Ends a slide still under way, so that a show and a hide in quick succession do not pull
        // the button two ways.
        button.KillTweens();
        button.ScaleTo(scale, timeActiveBtn);
        // The scaling takes the same time, so waiting for this one tween covers both.
        return button.MoveY(height.Y, timeActiveBtn);
    }
}
