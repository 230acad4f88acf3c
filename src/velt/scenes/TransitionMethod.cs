namespace Velt.SceneManagement;

/// <summary>Whether a scene switch fades.</summary>
public enum TransitionMethod
{
    /// <summary>As the settings say.</summary>
    Default,
    Tween,
    None,
}
