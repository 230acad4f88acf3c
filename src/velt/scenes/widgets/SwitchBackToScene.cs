namespace Velt.SceneManagement;

/// <summary>While enabled, has the back key lead to a scene.</summary>
public sealed class SwitchBackToScene : Component
{
    /// <summary>When given, it holds over <see cref="target_scene"/>.</summary>
    public string sceneName = "";

    public Scenes target_scene;

    protected override void OnEnabled() => KeyListener.AddKey(Key.Escape, OnKey);

    protected override void OnDisabled() => KeyListener.OnKeyPressed -= OnKey;

    private void OnKey(Key key)
    {
        if (key == Key.Escape)
        {
            SceneLoaderBase.SwitchToScene(sceneName.Length > 0 ? sceneName : target_scene.ToString());
        }
    }
}
