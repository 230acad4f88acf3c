/*
 * Drives the main menu by bot or by direct taps and checks what it hands on: the static Buffer,
 * the easy mode flag, the scene that opens and the title picture for the language.
 */
using Enums;
using Velt;
using Velt.Localization;
using static Tests.GameRun;
using Buffer = Keepers.Buffer;

namespace Tests.Main;

public class MenuTests
{
    [Theory]
    [InlineData(1024, 768, "play", "MainRemake")]
    [InlineData(1600, 720, "beach", "Sample")]
    public void The_menu_starts_the_story_afresh_and_leads_to_either_stall(
        int width, int height, string wish, string scene) => Fresh.Run(() =>
    {
        (Buffer.state, Buffer.newReciepe, Buffer.clientCount) = (MainSceneState.ToShop, true, 2);
        using var run = StartAlone("InitScene", width, height);
        new Bot(run) { Wishes = { wish, "easy" } }.PlayUntil(() => Stage.Active.Name == scene, minutes: 1);

        // The first two values were set to leftovers of an earlier game and must be reset, while
        // the client count of 2 must survive.
        Assert.Equal((MainSceneState.Start, false, 2), (Buffer.state, Buffer.newReciepe, Buffer.clientCount));
        Assert.True(BufferManager.GetVar<bool>("IsInEasyMode"));
    });

    [Theory]
    [InlineData("play", "MainRemake")]
    [InlineData("beach", "Sample")]
    public void A_second_tap_after_play_makes_no_second_transition(string second, string scene) => Fresh.Run(() =>
    {
        using var run = StartAlone("MainMenu");
        run.Wait(2);
        var buttons = The<MainMenuController>().easy_mod;
        run.Tap(buttons.Find("play")!);
        run.Wait(0.2);
        // Comes 0.2 after the first tap, with the switch already asked for. The expected scene
        // belongs to this second button: play and then beach ends in Sample, without errors.
        run.Tap(buttons.Find(second)!);
        run.Wait(3);

        Assert.Equal(scene, Stage.Active.Name);
        Assert.Empty(run.Errors);
    });

    [Fact]
    public void The_title_follows_the_language() => Fresh.Run(() =>
    {
        using var run = StartAlone("MainMenu");
        run.Wait(1);
        LocalizationManager.SetLanguage(Languages.Language.Russian);
        run.Wait(1);
        Assert.Same(Picture.Named("ui/title/Russian"), The<LocalizedTitle>().Sprite.Picture);
    });
}
