namespace Velt.SceneManagement;

/// <summary>Shows the running transition's progress for as long as it is enabled.</summary>
public abstract class LoadingWidget : Component
{
    protected abstract void Show(float progress);

    /// <summary>How it looks until the first progress is reported.</summary>
    protected virtual void Clear() => Show(0);

    protected override void OnEnabled()
    {
        Clear();
        SceneLoaderBase.OnLoadProgressChange += Show;
    }

    protected override void OnDisabled() => SceneLoaderBase.OnLoadProgressChange -= Show;
}
