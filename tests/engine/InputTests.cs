/*
 * Posts pointer events to a headless scene, or moves its objects, and reads what the Probe
 * components noted, in order. Posted events wait for the next step, so a press and a release can
 * fall in one frame. Tests call Probe.Take before the part they check, to drop the notes of the
 * scene's start.
 */
namespace Tests.EngineCore;

public class InputTests
{
    private static readonly Vector2 Middle = new(640, 360);

    [Fact]
    public void Even_the_shortest_click_reaches_only_the_topmost_collider() => Fresh.Run(() =>
    {
        using var run = new Headless(root =>
        {
            root.Add<Camera>();
            root.Child("top").Add(new Sprite { Order = 2 }).Object.TapArea(2, 2).Object.Add<Probe>();
            root.Child("below").Add(new Sprite { Order = 1 }).Object.TapArea(4, 4).Object.Add<Probe>();
        });
        run.Step();
        Probe.Take();

        Input.PostPointer(PointerPhase.Down, Middle);
        Input.PostPointer(PointerPhase.Up, Middle);
        run.Step();
        Assert.Equal("top pressed, top released, top tapped", Probe.Take());
        Assert.True(Input.AnythingWentDown);

        // 110 pixels to the right lies past the edge of the area 2 wide but still within the one 4
        // wide.
        run.Drag(Middle + new Vector2(110, 0), Vector2.Zero);
        Assert.Equal("below pressed, below released", Probe.Take());
    });

    [Fact]
    public void A_dragged_thing_touches_a_trigger_before_it_is_let_go() => Fresh.Run(() =>
    {
        Collider card = null!;
        using var run = new Headless(root =>
        {
            root.Add<Camera>();
            card = root.Child("card").TapArea(1, 1);
            card.Object.Add<Follower>().Object.Add<Probe>();
            root.Child("slot", 5).Zone(1, 1).Object.Add<Probe>();
        });
        run.Step();
        Probe.Take();

        Input.PostPointer(PointerPhase.Down, Middle);
        // Down and up are posted together but apart in place, so the card must travel to the slot,
        // and the contact be noticed, before the release is told.
        Input.PostPointer(PointerPhase.Up, Camera.Main!.ToScreen(new Vector2(5, 0)));
        run.Step(5);
        Assert.StartsWith("card pressed, slot met card, card met slot, card released", Probe.Take());

        card.Enabled = false;
        run.Step(5);
        Assert.Equal("slot left card, card left slot", Probe.Take());
    });

    [Fact]
    public void Contacts_that_go_on_make_no_garbage() => Fresh.Run(() =>
    {
        List<SceneObject> zones = [];
        using var run = new Headless(root =>
        {
            root.Add<Camera>();
            root.Child("slot").Zone(1, 1).Object.Add<Probe>();
            // The zones stand at x = 2, 4 and so on to 40, each 1 wide, so none touches the slot
            // or a neighbour yet.
            zones.AddRange(Enumerable.Range(1, 20).Select(i => root.Child($"zone {i}", 2 * i).Zone(1, 1).Object));
        });
        run.Step(10);
        Assert.DoesNotContain("met", Probe.Take());

        zones.ForEach(static zone => zone.Point = Vector2.Zero);
        run.WaitUntil(() => Probe.Notes.Count > 0);
        Probe.Take();
        // Measured after the meeting has been noted and taken, so that only lasting contacts
        // count.
        var before = GC.GetAllocatedBytesForCurrentThread();
        run.Step(10);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    });

    private sealed class Follower : Component
    {
        protected override void OnHeld(Gesture gesture) => Object.Point = gesture.WorldPoint;
    }
}
