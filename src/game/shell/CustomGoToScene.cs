using Velt.Localization;
using Velt.SceneManagement;

namespace Shell;

/// <summary>A scene button that asks first when it leads to the menu from a scene with a quit menu.</summary>
public sealed class CustomGoToScene : GoToSceneButton
{
    public QuitMenu? quitMenu;

    private WarningPanel? confirmation;

    public override void Click(Gesture? eventData = null) => GoToScene();

    public void GoToScene()
    {
        if (quitMenu.Exists() && target == Scenes.MainMenu)
        {
            confirmCheck(quitMenu);
        }
        else
        {
            SceneLoader.SwitchToScene(target);
        }
    }

    public void GoToMenu()
    {
        Save_new_products.Instanse?.shoping_count = 0;
        SceneLoader.SwitchToScene(target);
    }

    // The question leaves with its button, as when Escape ends the pause beneath it.
    protected override void OnDisabled() => confirmation?.HideMessage();

    private void confirmCheck(QuitMenu menu)
    {
        // One question at a time.
        menu.HideDialogue();
        var question = LocalizationManager.GetString("menu_dialogue", "Do you want go to menu?");
        confirmation = WarningPanel.Show(question, layer_above_fade: true)
            .SetImage(Picture.Named("ui/buttons/home"))
            .OnAccept(GoToMenu)
            .OnCancel(null);
    }
}
