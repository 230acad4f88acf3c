/*
 * Stops the full game at delicate moments and checks that a pause freezes everything and that
 * leaving for the menu takes nothing along. A test starts in a scene, lets GoTo or the bot play on
 * until the named moment, and then pauses by key or button. The moment strings tie the test data
 * to the cases of GoTo and HasCome, so a name must be changed in all places together. Snapshot
 * turns the state of the scene into lines of text, so two moments can be compared and a difference
 * read from the failure.
 */
using Enums;
using Shell;
using Tests.Framework;
using Velt;
using static Tests.GameRun;

namespace Tests.GameShell;

/// <summary>The child pauses, and perhaps goes to the menu, just when a scene is about to move on by itself.</summary>
public class LeavingTests
{
    private static Bazar_control Market => Bazar_control.Instance!;

    private static Playground_control Beach => Playground_control.Instanse!;

    /// <summary>
    /// Several of these components may be in the scene, on resume buttons too, so the flag picks
    /// out the one that pauses.
    /// </summary>
    private static SceneObject PauseButton => Stage.All<PauseButton>().Single(button => button.pause).Object;

    // Each moment is paused as a child would, by Escape or by the button in the corner when it shows.
    [Theory]
    [InlineData("MainMenu", "the stall's pause button", 1280, 720, false)]
    [InlineData("MainMenu", "the stall's pause button", 2340, 1080, true)]
    [InlineData("MainRemake", "a later opening", 1280, 720, false)]
    [InlineData("MainRemake", "the next customer", 1280, 720, true)]
    [InlineData("MainRemake", "the way to the market", 1280, 720, false)]
    [InlineData("MainRemake", "the way home", 2340, 1080, false)]
    [InlineData("Kitchen", "the pause button", 1280, 720, true)]
    [InlineData("Kitchen", "the order flies to the list", 2340, 1080, false)]
    [InlineData("CashRegister", "paid", 1280, 720, false)]
    [InlineData("Go_to_shop", "the pause button", 1280, 720, true)]
    [InlineData("Go_to_shop", "repairing", 1280, 720, false)]
    [InlineData("Go_to_shop", "won", 2340, 1080, false)]
    [InlineData("Go_to_Beach", "won", 1280, 720, false)]
    [InlineData("Bazar", "the pause button", 1280, 720, true)]
    [InlineData("Bazar", "to the belt", 1280, 720, false)]
    [InlineData("Bazar", "paying", 2340, 1080, true)]
    [InlineData("Bazar", "paid card", 1280, 720, false)]
    [InlineData("Bazar", "driving off", 1280, 720, false)]
    [InlineData("Sample", "the pause button", 1280, 720, true)]
    [InlineData("Sample", "the kitchen", 2340, 1080, false)]
    [InlineData("Sample", "the departure", 1280, 720, false)]
    [InlineData("Sample", "the return", 1280, 720, true)]
    [InlineData("Sample", "paid code", 1280, 720, false)]
    public void A_pause_holds_wherever_it_falls(string scene, string moment, int width, int height, bool byButton) =>
        Fresh.Run(() =>
        {
            // The stall chooses what to play from this state as it starts, so it has to be set
            // before the run is created.
            Keepers.Buffer.state = moment switch
            {
                "the next customer" => MainSceneState.Repeat,
                "the way to the market" => MainSceneState.ToShop,
                "the way home" => MainSceneState.ComeBack,
                _ => MainSceneState.Start,
            };
            // Null leaves the choice of the first scene to the game, which passes through
            // InitScene on its way to the menu.
            var options = new RunOptions { Scene = scene == "MainMenu" ? null : scene, Width = width, Height = height };
            using var run = new Headless(PomboGame.Definition, options);
            var bot = new Bot(run, seed: 1);
            // Set before the first step, so that the opening finds it: 1 for a later opening, 0
            // for every other moment.
            Preferences.Set("FirstTime", moment == "a later opening" ? 1 : 0);
            run.Step(2);
            run.WaitUntil(() => !SceneLoader.IsLoadingLevel() && Stage.Active.Name != "InitScene");
            GoTo(moment, run, bot);
            // The moment may come while a scene is still changing, so the pause waits until that
            // is over.
            run.WaitUntil(() => !SceneLoader.IsLoadingLevel());
            if (byButton)
            {
                bot.Tap(PauseButton);
            }
            else
            {
                run.Press(Key.Escape);
            }

            // Lets the pause take hold before the first snapshot, so its own start does not count
            // as a change.
            run.Wait(0.5);
            var paused = Snapshot();
            // Long enough for a delayed step of the scene to show itself if it does not respect
            // the pause.
            run.Wait(15);
            Assert.Equal(paused, Snapshot());
            Assert.True(PauseManager.IsPaused());
            Assert.Empty(run.Errors);
        });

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
        // Leaves time for anything that the scene had scheduled to go off in the menu, where it
        // would change the scene, the clock or the sound.
        run.Wait(20);

        Assert.Equal(("MainMenu", 1), (Stage.Active.Name, Clock.Scale));
        // Voice and effects must be silent; other groups are not looked at, so music may play on
        // in the menu.
        Assert.All([StreamGroup.VOICE, StreamGroup.FX], group =>
            Assert.False(AudioController.GetGroup(group).IsSoundPlayingAny()));

