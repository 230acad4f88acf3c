/*
 * Checks what an analytics call leaves in the journal that both services write to. A test starts a
 * phone run, logs events or moves between scenes, and then usually asks Sent for the data that one
 * service received under one event name. Sent reads the journal from disk, so it has to come after
 * the calls it judges. The first test looks only at the parsing of message text, and the last one
 * expects no journal file at all.
 */
using System.Text.Json.Nodes;
using Enums;
using StandIns;
using Velt;
using Velt.AnalyticsLog;
using static Tests.Framework.PhoneRun;

namespace Tests.Framework;

public class AnalyticsTests
{
    /// <summary>
    /// The third case shows what stays text: "-1", and 99999999999, which is too large for an
    /// Int32. Its "d::4:5" gives d=4, because the empty piece is skipped and the 5 is ignored. In
    /// the fourth case both bare words go under the key "message", so "two" replaces "one", just as
    /// k:2 replaces k:1.
    /// </summary>
    [Theory]
    [InlineData("level:3;time:12.5;hero: cat ;;", "level=Int32 3|time=Single 12.5|hero=String cat")]
    [InlineData("Bazar", "message=String Bazar")]
    [InlineData("a:-1;b:1.2.3;c:99999999999;d::4:5", "a=String -1|b=String 1.2.3|c=String 99999999999|d=Int32 4")]
    [InlineData("one;two;k:1;k:2", "message=String two|k=Int32 2")]
    public void A_message_becomes_typed_fields(string message, string expected) => Fresh.Run(() =>
    {
        using var run = Start();
        // The type name is part of the text, so the number 3 and the string "3" differ. The
        // invariant format keeps 12.5 with a point under any culture.
        var fields = AnalyticsManager.ConvertStringToFieldss(message)
            .Select(field => FormattableString.Invariant($"{field.Key}={field.Value!.GetType().Name} {field.Value}"));
        Assert.Equal(expected, string.Join('|', fields));
    });

    [Fact]
    public void Both_services_get_an_event_in_their_own_form_despite_a_failing_sink() => Fresh.Run(() =>
    {
        using var run = Start();
        AnalyticsManager.OnLogEvent += (_, _) => throw new InvalidOperationException("broken");
        AnalyticsCloud.Subscribe();
        // A name of 40 characters is the longest that is accepted, and 150 characters of text are
        // enough to show a cut at 100.
        var (name, text) = (new string('n', 40), new string('t', 150));

        AnalyticsManager.Log(name, new Dictionary<string, object?>
        {
            ["n"] = 7L,
            ["x"] = null,
            ["t"] = text,
            ["far"] = 1L << 40,
            ["low"] = long.MinValue,
        });
        AnalyticsManager.LogEvent(name + "n");

        // The sdk gets whole numbers squeezed into 32 bits: 1L << 40 becomes 2147483647 and
        // long.MinValue becomes -2147483648. Null turns into 0. The engine gets strings instead,
        // with the text uncut and null as "".
        Assert.Equal(
            [$$"""{"n":7,"x":0,"t":"{{text[..100]}}","far":2147483647,"low":-2147483648}"""], Sent("sdk", name));
        Assert.Equal(
            [$$"""{"n":"7","x":"","t":"{{text}}","far":"1099511627776","low":"-9223372036854775808"}"""],
            Sent("engine", name));
        Assert.Single(Sent("engine", "StartApplication"));
        // One character more makes 41, so the event is refused with an error and not shortened.
        Assert.Empty(Sent("engine", name + "n"));
        Assert.Collection(
            run.Errors, error => Assert.Contains("broken", error), error => Assert.Contains("1..40 characters", error));
    });

    [Fact]
    public void Screen_views_follow_scenes_and_their_parts() => Fresh.Run(() =>
    {
        using var run = Start(menu: root =>
        {
            root.Child("Beach").Add(new AnaliticsEvent { subScene = SubScene.Beach, isFirstStart = true });
            root.Child("Grill").Inactive().Add(new AnaliticsEvent { subScene = SubScene.Kitchen_HotDog });
        });
        var menu = Stage.Active.Roots[0];
        // Beach was active from the start, yet only one MainMenu view precedes the one for Grill,
        // so its first activation adds none. Switching it on again does, and gives the second
        // MainMenu.
        menu.Find("Beach")!.SetActive(false);
        menu.Find("Grill")!.SetActive(true);
        menu.Find("Beach")!.SetActive(true);
        AnalyticsManager.game_mode = 2;
        // An empty screen name suppresses the view, so Bazar is missing from the list below.
        // Kitchen gets its suffix from game_mode.
        AnalyticsManager.OnScreenViewLog += (ref screen, scene) => screen = scene.Name == "Bazar" ? "" : screen;
        run.GoTo("Bazar");
        run.GoTo("Kitchen");

        Assert.Equal(
            ["InitScene", "MainMenu", "MainMenu->Kitchen_HotDog", "MainMenu", "Kitchen_2"],
            Sent("engine", "LogScreen").Select(data => (string?)JsonNode.Parse(data!)!["screen"]));
    });

    [Theory]
    [InlineData(0, 1)]
    [InlineData(int.MaxValue, 0)]
    public void The_remote_setting_thins_out_the_sdks_screen_views(int oneIn, int views) => Fresh.Run(() =>
    {
        using var folder = new ScratchFolder();
        // The key begins with a Cyrillic letter, so retyping it in Latin would name another
        // setting. The file must exist before Start, which has already recorded the MainMenu view
        // when it returns.
        File.WriteAllText(folder.File(RemoteSettingsFile.FileName), $$"""{ "СuttingScreenViewEvent": {{oneIn}} }""");
        using var run = Start(Android with { DataFolder = folder.Path });

        Assert.Equal(
            Enumerable.Repeat("""{"screenClass":"game.scene","screenName":"MainMenu"}""", views),
            Sent("sdk", "ScreenView"));
    });

    [Fact]
    public void A_desktop_records_nothing() => Fresh.Run(() =>
    {
        using var run = Start(new RunOptions());
        AnalyticsManager.Log(AnalyticsEvents.Custom, "hello");
        // Sent is no help here, as reading a missing file would throw.
        Assert.False(File.Exists(AnalyticsJournal.FilePath));
    });

    /// <summary>
    /// Returns one entry for each matching line in the order written, and null for an event without
    /// data. ToJsonString writes no spaces and keeps the property order, so the expected texts must
    /// match both.
    /// </summary>
    private static string?[] Sent(string service, string name) =>
    [
        .. File.ReadLines(AnalyticsJournal.FilePath).Select(line => JsonNode.Parse(line)!)
            .Where(line => (string?)line["service"] == service && (string?)line["event"] == name)
            .Select(line => line["data"]?.ToJsonString()),
    ];
}
