namespace Velt;

/// <summary>What the handlers of buttons and toggles share: they animate in a pause too, and about their middle.</summary>
public abstract class ControlHandler : Component
{
    public bool center_pivot = true;

    public UiRect rectTransform => Object.Rect();

    protected override void OnCreated()
    {
        Object.Get<Animator>()?.InRealTime = true;
        if (center_pivot)
        {
            RectTransformUtils.CenterPivot(rectTransform);
        }
    }
}
