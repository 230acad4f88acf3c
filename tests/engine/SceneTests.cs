/*
 * Checks scene loading, drawing order and repeatable runs in a headless engine. The scene tests
 * put a Probe on each root and compare its notes, which show which scene was created, enabled or
 * destroyed, and when. Loads and unloads make progress while the run steps frames, so tests start
 * one, step, and then look at its state. The drawing tests compare pixels or whole pictures
 * instead.
 */
namespace Tests.EngineCore;

public class SceneTests
{
    private static GameDefinition TwoScenes => new()
    {
        Scenes = [("One", root => root.Add<Probe>()), ("Two", root => root.Add<Probe>())],
    };

    [Fact]
    public void Hooks_run_around_the_first_scene_even_when_one_fails() => Fresh.Run(() =>
    {
        using var run = new Headless(TwoScenes with
        {
            BeforeFirstScene = [() => throw new InvalidOperationException(), () => Probe.Notes.Add("before")],
            AfterFirstScene = [() => Probe.Notes.Add("after")],
        });
        run.Step();
        // The second hook runs although the first threw, and the later hook falls between enabling
        // the scene and its first frame.
        Assert.Equal("before, One created, One enabled, after, One first", Probe.Take());
        Assert.Single(run.Errors);
    });

    [Fact]
    public void A_load_waits_at_its_gate_and_leaves_only_what_is_kept() => Fresh.Run(() =>
    {
        using var run = new Headless(TwoScenes);
        var kept = new SceneObject("kept");
        kept.KeepAcrossScenes();
        kept.MoveX(1, 2);
        // Belongs to scene One and is due within the waiting below, so its note would spoil the
        // exact comparison if it outlived the scene. The move on the kept object must finish,
        // bringing X to 1.
        Tween.After(2, () => Probe.Notes.Add("a timer of the old scene"));
        // An unknown scene gives null, while "two" below finds "Two" regardless of case.
        Assert.Null(Stage.Load("Three"));

        var load = Stage.Load("two")!;
        // Must be closed before the first step, or the load could activate. While it is closed,
        // progress stays between one half and 1 and nothing of Two is created.
        load.AllowActivation = false;
        run.Step(10);
        Assert.InRange(load.Progress, 0.51f, 0.99f);
        // Taking the notes here also clears those of One's start, so the next comparison begins
        // with its end.
        Assert.DoesNotContain("Two", Probe.Take());

        load.AllowActivation = true;
        run.Wait(3);
        Assert.Equal("One disabled, One destroyed, Two created, Two enabled, Two first", Probe.Take());
        Assert.Equal(("Two", true, 1f), (Stage.Active.Name, load.IsDone, kept.X));
    });

    [Fact]
    public void An_added_scene_comes_and_goes_without_touching_the_other() => Fresh.Run(() =>
    {
        using var run = new Headless(TwoScenes);
        List<string> changes = [];
        Stage.ActiveSceneChanged += (from, to) => changes.Add($"{from}>{to}");
        // The sole loaded scene cannot be unloaded.
        Assert.Null(Stage.Unload("One"));

        var load = Stage.Load("Two", additive: true)!;
        run.WaitUntil(() => load.IsDone);
        // An added scene does not become active by itself. Unloading it while it is active makes
        // One active again, which gives the second change.
        Stage.SetActive(load.Scene!);
        Probe.Take();
        var unload = Stage.Unload("Two")!;
        run.WaitUntil(() => unload.IsDone);

        Assert.Equal("Two disabled, Two destroyed", Probe.Take());
        Assert.Equal(["One>Two", "Two>One"], changes);
    });

    [Fact]
    public void What_lies_on_top_goes_by_layer_then_order_then_depth() => Fresh.Run(() =>
    {
        using var run = new Headless(root => root.Add<Camera>(), new RunOptions { Width = 8, Height = 8 });
        // Covers stay in the scene, so each call competes with all earlier ones; the pixel in the
        // middle shows the winner.
        Color TopAfterAdding(Color color, SortingLayer layer, int order, float depth)
        {
            new SceneObject("cover") { Depth = depth }.Add(new Cover { Tint = color, Layer = layer, Order = order });
            using var picture = run.Draw();
            var pixel = picture.GetPixel(4, 4);
            return Color.FromBytes(pixel.Red, pixel.Green, pixel.Blue);
        }

        Assert.Equal(Color.Red, TopAfterAdding(Color.Red, SortingLayer.Default, 0, 0));
        // The smaller depth lies on top, so green at 1 stays hidden behind red at 0. Then order 1
        // beats the worse depth 9, and the UI layer beats even order -5.
        Assert.Equal(Color.Red, TopAfterAdding(Color.Green, SortingLayer.Default, 0, 1));
        Assert.Equal(Color.White, TopAfterAdding(Color.White, SortingLayer.Default, 1, 9));
        Assert.Equal(Color.Green, TopAfterAdding(Color.Green, SortingLayer.UI, -5, 9));
    });

    [Fact]
    public void The_same_seed_and_input_give_the_same_frames()
    {
        // Each call is a whole fresh run. The picture is taken halfway through the one-second move
        // that the tap starts, so it depends on input, tween and random particles together.
        static byte[] Play(int seed) => Fresh.Run(() =>
        {
            Particles sparks = null!;
            using var run = new Headless(
                root =>
                {
                    root.Add(new Camera { Size = 2 });
                    sparks = root.Add(
                        new Particles { Pictures = [Picture.Named("ui/marks/star")], Burst = 9, Rate = 9 });
                },
                new RunOptions { Width = 160, Height = 90, Seed = seed });
            Input.WorldPressed += gesture => sparks.Object.MoveTo(gesture.WorldPoint, 1);
            run.Tap(new Vector2(20, 20));
            run.Wait(0.5);
            using var picture = run.Draw();
            return picture.Bytes;
        });

        Assert.Equal(Play(1), Play(1));
        // Guards the line above: if the seed had no effect on the picture, equal pictures would
        // prove little.
        Assert.NotEqual(Play(1), Play(2));
    }
}
