using Velt;

namespace Workshop;

/// <summary>Sets the easy desk if that is wished, and presses play, or the beach button for the wish "beach".</summary>
internal sealed class MenuPlayer : Player
{
    public override bool IsNeeded => Running<MainMenuController>() is not null;

    public override void Act()
    {
        var root = Running<MainMenuController>()!.Object;
        var settings = root.GetInTree<SettingsPanel>()!;
        var easy = settings.Object.Find("easy")!;
        var wantsEasy = Bot.Wishes.Contains("easy") && !easy.Require<Toggle>().IsOn;
        Bot.Run.Wait(1);
        if (!root.Exists() || SceneLoader.IsLoadingLevel())
        {
            return;
        }

        if (settings.isVisible)
        {
            Bot.Tap(wantsEasy ? easy : settings.Object.Find("close")!);
        }
        else if (wantsEasy)
        {
            Bot.Tap(root.Find("settings")!);
        }
        else
        {
            Bot.Tap(root.Find(Bot.Wishes.Contains("beach") ? "beach" : "play")!);
        }
    }
}
