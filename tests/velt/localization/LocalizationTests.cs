/*
 * Checks how the game chooses a language, finds texts and sounds for it, downloads and caches text
 * tables, and parses them. Tests that need the game start it through FlowGame inside Fresh.Run,
 * because the language and the tables are reached through static members that would otherwise be
 * shared between tests. Tests of downloads first set up a WebServer and then pass UseServer as the
 * settings hook, so the replies are in place before the game asks for a table. Parsing is tested
 * directly on LocalizationText, without a running game. MadeCode listens to runtime events to show
 * that parsing generates no methods at run time.
 */
using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using System.Reflection.Emit;
using System.Text.Json;
using Velt;
using Velt.Localization;
using static Languages;

namespace Tests.Framework;

public class LocalizationTests
{
    private const string Server = "https://texts.example/";
    private const string Xml = """<LocalizationText><data><String key="k" text="a"/></data></LocalizationText>""";

    /// <summary>
    /// The rows cover a near relative that is preferred to English (Ukrainian gives Russian,
    /// catalan gives Spanish, here in lower case), an unrelated language that falls back to English
    /// even when English is listed second, and an unknown language with no English to fall back on,
    /// which gets the one language there is.
    /// </summary>
    [Theory]
    [InlineData("Ukrainian", "English,Russian", "Russian")]
    [InlineData("catalan", "English,Spanish", "Spanish")]
    [InlineData("French", "Russian,English", "English")]
    [InlineData("Klingon", "Russian", "Russian")]
    public void The_first_language_suits_the_device(string device, string available, string expected) => Fresh.Run(() =>
    {
        // Available languages have to be set in the settings hook, since the choice under test is
        // made while the game starts.
        using var run = FlowGame.Start(
            settings => settings.available_languages = [.. available.Split(',').Select(Enum.Parse<Language>)],
            new RunOptions { Language = device });
        Assert.Equal(expected, GetLanguageName());
    });

    /// <summary>
    /// Starts directly in MainMenu, so the labels must find their language without an earlier scene
    /// having prepared it. One label names its text by key and the other by alias, and both must
    /// follow the same change.
    /// </summary>
    [Fact]
    public void Texts_and_voice_follow_the_language_even_in_a_scene_started_alone() => Fresh.Run(() =>
    {
        UiText label = null!, older = null!;
        var alone = new RunOptions { Scene = "MainMenu", Language = "Russian" };
        using var run = FlowGame.Start(options: alone, menu: root =>
        {
            label = root.Canvas().Ui("Label").Label("?", 20, Color.Black);
            label.Object.Add(new LanguageTextKey { text_key = "play_btn" });
#pragma warning disable CS0618 // Old scenes still name their texts by alias.
            older = root.Canvas().Ui("Older").Label("?", 20, Color.Black);
            older.Object.Add(new LanguageText { alias = LanguageText.AliasNames.play_btn });
#pragma warning restore CS0618
        });
        // Keeps the Russian clip for comparison after the switch. The name is in capitals here and
        // in small letters below, so the lookup must not depend on case.
        var russian = LocalizationManager.GetSound("RATEME");
        Assert.Equal(["Играть", "Играть"], [label.Text, older.Text]);

        // The next language after Russian has to be English here, as the two labels show.
        SetLanguage(GetNextLanguage());
        Assert.Equal(["Play", "Play"], [label.Text, older.Text]);
        Assert.NotSame(russian, LocalizationManager.GetSound("rateme"));
        Assert.NotNull(LocalizationManager.GetSound("loopsong"));
        // A key without a text gives back the caller's fallback, and the empty error list below
        // shows that this is not reported.
        Assert.Equal("mine", LocalizationManager.GetString("unknown", "mine"));
        Assert.Empty(run.Errors);

        // Thai is not available, so the language stays English and the request is reported. With
        // the missing sound and the missing text that has an empty fallback, that makes the three
        // errors counted at the end.
        SetLanguage(Language.Thai);
        Assert.Equal(Language.English, GetLanguage());
        Assert.Null(LocalizationManager.GetSound("unknown"));
        Assert.Equal("####", LocalizationManager.GetString("unknown", ""));
        Assert.Equal(3, run.Errors.Count());
    });

