/*
 * Raises a static event on a click, or switches to the first scene when nothing has subscribed to
 * it.
 */
using Velt.SceneManagement;

namespace RateMePlugin;

/// <summary>Leaves the dialogue without a rating.</summary>
public sealed class CloseButton : Component, IClickable
{
    public static event Action? OnClose;

    void IClickable.OnClicked(Gesture gesture)
    {
        if (OnClose is null)
        {
            SceneLoaderBase.SwitchToScene(SceneLoaderBase.first_scene);
        }
        else
        {
            OnClose();
        }
    }
}
