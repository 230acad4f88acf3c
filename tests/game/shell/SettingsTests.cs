/*
 * Drives the settings panel of the menu by tapping its parts by name, and reads the result from
 * the shown texts, the stored values and the links it opens. Open starts a run in the menu and
 * opens the panel, and Tap and Find do the rest. Find needs a name to be unique among the stage's
 * objects. Most of what a tap changes is read only after the pause that Tap makes.
 */
using Shell;
using Tests.Framework;
using Velt;
using Velt.Audio;

namespace Tests.GameShell;

public class SettingsTests
{
    [Fact]
    public void Choices_made_by_pointer_survive_a_restart()
    {
        // Both runs share this folder, which is all that carries the choices from the first to the
        // second; it has to outlive them both.
        using var folder = new ScratchFolder();
        var data = folder.Path;
        Fresh.Run(() =>
        {
            using var run = Open(options: new RunOptions { DataFolder = data });
            // The order matters: the language list has to be open before a language is tapped. The
            // two taps on "minus" bring the quality down to level 0.
            Tap(run, "Choose", "Russian", "sound", "music", "effects", "minus", "minus");
            Assert.Superset(new HashSet<string> { "Язык: Русский", "Настройки", "Низкая" }, ShownTexts());
            Tap(run, "close");
            Assert.Equal(0, Quality.Level);
            Assert.Empty(run.Errors);
        });
        Fresh.Run(() =>
        {
            using var run = FlowGame.InMenu(options: new RunOptions { DataFolder = data }, menu: Menu);
            Assert.Equal("Russian", Languages.GetLanguageName());
            Assert.Equal((true, 0), (AudioControllerBase.IsMuted(), Quality.Level));
            // Sound as a whole and each group are muted apart from one another. Music and effects
            // were tapped and voices were not, hence true, false, true.
            Assert.Equal([true, false, true], new[] { StreamGroup.MUSIC, StreamGroup.VOICE, StreamGroup.FX }
                .Select(group => group.Container().IsMuted()));
            Tap(run, "settings", "Choose", "English");
            Assert.Contains("Language: English", ShownTexts());
            Assert.Empty(run.Errors);
        });
    }

    [Fact]
    public void Easy_paying_lasts_from_one_visit_of_the_menu_to_the_next() => Fresh.Run(() =>
    {
        using var run = Open();
        Tap(run, "easy");
        SceneLoader.SwitchToScene(Scenes.MainMenu);
        run.FinishTransition();
        Assert.True(BufferManager.GetVar<bool>("IsInEasyMode"));

        // The menu was loaded anew, so the panel has to be opened again. One more tap turns the
        // mode off, which shows that the switch took up the stored value and did not start from
        // off.
        Tap(run, "settings", "easy");
        Assert.False(BufferManager.GetVar<bool>("IsInEasyMode"));
    });

    [Fact]
    public void Only_what_applies_is_offered() => Fresh.Run(() =>
    {
        using var run = Open(settings =>
        {
            // An empty address hides the policy's link, and a single language leaves nothing to
            // choose, so that row is hidden too.
            settings.android_policy_url = "";
            settings.android_terms_url = "https://pombo.example/terms";
            settings.available_languages = [Languages.Language.English];
        });
        List<string> opened = [];
        Links.Opened += opened.Add;

        Assert.All(["vibration", "settings_policy", "Language"], name => Assert.False(Find(name).IsActiveInTree));
        Tap(run, "settings_terms");
        Assert.Equal(["https://pombo.example/terms"], opened);
    });

    [Fact]
    public void The_policy_and_the_terms_shipped_with_the_game_open_in_its_language() => Fresh.Run(() =>
    {
        using var run = Open();
        List<string> opened = [];
        Links.Opened += opened.Add;
        Tap(run, "settings_policy", "settings_terms", "Choose", "Russian", "settings_policy", "settings_terms");

        string[] pages = ["privacy", "terms", "russian/privacy", "russian/terms"];
        // Turns each file link into a path below the content folder with forward slashes, so that
        // the comparison holds on any system. The first two pages come from the top folder, and
        // the two opened after the change of language from "russian".
        Assert.Equal(pages.Select(page => $"legal/{page}.html"), opened.Select(link =>
            Path.GetRelativePath(Content.Root, new Uri(link).LocalPath).Replace('\\', '/')));
        Assert.All(opened, link => Assert.Contains("<html lang=", File.ReadAllText(new Uri(link).LocalPath)));
        Assert.Empty(run.Errors);
    });

    [Theory]
    [InlineData("English")]
    [InlineData("Russian")]
    public void The_two_links_are_set_at_one_size_that_fits_both(string language) => Fresh.Run(() =>
    {
        using var run = Open(options: new RunOptions { Language = language });
        var captions = new[] { "settings_policy", "settings_terms" }.Select(link => Find(link).GetInTree<UiText>()!);
        // The list keeps the measurements as they are now, one pair of text block and frame for
        // each caption.
        var set = captions.Select(caption => (caption.Block, caption.Rect.Size)).ToList();

        Assert.Single(set.Select(each => each.Block.FontSize).Distinct());
        Assert.InRange(set[0].Block.FontSize, 16, 24);
        // The larger of both sizes, taken side by side, equals the frame only if the text exceeds
        // it in neither direction. Text of 90 by 20 in a frame of 100 by 30 gives 100 by 30 and
        // passes; text of 110 by 20 gives 110 by 30 and fails.
        Assert.All(set, each => Assert.True(Vector2.Max(each.Block.Bounds.Size, each.Size) == each.Size));
    });

    private static void Menu(SceneObject root) => SettingsOverlay.Add(root);

    private static Headless Open(Action<VeltSettingsData>? configure = null, RunOptions? options = null)
    {
        var run = FlowGame.InMenu(configure, options, Menu);
        Tap(run, "settings");
        return run;
    }

    /// <summary>
    /// Throws if no object or more than one has the name, so a second object of the same name
    /// breaks the tests that tap it.
    /// </summary>
    private static SceneObject Find(string name) => Stage.Objects.Single(found => found.Name == name);

    private static HashSet<string> ShownTexts() =>
        [.. Stage.All<UiText>().Where(text => text.IsRunning).Select(text => text.Text)];

    private static void Tap(Headless run, params string[] names)
    {
        foreach (var name in names)
        {
            run.Tap(Find(name).Rect().ScreenBox.Center);
            // Gives the panel time to answer before the next name is looked up, since a tap may
            // bring up the object that the next one needs.
            run.Wait(0.5);
        }
    }
}
