/*
 * Checks how the game learns of a newer version from its own store page, how it prompts for it,
 * and when it forgets it again. One test plays several sessions over a shared data folder to
 * follow the prompt across days, and the other changes the store's second reply within a single
 * run.
 */
using Velt;
using static Tests.Framework.StoreRun;

namespace Tests.Framework;

public class VersionCheckTests
{
    [Fact]
    public void A_newer_version_prompts_at_every_start_and_after_two_weeks_declining_quits()
    {
        using var data = new ScratchFolder();
        var folder = data.Path;
        (int Requests, bool Quit) Session(int day, Network network) => Fresh.Run(() =>
        {
            using var server = new WebServer();
            server.On(OwnPage, Reply.Ok(AndroidPage("1.10.0")));
            using var run = Start(OnDay(day, folder) with { Network = network });
            var links = ListenToLinks();
            Assert.Contains("Update is available!", PhoneRun.Texts());
            run.Tap("cancel");
            run.Wait(1);
            // Declining either ends there or requests a quit, and the warning panel must show in
            // just the second case. Its "ok" then leads to the store as "update" does.
            Assert.Equal(Runtime.QuitRequested, WarningPanel.IsShown);

            run.Tap(Runtime.QuitRequested ? "ok" : "update");
            Assert.StartsWith("market://details?id=com.velt.pombosnackstall", Assert.Single(links));
            return (server.Requests.Count, Runtime.QuitRequested);
        });

        Assert.Equal((1, false), Session(0, Network.WiFi));
        // The second start on day 0 and the offline one on day 5 prompt from memory, without a
        // request. Day 13 still lets the player decline, while day 15 is past two weeks from the
        // first prompt and quits.
        Assert.Equal((0, false), Session(0, Network.WiFi));
        Assert.Equal((0, false), Session(5, Network.None));
        Assert.Equal((1, false), Session(13, Network.WiFi));
        Assert.Equal((1, true), Session(15, Network.WiFi));
    }

    /// <summary>
    /// The three odd versions start with a digit but are not two to four numbers joined by dots,
    /// and they leave the known update alone. An equal version, a word or a failed request clears
    /// it.
    /// </summary>
    [Theory]
    [InlineData("1.0.0", false)]
    [InlineData("Varies", false)]
    [InlineData(null, false)]
    [InlineData("12", true)]
    [InlineData("1.2.3.4.5", true)]
    [InlineData("1.x", true)]
    public void A_known_update_is_forgotten_unless_the_page_is_only_odd(
        string? version, bool stillKnown) => Fresh.Run(() =>
    {
        using var server = new WebServer();
        var second = version is null ? Reply.Failure(500) : Reply.Ok(AndroidPage(version));
        server.On(OwnPage, Reply.Ok(AndroidPage()), second);
        using var run = Start(PhoneRun.Android);
        Assert.Null(PhoneRun.Showing("update"));
        CheckVersionModule.CompareVersion("2.0");
        Assert.NotNull(PhoneRun.Showing("update"));

        // Without this the check made at start-up would still count as recent and the second reply
        // would not be fetched.
        Preferences.Remove(CheckVersionModule.dataLastCheckVersionPref);
        CheckVersionModule.CheckVersion();
        run.Step(3);

        Assert.Equal(stillKnown, CheckVersionModule.IsAvailableUpdateApp());
        Assert.Equal(stillKnown, Preferences.Has(CheckVersionModule.firstRequereUpdatePref));
        Assert.Empty(run.Errors);
    });
}
