namespace Velt;

/// <summary>The base of the components that put their object at a place of the view, once.</summary>
public abstract class ScreenPin : Component
{
    /// <summary>Whether it acts when it is created, or else on its first frame.</summary>
    public bool awakeApply = true;

    public float xOffset;
    public float yOffset;

    public abstract void SetAlignment();

    protected override void OnCreated()
    {
        if (awakeApply)
        {
            SetAlignment();
        }
    }

    protected override void OnFirstFrame()
    {
        if (!awakeApply)
        {
            SetAlignment();
        }
    }
}
