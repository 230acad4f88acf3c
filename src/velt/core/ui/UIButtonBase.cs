/*
 * Listens to its button from creation on, and at a click runs the subclass's ButtonPressed before
 * it raises OnButtonPressed. Appearing and hiding share Scale, which goes to 1 or 0.
 */
namespace Game.Base.UI;

/// <summary>The base of a button that pops up and shrinks away.</summary>
public abstract class UIButtonBase : Component
{
    private const float ScaleSeconds = 0.5f;

    private Tween? scaling;

    public event Action<UIButtonBase>? OnButtonPressed;

    public Button Button => Object.Require<Button>();

    public void AnimateAppear(bool immediate) => Scale(1, Ease.OutElastic, immediate);

    public void AnimateHide(bool immediate) => Scale(0, Ease.Linear, immediate);

    protected override void OnCreated() => Button.Clicked += () =>
    {
        ButtonPressed();
        OnButtonPressed?.Invoke(this);
    };

    protected abstract void ButtonPressed();

    private void Scale(float scale, Ease ease, bool immediate)
    {
        // Stopped even for an immediate change, or the running tween would overwrite the scale set
        // here.
        scaling?.Kill();
        if (immediate)
        {
            Object.SetScale(scale);
        }
        else
        {
            scaling = Object.ScaleTo(scale, ScaleSeconds).Eased(ease);
        }
    }
}
