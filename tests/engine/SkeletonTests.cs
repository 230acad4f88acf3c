/*
 * Checks the Skeleton component on shipped rigs: playback, copying, bone positions, unknown names
 * and memory use. WithSkeleton sets up a headless run and one object with a skeleton, and the test
 * then gives orders and steps time. The allocation test drives a RigPlayer directly, so that no
 * engine work is measured along with it.
 */
using SkiaSharp;

namespace Tests.EngineCore;

public class SkeletonTests
{
    private static void WithSkeleton(string rig, Action<Headless, Skeleton> test) => Fresh.Run(() =>
    {
        using var run = new Headless(_ => { });
        test(run, new SceneObject(rig).Skeleton(rig));
    });

    [Fact]
    public void It_takes_orders_while_inactive_and_plays_them_in_its_own_time() => WithSkeleton("cat", (run, cat) =>
    {
        List<string> completed = [];
        cat.Completed += playback => completed.Add(playback.Name);
        cat.Object.SetActive(false);
        cat.Play("Wash");
        cat.Queue("Idle", loop: true);
        // Time spent inactive does not count: the orders are kept, but nothing plays.
        run.Wait(5);
        Assert.Empty(completed);

        cat.TimeScale = 2;
        cat.Object.SetActive(true);
        // At double speed Wash takes half its length; the extra 0.1 seconds carry playback over
        // into the queued Idle.
        run.Wait(cat.DurationOf("Wash") / 2 + 0.1);
        Assert.Equal(["Wash"], completed);
        Assert.Equal("Idle", cat.Current()!.Name);
    });

    [Fact]
    public void A_copy_keeps_the_look_and_starts_afresh() => WithSkeleton("squeeze", (run, original) =>
    {
        original.Skin = "yellow";
        original.Play("ketchup2");
        var copy = original.Object.Copy().Require<Skeleton>();
        // The skin is copied but the playback is not, so nothing is current.
        Assert.Equal(("yellow", null), (copy.Skin, copy.Current()));
    });

    [Fact]
    public void An_object_follows_a_bone_of_a_scaled_and_mirrored_skeleton() => WithSkeleton("cat", (run, cat) =>
    {
        var rest = cat.PointOn("neck");
        // The neck must lie off the axis, as mirroring would not move a point with x at 0.
        Assert.True(rest is { X: > 0, Y: > 0.5f } && cat.Bounds.Contains(rest));
        var follower = new SceneObject("hat").Add(new OnBone { Skeleton = cat, Bone = "neck" }).Object;
        (cat.Scale, cat.Mirrored, cat.Object.X) = (2, true, 5);
        run.Step();
        // Mirroring turns the neck's x around and scaling doubles both coordinates, all from the
        // new origin at 5. The follower has had one step to catch up.
        Assert.Equal(0, Vector2.Distance(new Vector2(5 - 2 * rest.X, 2 * rest.Y), follower.Point), 1e-4);
    });

    [Fact]
    public void Unknown_names_are_logged_and_change_nothing() => WithSkeleton("cat", (run, cat) =>
    {
        cat.Play("Idle");
        cat.Play("Bark");
        cat.Skin = "spotted";
        cat.SetAttachment("wing", null);
        cat.SetAttachment("eyes", "monocle");
        new SceneObject("dragon").Skeleton("dragon");
        run.Step(2);
        Assert.Equal(("Idle", "default", "eyes"), (cat.Current()!.Name, cat.Skin, cat.AttachmentOf("eyes")));
        // One error for each bad order. The count is checked first because Zip stops at the
        // shorter list and would hide a missing or extra one.
        Assert.Equal(5, run.Errors.Count());
        Assert.All(
            run.Errors.Zip(["Bark", "spotted", "wing", "monocle", "dragon"]),
            pair => Assert.Contains(pair.Second, pair.First));
    });

    [Fact]
    public void Playing_and_drawing_allocate_nothing() => Fresh.Run(() =>
    {
        using var bitmap = new SKBitmap(64, 64);
        using var canvas = new SKCanvas(bitmap);
        var player = new RigPlayer(Rig.Named("pelican"));
        player.Play("Eat", loop: true);
        // A first pass, so that one-time work such as compiling methods is over before memory is
        // measured.
        Play();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Play()
        {
            for (var i = 0; i < 60; i++)
            {
                // Sixty steps of a thirtieth make two rounds, so the loop's wrap is measured as
                // well.
                player.Advance(player.DurationOf("Eat") / 30);
                player.Draw(canvas, Color.Red);
            }
        }
    });
}
