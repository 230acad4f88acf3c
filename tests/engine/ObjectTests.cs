/*
 * Builds small object trees in a headless run and checks what their components are told, how poses
 * survive a new parent and what a copy takes along. The first tests read the notes that Probe
 * components leave, and each Probe.Take starts the record afresh. Some call Runtime.Frame with an
 * exact time instead of Step, to decide how many fixed steps a frame holds.
 */
namespace Tests.EngineCore;

public class ObjectTests
{
    [Fact]
    public void Components_are_told_of_their_life_in_a_fixed_order() => Fresh.Run(() =>
    {
        using var run = new Headless(root =>
        {
            var a = root.Child("a").Add(new Probe { NotesFrames = true }).Object;
            a.Child("b").Add<Probe>();
        });
        Assert.Equal("a created, b created, a enabled, b enabled", Probe.Take());

        // 45 milliseconds hold two fixed steps, and both come after the first-time calls. The 1
        // millisecond frame further down does not complete a third.
        Runtime.Frame(0.045);
        Assert.Equal("a first, b first, a step, a step, a frame, a late", Probe.Take());

        var a = Stage.Active.Roots[0].Find("a")!;
        var b = a.Children[0];
        // The object stops existing at once, but its component hears of it only at the end of the
        // next frame, after the late calls.
        b.Destroy();
        Assert.False(b.Exists());
        Assert.Equal("", Probe.Take());
        Runtime.Frame(0.001);
        Assert.Equal("a frame, a late, b disabled, b destroyed", Probe.Take());
        Assert.Empty(a.Children);

        Runtime.Pause(true);
        Runtime.Focus(false);
        Runtime.Quit();
        Assert.Equal("a paused True, a focused False, a quit", Probe.Take());
    });

    [Fact]
    public void An_inactive_object_is_created_on_its_first_activation_only() => Fresh.Run(() =>
    {
        SceneObject late = null!, never = null!;
        using var run = new Headless(root =>
        {
            late = root.Child("late").Inactive().Add<Probe>().Object;
            never = root.Child("never").Inactive().Add<Probe>().Object;
        });
        run.Step();
        late.SetActive(true);
        run.Step();
        late.SetActive(false);
        late.SetActive(true);
        // Destroyed before it was ever active, so it was never created and leaves no notes at all.
        never.Destroy();
        run.Step();
        Assert.Equal("late created, late enabled, late first, late disabled, late enabled", Probe.Take());
    });

    [Fact]
    public void A_failing_component_is_logged_and_the_frame_goes_on() => Fresh.Run(() =>
    {
        using var run = new Headless(root =>
        {
            root.Child("bad").Add(new Probe { FailsAt = "first" });
            root.Child("good").Add<Probe>();
        });
        run.Step();
        Assert.EndsWith("bad first, good first", Probe.Take());
        Assert.Equal(["InvalidOperationException: first"], run.Errors);
    });

    [Fact]
    public void Reparenting_keeps_the_world_pose_under_mirrored_and_flat_scales() => Fresh.Run(() =>
    {
        using var run = new Headless(_ => { });
        // The x axis is mirrored and z is flattened to 0, so the holder's scale cannot simply be
        // divided out.
        var holder = new SceneObject("holder")
        {
            Position = new(1, 1, 2),
            LocalScale = new(-2, 2, 0),
            LocalRotation = 90,
        };
        var thing = new SceneObject("thing") { Position = new(3, 5, 7), LocalRotation = 30 };
        var before = thing.ToWorld;

        thing.SetParent(holder);
        var after = thing.ToWorld;
        Assert.True(Vector3.Distance(new(3, 5, 7), thing.Position) < 1e-4);
        // Following the point (1, 1) catches a wrong turn or mirroring, which the origin alone
        // would not show.
        var drift = Vector2.Distance(Vector2.Transform(Vector2.One, before), Vector2.Transform(Vector2.One, after));
        Assert.True(drift < 1e-4);

        holder.X += 1;
        Assert.Equal(4, thing.X, 1e-4);
        holder.SetScale(0);
        // A scale of 0 has no inverse, so no local place gives this point. The local value must
        // still not become infinite or NaN.
        thing.Point = Vector2.One;
        Assert.True(float.IsFinite(thing.LocalX));
    });

    [Fact]
    public void A_copy_takes_authored_values_and_points_into_itself() => Fresh.Run(() =>
    {
        using var run = new Headless(_ => { });
        var outsider = new SceneObject("outsider");
        var template = Template.Build("toy", root =>
        {
            var toy = root.Add(new Toy { Size = 3, Friends = [root.Child("arm"), outsider] });
            // The delegate's target is this very toy, so a copy must aim its own delegate at
            // itself.
            toy.Poked = toy.Poke;
            return toy;
        });
        Assert.False(template.IsRunning);

        var first = template.Copy();
        first.Size = 4;
        first.Poked!();
        var second = first.Copy();
        second.Poked!();
        second.Poked();

        Assert.True(second.IsRunning);
        Assert.Equal(4, second.Size);
        Assert.Equal([second.Object.Children[0], outsider], second.Friends);
        // The second toy is copied when the first has been poked once, yet ends at 2 and not 3:
        // the count is not copied, while Size 4 is.
        Assert.Equal([0, 1, 2], [template.Pokes, first.Pokes, second.Pokes]);
    });

    private sealed class Toy : Component
    {
        public int Size;
        public List<SceneObject> Friends = [];
        public Action? Poked;

        public int Pokes { get; private set; }

        public void Poke() => Pokes++;
    }
}
