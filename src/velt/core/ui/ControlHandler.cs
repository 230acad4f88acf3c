namespace Velt;

/// <summary>Has a button or a toggle animate about its middle, and in a pause too.</summary>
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
