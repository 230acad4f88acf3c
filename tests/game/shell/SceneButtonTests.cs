/*
 * Checks the ways of leaving a scene. The first test puts a tappable button and an Escape handler
 * in the menu, both with the same name and number as target. The second opens the kitchen, taps a
 * home button and answers the question it brings up.
 */
using Shell;
using Tests.Framework;
using Velt;
using Velt.SceneManagement;

namespace Tests.GameShell;

public class SceneButtonTests
{
    /// <summary>
    /// An empty name leaves the number to decide, so the kitchen is reached; "Detour" wins over the
    /// kitchen's number.
    /// </summary>
    [Theory]
    [InlineData("", "Kitchen")]
    [InlineData("Detour", "Detour")]
    public void A_scenes_name_holds_over_its_number(string name, string reached) => Fresh.Run(() =>
    {
        using var run = FlowGame.InMenu(menu: root =>
        {
            root.Canvas().Ui("Go").Image(Color.Clear).Object
                .Add(new GoToSceneButton { safeTarget = name, target = Scenes.Kitchen });
            root.Add(new SwitchBackToScene { sceneName = name, target_scene = Scenes.Kitchen });
        });
        foreach (var leave in new Action[] { () => run.Tap(Display.Size / 2), () => run.Press(Key.Escape) })
        {
            leave();
            // This asks again right after the first request, so a repeated one must neither change
            // the scene reached nor log an error.
            run.Press(Key.Escape);
            run.FinishTransition();
            Assert.Equal(reached, Stage.Active.Name);
            SceneLoader.SwitchToScene(Scenes.MainMenu);
            run.FinishTransition();
        }

        Assert.Empty(run.Errors);
    });

    [Theory]
    [InlineData(true, "MainMenu")]
    [InlineData(false, "Kitchen")]
    public void The_way_to_the_menu_asks_first(bool accepts, string reached) => Fresh.Run(() =>
    {
        using var run = FlowGame.InMenu(options: new RunOptions { Scene = "Kitchen" });
        var home = new SceneObject("Hud").Canvas().Ui("Home").Image(Color.Clear).Object;
        home.Add(new CustomGoToScene { target = Scenes.MainMenu, quitMenu = home.Add<QuitMenu>() });

        run.Tap(Display.Size / 2);
        run.Wait(1);
        var question = Assert.Single(Stage.All<WarningPanel>());
        // Either answer must close the panel, but only accepting leaves the kitchen.
        run.Tap((accepts ? question.accept_button : question.cancel_button).Object.Rect().ScreenBox.Center);
        run.FinishTransition();

        Assert.Equal(reached, Stage.Active.Name);
        Assert.Empty(Stage.All<WarningPanel>());
    });
}
