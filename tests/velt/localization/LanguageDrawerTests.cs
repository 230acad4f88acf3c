/*
 * Checks the language drawer: a sliding panel that holds a scrolling list of language toggles and
 * turns an arrow as it moves. ShowMenu both opens and closes it, so the test calls it three times
 * and looks at position, arrow and scroll between the calls.
 */
using Velt;
using Velt.Localization;
using static Languages;

namespace Tests.Framework;

public class LanguageDrawerTests
{
    [Fact]
    public void The_drawer_opens_on_the_current_language_and_turns_back_half_way() => Fresh.Run(() =>
    {
        using var run = CoreRun.Start();
        Language[] offered = [Language.Czech, Language.Dutch, Language.English, Language.French, Language.German];
        VeltSettings.settings.available_languages = offered;
        var drawer = new SceneObject("Ui").Canvas().Ui("Drawer", 200, 200);
        var view = drawer.Ui("View").Scrolling(500);
        var list = view.Content.Object.Column().Object;
        // Thai gets a toggle although it is not offered, to show that it does not count in the
        // scroll position.
        foreach (var language in offered.Prepend(Language.Thai))
        {
            list.Ui($"{language}", 100, 100).Add<Toggle>().Object.Add(new LangToggle { lang = language });
        }

        var arrow = new SceneObject("Arrow");
        var panel = drawer.Add(new SlidingPanel { slide_direction = Vector2.UnitY, Rotator = arrow });
        run.Step();

        panel.ShowMenu();
        run.Wait(0.6);
        // The drawer moves by its own height, 200. English is third of the five offered, 2 / 4 =
        // 0.5 down the list; with Thai counted it would be 3 / 5 = 0.6.
        Assert.Equal((200, 180, 0.5f), (drawer.LocalY, arrow.LocalRotation, view.Position));

        panel.ShowMenu();
        run.Wait(0.25);
        // Called half way through closing, at a height of about 100, this must turn the drawer
        // round from where it is, and it ends fully open again.
        panel.ShowMenu();
        Assert.InRange(drawer.LocalY, 80, 120);
        run.Wait(0.6);
        Assert.Equal((200, 180), (drawer.LocalY, arrow.LocalRotation));
    });
}
