namespace Velt.SceneManagement;

/// <summary>Writes the load's progress into the text on its object.</summary>
public sealed class LoadingPercent : LoadingWidget
{
    private UiText percent_field => Object.Require<UiText>();

    protected override void Show(float progress) => percent_field.Text = $"{progress:P1}";

    protected override void Clear() => percent_field.Text = "";
}