    [Fact]
    public void A_saved_language_that_is_gone_gives_way_to_the_main_one() => Fresh.Run(() =>
    {
        // The hook stores the preference before the game reads it. Sound, text and the single
        // error together show that the start goes on in English instead of leaving the tables
        // unloaded.
        using var run = FlowGame.InMenu(_ => Preferences.Set("CurrentLanguage", (int)Language.Thai));
        Assert.NotNull(LocalizationManager.GetSound("rateme"));
        Assert.Equal("Play", LocalizationManager.GetString("play_btn"));
        Assert.Equal(["LocalizationManager: Language are not available for project Thai"], run.Errors);
    });

    /// <summary>
    /// Plays four times on one data folder while the server offers a different text each time, so
    /// the text that comes back tells whether it was read from the cache or fetched.
    /// </summary>
    [Fact]
    public void A_downloaded_table_is_cached_and_fetched_again_when_the_cache_is_corrupt()
    {
        using var folder = new ScratchFolder();
        // Every call has a server of its own, so the request count covers that run alone, while
        // the shared data folder carries the cache from one run to the next.
        var data = folder.Path;
        (string Text, int Requests) Play(string served) => Fresh.Run(() =>
        {
            using var server = new WebServer();
            server.On(Server + "english.json", Table(served));
            using var run = FlowGame.InMenu(UseServer, new RunOptions { DataFolder = data });
            Assert.Empty(run.Errors);
            return (LocalizationManager.GetString("hello"), server.Requests.Count);
        });

        Assert.Equal(("first", 1), Play("first"));
        Assert.Equal(("first", 0), Play("second"));
        // Cuts the JSON off in the middle. Assert.Single also proves that one table leaves exactly
        // one file in the cache. The damaged file must cost one new request and be replaced, so
        // that the fourth run again needs none.
        File.WriteAllText(Assert.Single(Directory.GetFiles(folder.File("cache/CachedText"))), """{ "data": [""");
        Assert.Equal(("third", 1), Play("third"));
        Assert.Equal(("third", 0), Play("fourth"));
    }

