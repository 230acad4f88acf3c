namespace Velt.SceneManagement;

/// <summary>Fills the image on its object as the load goes on.</summary>
public sealed class LoadingIndicator : LoadingWidget
{
    protected override void Show(float progress) => Object.Require<UiImage>().FillAmount = progress;
}