        // The beach must not take the child for a family that is back from the market.
        bot.Wishes.Add("beach");
        // The pattern is false while there is no playground yet, so the bot can play on from the
        // menu until the beach reaches its kitchen.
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
        // The button need not be on screen when the scene has loaded, so it gets up to 30 seconds
        // to become tappable.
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
        // Asked for while the switch to the Kitchen is under way. The red tint tells the two
        // covers apart, and the callback would reveal that this second change went through.
        new Cover { Tint = Color.Red }.SimulateTransition(() => changed = true);
        run.WaitUntil(() => FlowGame.Cover == 1);

        using var picture = run.Draw();
        // At full cover the picture shows sand and not red, so the first switch still owns the
        // cover.
        Assert.Equal(Palette.Sand.ToSkia(), picture.GetPixel(2, 2));
        run.FinishTransition();
        Assert.Equal(("Kitchen", false), (Stage.Active.Name, changed));
    });

    /// <summary>Brings the scene to the moment, by the bot where a child would play to it.</summary>
    private static void GoTo(string moment, Headless run, Bot bot)
    {
        switch (moment)
        {
            case "the stall's pause button":
                // Objects in hidden parts of the menu may share the name, and Single throws on
                // more than one, so just the visible one counts.
                var play = Stage.Objects.Single(o => o.Name == "play" && o.IsActiveInTree);
                run.WaitUntil(() => bot.CanTap(play));
                bot.Tap(play);
                run.WaitUntil(() => Stage.Active.Name == "MainRemake" && bot.CanTap(PauseButton));
                break;
            case "the pause button":
                run.WaitUntil(() => bot.CanTap(PauseButton));
                break;
            case "the order flies to the list":
                var list = The<PanelKitchen>();
                // The product's parent becomes the list's panel when it leaves the cloud, so this
                // catches it as it sets off. With no products yet the comparison is false and the
                // wait goes on.
                run.WaitUntil(() => list._cloud.Products.FirstOrDefault()?.Object.Parent == list._panel.Object);
                break;
            case "a later opening" or "the next customer" or "the way to the market" or "the way home":
                run.Wait(2);
                break;
            case "paid card" or "paid code":
                // The moment's text is also the name under which the bot counts its deeds, so the
                // two must stay the same.
                bot.PlayUntil(() => bot.Count(moment) > 0);
                break;
            case "the kitchen":
                bot.PlayUntil(() => Beach is { Station: Station.Kitchen, kitchen_check: false });
                break;
            case "the departure":
                Save_new_products.Instanse!.shoping_count = 0;
                // Four rounds, three with number 0 and one with number 1, bring on the cut scene
                // without playing through the orders. The number is set first because the two
                // calls take no argument.
                foreach (var counter in "0001")
                {
                    Beach.prilav_nmbr = counter - '0';
                    Beach.check_count_true_zakaz();
                    Beach.check_gener_new_prod();
                }

                run.WaitUntil(() => Beach.kat_scene_check);
                run.Wait(2);
                break;
            case "the return":
                // Set before the switch, so that the beach finds it when it loads and plays the
                // return from the market.
                Save_new_products.Instanse!.bazar_check = true;
                SceneLoader.SwitchToScene(Scenes.Sample);
                // The run already began in Sample, so the name alone proves nothing; the cut
                // scene's flag shows that the return is playing.
                run.WaitUntil(() => Stage.Active.Name == "Sample" && !SceneLoader.IsLoadingLevel() && Beach.kat_scene_check);
                run.Wait(2);
                break;
            default:
                // The bot plays on until the moment has come with no change of scene under way,
                // since the pause should meet a scene that stands.
                bot.PlayUntil(() => HasCome(moment) && !SceneLoader.IsLoadingLevel());
                break;
        }
    }

    /// <summary>Where everything of the scene stands and what is heard, beside the pause's own panel.</summary>
    private static List<string> Snapshot()
    {
        var panel = Stage.All<PausePanel>().Single();
        var pause = Stage.All<PauseButton>().Single(button => button.pause).Object;
        List<string> state =
        [
            $"{Stage.Active.Name}, {(SceneLoader.IsLoadingLevel() ? "changing" : "still")}",
            $"time {Clock.Scale}, panel {panel.pannel.Object.IsActive}, sound paused {Listener.Paused}",
        ];
        // The pause's panel and button are left out because they may move during a pause. Three
        // decimals and the invariant culture keep the text the same for the same place.
        state.AddRange(Stage.Active.Roots.SelectMany(root => root.Tree())
            .Where(o => !o.IsWithin(panel.Object) && !o.IsWithin(pause))
            .Select(o => FormattableString.Invariant(
                $"{o.Name} {o.IsActiveInTree} {o.Position.X:F3} {o.Position.Y:F3} {o.WorldScale.X:F3} {o.WorldScale.Y:F3}")));
        // Sounds that ignore the listener's pause go on playing, so their positions would differ
        // between two snapshots of a correct pause.
        state.AddRange(Stage.All<SoundSource>().Where(source => source.IsPlaying && !source.IgnoresListenerPause)
            .Select(source => FormattableString.Invariant($"{source.Clip!.Name} at {source.Position:F2}")));
        return state;
    }

    /// <summary>
    /// The last case stands for driving off, but it also takes in any unknown name, so a misspelt
    /// moment waits for the market trip and raises no error. The properties marked with an
    /// exclamation mark need their controller to exist, so this is asked after the scene has
    /// started.
    /// </summary>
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
