using Shell;
using Tests.Framework;
using Velt;
using static Tests.GameRun;

namespace Tests.GameShell;

/// <summary>The child pauses and goes to the menu just when a scene is about to move on by itself.</summary>
public class LeavingTests
{
    private static Bazar_control Market => Bazar_control.Instance!;

    [Theory]
    [InlineData("CashRegister", "paid")]
    [InlineData("Go_to_shop", "repairing")]
    [InlineData("Go_to_Beach", "won")]
    [InlineData("Bazar", "trunk open")]
    [InlineData("Bazar", "to the belt")]
    [InlineData("Bazar", "paying")]
    [InlineData("Bazar", "driving off")]
    public void Nothing_of_the_scene_reaches_the_menu_or_the_next_game(string scene, string moment) => Fresh.Run(() =>
    {
        using var run = new Headless(PomboGame.Definition, new RunOptions { Scene = scene });
        var bot = new Bot(run);
        run.Step(2);
        bot.PlayUntil(() => HasCome(moment) && !SceneLoader.IsLoadingLevel());
        run.Press(Key.Escape);
        run.Wait(1);
        bot.Tap(The<CustomGoToScene>().Object);
        run.Wait(1);
        bot.Tap(The<WarningPanel>().accept_button.Object);
        run.Wait(20);

        Assert.Equal(("MainMenu", 1), (Stage.Active.Name, Clock.Scale));
        Assert.All([StreamGroup.VOICE, StreamGroup.FX], group =>
            Assert.False(AudioController.GetGroup(group).IsSoundPlayingAny()));

        // The beach must not take the child for a family that is back from the market.
        bot.Wishes.Add("beach");
        bot.PlayUntil(() => Playground_control.Instanse is { Station: Station.Kitchen });
        Assert.Equal(0, Save_new_products.Instanse!.shoping_count);
    });

    [Theory]
    [InlineData("MainRemake")]
    [InlineData("Kitchen")]
    [InlineData("CashRegister")]
    [InlineData("Go_to_shop")]
    [InlineData("Bazar")]
    [InlineData("Go_to_Beach")]
    public void Every_playing_scene_pauses_from_its_corner_and_leads_home(string scene) => Fresh.Run(() =>
    {
        using var run = new Headless(PomboGame.Definition, new RunOptions { Scene = scene });
        var bot = new Bot(run);
        var pause = Stage.All<PauseButton>().Single(button => button.pause).Object;
        run.WaitUntil(() => !SceneLoader.IsLoadingLevel());
        run.Wait(1);
        run.WaitUntil(() => bot.CanTap(pause), seconds: 30);

        bot.Tap(pause);
        run.Wait(1);
        Assert.True(PauseManager.IsPaused());
        bot.Tap(The<CustomGoToScene>().Object);
        run.Wait(1);
        bot.Tap(The<WarningPanel>().accept_button.Object);
        run.WaitForScene("MainMenu");
        Assert.Empty(run.Errors);
    });

    [Fact]
    public void A_change_of_set_asked_for_during_the_switch_to_the_menu_leaves_that_switch_alone() => Fresh.Run(() =>
    {
        using var run = FlowGame.InMenu();
        var changed = false;
        SceneLoader.SwitchToScene(Scenes.Kitchen);
        new Cover { Tint = Color.Red }.SimulateTransition(() => changed = true);
        run.WaitUntil(() => FlowGame.Cover == 1);

        using var picture = run.Draw();
        Assert.Equal(Palette.Sand.ToSkia(), picture.GetPixel(2, 2));
        run.FinishTransition();
        Assert.Equal(("Kitchen", false), (Stage.Active.Name, changed));
    });

    private static bool HasCome(string moment) => moment switch
    {
        "paid" => The<CashRegister.CashRegisterController>().IsPaid,
        "repairing" => Travel_control.Instance!.trv_pers_cntrl.tap_count > 0,
        "won" => Travel_control.Instance!.win_check,
        "trunk open" => Market.bagaj_menu_active_check,
        "to the belt" => Market is { true_zakaz: true, kassa_check: true },
        "paying" => Market.kassa.IsActive,
        _ => Save_new_products.Instanse!.bazar_check,
    };
}
