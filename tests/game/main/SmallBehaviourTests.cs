/*
 * Checks small components apart from the game's story, mostly in a run with an empty scene where
 * the test builds the objects itself. Each test adds the component, moves time or switches the
 * object on and off, and reads the result from the object; the screen test instead starts
 * CashRegister at a given size and asks AspectManager.
 */
using BasicTools;
using SkeletonTools;
using static AspectManager.AspectRatio.AspectRatioType;

namespace Tests.Main;

public class SmallBehaviourTests
{
    [Theory]
    [InlineData(1024, 768, "4:3", "4:3", nameof(Resolution_4x3))]
    [InlineData(2560, 1600, "8:5", "16:10", nameof(Resolution_16x10))]
    [InlineData(1500, 1000, "3:2", "3:2", nameof(Resolution_16x10))]
    [InlineData(1920, 1080, "16:9", "16:9", nameof(Resolution_16x9))]
    [InlineData(1080, 1920, "9:16", "4:3", nameof(Resolution_16x9))]
    public void A_screen_is_classified_at_start_up(int width, int height, string exact, string standard, string type) =>
        Fresh.Run(() =>
        {
            using var run = GameRun.StartAlone("CashRegister", width, height);
            Assert.Equal(type, AspectManager.currentAspectRatio.type.ToString());
            // Whole numbers give the reduced fraction, so 2560 by 1600 becomes 8:5, while the
            // quotient below gives a standard ratio, here 16:10. For 1080 by 1920 the quotient of
            // 0.5625 gives 4:3.
            Assert.Equal(exact, AspectManager.GetAspectRatio(width, height).ToString());
            Assert.Equal(standard, AspectManager.GetAspectRatio((float)width / height).ToString());
        });

    [Fact]
    public void What_acts_on_being_enabled_does_so_anew_each_time() => Fresh.Run(() =>
    {
        using var run = new Headless(_ => { });
        var (panel, other) = (new SceneObject("Panel"), new SceneObject("Other"));
        var text = panel.Text("", 1, Color.White);
        panel.Add(new SetValueOnEnable { _text = text, _value = "0" });
        panel.Add(new OnPanelEnable { _activations = [other] });
        panel.Add<Yoyo>();
        for (var showing = 0; showing < 3; showing++)
        {
            panel.SetActive(true);
            run.Wait(0.25);
            Assert.Equal(("0", false), (text.Text, other.IsActive));
            Assert.Equal(1.2f, panel.LocalScale.X, 0.01f);

            // Spoils the text, so the next showing passes only if the value is written again.
            text.Text = "7";
            panel.SetActive(false);
            run.Wait(0.1);
            Assert.Equal((1, true), (panel.LocalScale.X, other.IsActive));
        }
    });

    [Fact]
    public void What_acts_in_time_keeps_game_time() => Fresh.Run(() =>
    {
        using var run = new Headless(_ => { });
        var spark = new SceneObject("Spark").Add<AutoDestroy>();
        var cloud = new SceneObject("Cloud").Add(new Clouds_move { speed = 2, start_pos = 5, reload_pos = -1 }).Object;
        var cat = new SceneObject("Cat").Skeleton("cat", "Idle");
        cat.Object.Add(new DelayedAnimation { _animation = cat, _animationName = "Wash", _delay = 0.5f });
        (bool, float, string) State() => (spark.Exists(), MathF.Round(cloud.X), cat.Current()!.Name);

        Clock.Scale = 0;
        // The run goes on while the game's clock stands still, so anything that moved here would
        // be using real time.
        run.Wait(1);
        Assert.Equal((true, 0, "Idle"), State());
        Clock.Scale = 1;
        run.Wait(1);
        // The cloud goes left at 2 per second: from 0 it reaches -1 after 0.5, jumps to 5 and
        // covers 1 more, which leaves it at 4.
        Assert.Equal((false, 4, "Wash"), State());
    });

    [Fact]
    public void A_sword_is_taken_away() => Fresh.Run(() =>
    {
        using var run = new Headless(_ => { });
        using var content = new ScratchFolder();
        // The root must point to the scratch folder before the skeleton is made, since its rig is
        // looked up there by name.
        Content.Root = content.Path;
        Directory.CreateDirectory(content.File("skeletons"));
        File.WriteAllText(content.File("skeletons/knight.rig"), "slot weapon root optional");
        var knight = new SceneObject("Knight").Skeleton("knight");
        Assert.NotNull(knight.AttachmentOf("weapon"));
        knight.Object.Add(new SwordDisable { _skeleton = knight });
        Assert.Null(knight.AttachmentOf("weapon"));
    });
}
