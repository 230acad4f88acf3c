namespace Velt.SceneManagement;

/// <summary>Grows its rectangle from the left edge of its parent as the load goes on.</summary>
public sealed class LoadingProgressRect : LoadingWidget
{
    protected override void Show(float progress) => Object.Rect().AnchorMax = new Vector2(progress, 1);
}