    /// <summary>
    /// Covers a server that does not answer and one that answers with something other than a table.
    /// In both cases the texts come from the English table, yet the chosen language stays Russian.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_table_that_does_not_come_gives_way_to_the_main_languages(bool silent) => Fresh.Run(() =>
    {
        using var server = new WebServer();
        server.On("russian", silent ? Reply.Silence : Reply.Ok("<html>"));
        server.On("english", Table("Hello"));
        using var run = FlowGame.InMenu(UseServer, new RunOptions { Language = "Russian" });

        Assert.Equal(("Hello", Language.Russian), (LocalizationManager.GetString("hello"), GetLanguage()));
        Assert.Contains(run.Log, entry => entry.Text == "LocalizationManager: Text file for Russian not found !");
    });

    /// <summary>
    /// A table may arrive after the language has changed again, so an answer must be matched with
    /// the current choice before it is written to the open labels.
    /// </summary>
    [Fact]
    public void A_late_table_reaches_open_texts_unless_the_player_has_chosen_again() => Fresh.Run(() =>
    {
        using var server = new WebServer();
        server.On("russian", Table("Привет"));
        server.On("english", Table("Hello"));
        using var run = FlowGame.InMenu(UseServer);
        var label = new SceneObject("Root").Canvas().Ui("Label").Label("?", 20, Color.Black);
        label.Object.Add(new LanguageTextKey { text_key = "hello" });

        // Both changes are made before any time passes, so the answer for Russian can only arrive
        // once English has been chosen again. Without a check on arrival, the label would end up
        // in Russian.
        SetLanguage(Language.Russian);
        SetLanguage(Language.English);
        run.Wait(1);
        Assert.Equal("Hello", label.Text);

        // Removes the cached tables, so that Russian has to come from the server once more and
        // reaches the label late, this time while it is still the chosen language.
        Directory.Delete(Device.CacheFolder, recursive: true);
        SetLanguage(Language.Russian);
        run.Wait(1);
        Assert.Equal("Привет", label.Text);
    });

    /// <summary>
    /// Runs once with packaged texts and once with a download, because a late table could easily
    /// cause a second round of writing for the same change.
    /// </summary>
    [Theory]
    [InlineData(false, "play_btn", "Играть")]
    [InlineData(true, "hello", "Привет")]
    public void A_change_of_language_writes_each_text_once(bool downloaded, string key, string text) => Fresh.Run(() =>
    {
        using var server = new WebServer();
        server.On("russian", Table("Привет"));
        using var run = FlowGame.InMenu(downloaded ? UseServer : null);
        var label = new SceneObject("Root").Canvas().Ui("Label").Label("?", 20, Color.Black);
        var counted = label.Object.Add(new CountedLabel(key));

        SetLanguage(Language.Russian);
        run.Wait(1);
        // Two translations are expected: one from enabling the label and one from the change to
        // Russian. A third would mean that the text was written both before and after the table
        // came.
        Assert.Equal((text, 2), (label.Text, counted.Translations));
    });

    [Fact]
    public void No_address_leads_out_of_the_cache_folder() => Fresh.Run(() =>
    {
        using var run = FlowGame.Start();
        // The names try parent folders with both kinds of slash, a bare parent folder and a drive
        // prefix.
        Assert.All(new[] { "../../x", @"..\..\x", "..", "C:x" }, name =>
        {
            // GetFullPath resolves any parent steps, so a path that climbs out shows up as a
            // different folder in the next check.
            var path = Path.GetFullPath(LoadableLangText.GetCachePath(Server + name)!);
            Assert.Equal(Path.Combine(Device.CacheFolder, "CachedText"), Path.GetDirectoryName(path));
            // Outside Windows a backslash or colon is an ordinary character that GetFullPath
            // leaves alone, so the file name is checked for them separately.
            Assert.DoesNotMatch(@"[\\:]", Path.GetFileName(path));
        });
    });

    /// <summary>
    /// An expected null stands both for a refused table and for one without a text for k. The rows
    /// show that null entries and unknown fields are skipped, that XML with a DOCTYPE gives
    /// nothing, and that the comma-separated format picks its column by the heading English,
    /// accepts blank rows and quoted commas, and turns 007 into 7.
    /// </summary>
    [Theory]
    [InlineData(TextFormat.JsonSeveralRoot, """{ "note": 1, "data": [null, { "key": "k", "text": "a" }] }""", "a")]
    [InlineData(TextFormat.JsonSingleRoot, """{ "error": "no data" }""", null)]
    [InlineData(TextFormat.XmlSingleRoot, Xml, "a")]
    [InlineData(TextFormat.XmlSingleRoot, "<!DOCTYPE LocalizationText [<!ENTITY e 'b'>]>" + Xml, null)]
    [InlineData(TextFormat.Obsolete, "Keys,Thai,English\r\n,,\nk,x,\"a, b\"\n", "a, b")]
    [InlineData(TextFormat.Obsolete, "Keys,English\nk,007", "7")]
    [InlineData(TextFormat.Obsolete, "Keys,Thai\nk,x", null)]
    public void Tables_are_read_or_refused(TextFormat format, string content, string? text) =>
        Assert.Equal(text, LocalizationText.TryParse(content, format, out var table, "English") ? table["k"] : null);

    /// <summary>
    /// Keys are sorted, so the order of rows may differ between the files, but a key that is
    /// missing or doubled in one of them fails the test.
    /// </summary>
    [Fact]
    public void The_packaged_tables_have_the_same_keys()
    {
        static IEnumerable<string> Keys(string file)
        {
            Assert.True(LocalizationText.TryParse(Content.ReadText(file)!, TextFormat.JsonSingleRoot, out var table));
            return table.data.Select(row => row.key).Order();
        }

        Assert.Equal(Keys("text/english.json"), Keys("text/russian.json"));
    }

    [Fact]
    public void Reading_a_table_makes_no_code() => Fresh.Run(() =>
    {
        // What is made at the start is unloaded some seconds later, and unloading it has stopped the game under Wine.
        using var madeCode = new MadeCode();
        // Read before the measurement, so that only the parsing is watched.
        var content = Content.ReadText("text/english.json")!;
        Assert.Empty(madeCode.While(() => LocalizationText.TryParse(content, TextFormat.JsonSingleRoot, out _)));
    });

    /// <summary>Counts its translations: one when it is enabled, and one for each language after that.</summary>
    private sealed class CountedLabel(string key) : LocalizedLabel
    {
        public int Translations { get; private set; }

        /// <summary>
        /// Counts calls and not changes of text, so writing the same text twice is noticed as well.
        /// </summary>
        protected override string Translate(string shown)
        {
            Translations++;
            return LocalizationManager.GetString(key, shown);
        }
    }

    private static void UseServer(VeltSettingsData settings) => settings.localized_text_path = new PathInfo(Server, "");

    /// <summary>
    /// The names in the anonymous types become the JSON names. Table("Hello") yields
    /// {"data":[{"key":"hello","text":"Hello"}]}.
    /// </summary>
    private static Reply Table(string hello) =>
        Reply.Ok(JsonSerializer.Serialize(new { data = new[] { new { key = "hello", text = hello } } }));

    /// <summary>Names the methods that the runtime compiles from code that was made as the program ran.</summary>
    private sealed class MadeCode : EventListener
    {
        private const int Compiler = 0x10;
        /// <summary>
        /// Bit looked for in the event's MethodFlags; methods without it are left out of the queue.
        /// </summary>
        private const uint Made = 1;

        /// <summary>
        /// Filled by the event callback, which may run on another thread, while the test reads it.
        /// Field initializers run before the base constructor, so the queue exists before the
        /// listener can hear its first event.
        /// </summary>
        private readonly ConcurrentQueue<string> names = [];

        public string[] While(Action action)
        {
            // Waits until events from earlier code have arrived, so that they fall before the
            // starting count and are not blamed on the action.
            Mark();
            var before = names.Count;
            action();
            // The closing mark bounds the result. If the queue is [mark1, X, mark2] and the count
            // before was 1, skipping one and stopping at mark2 leaves [X].
            var end = Mark();

            // The runtime's own stubs for calls into native code are made too, and stay for good.
            return [.. names.Skip(before).TakeWhile(name => name != end).Where(name => !name.StartsWith("IL_STUB"))];
        }

        /// <summary>
        /// EventListener also calls this for sources that existed before the listener, so the
        /// runtime's source is found although it is older than the test.
        /// </summary>
        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name == "Microsoft-Windows-DotNETRuntime")
            {
                EnableEvents(source, EventLevel.Verbose, (EventKeywords)Compiler);
            }
        }

        protected override void OnEventWritten(EventWrittenEventArgs happening)
        {
            // Matches only the start of the event name, which leaves room for a version suffix,
            // and finds values by field name, so their position in the payload does not matter.
            if (happening is { EventName: { } name, PayloadNames: { } fields, Payload: { } values }
                && name.StartsWith("MethodLoadVerbose")
                && (Convert.ToUInt32(values[fields.IndexOf("MethodFlags")]) & Made) != 0)
            {
                names.Enqueue((string)values[fields.IndexOf("MethodName")]!);
            }
        }

        /// <summary>Makes a method and waits to hear of it, and so of everything made before it.</summary>
        private string Mark()
        {
            // A fresh name for each mark keeps the wait below from being satisfied by an earlier
            // one.
            var name = "mark" + Guid.NewGuid().ToString("N");
            var method = new DynamicMethod(name, null, null);
            method.GetILGenerator().Emit(OpCodes.Ret);
            // Calling the method makes sure that the runtime has compiled it, which is what raises
            // the event.
            method.CreateDelegate<Action>()();
            // Events can arrive with a delay, so this waits for the name to appear, but only up to
            // a limit, after which the test fails instead of hanging.
            var heard = SpinWait.SpinUntil(() => names.Contains(name), Desktop.ChildProcess.Patience);
            Assert.True(heard, "The runtime told nothing of the code that was made.");
            return name;
        }
    }
}
