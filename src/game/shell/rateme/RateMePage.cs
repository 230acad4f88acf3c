using RateMePlugin;
using Velt.SceneManagement;

namespace Shell;

/// <summary>
/// The rating dialogue as a scene: it takes one answer, and leads on also when no offer has led here.
/// </summary>
public sealed class RateMePage : Component
{
    public required UiGroup dialogue;

    private bool isOffered;

    protected override void OnEnabled()
    {
        isOffered = RateMeModule.IsVisible();
        RateMeModule.OnCloseDialogue += OnAnswered;
    }

    protected override void OnDisabled() => RateMeModule.OnCloseDialogue -= OnAnswered;

    private void OnAnswered(bool positive)
    {
        RateMeModule.OnCloseDialogue -= OnAnswered;
        dialogue.BlocksPointer = false;
        if (!isOffered)
        {
            SceneLoaderBase.SwitchToScene(SceneLoaderBase.first_scene);
        }
    }
}
