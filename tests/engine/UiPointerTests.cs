/*
 * Plays pointer, wheel and keyboard input into a small interface and checks who reacts. OnACanvas
 * gives each test a running engine and an empty canvas, and afterwards demands that no errors were
 * recorded. Tests either send whole gestures through the run, post single events to Input and
 * step, or ask Input.Pick what lies under a point. Reactions are gathered in strings, lists or
 * counters, so order and repetition are checked along with the fact that something was heard.
 */
using SkiaSharp;

namespace Tests.EngineCore;

public class UiPointerTests
{
    /// <summary>
    /// The centre of the 1280 by 720 screen, where objects without an offset lie.
    /// </summary>
    private static readonly Vector2 Middle = new(640, 360);

    [Fact]
    public void A_button_clicks_in_a_pause_forgives_a_slip_and_shields_the_world() => OnACanvas((run, canvas) =>
    {
        var heard = "";
        var button = canvas.Ui("Button", 100, 100).Image(Color.White).Object.Button(() => heard += "a");
        button.Clicked += () => heard += "b";
        Input.WorldPressed += _ => heard += "w";
        Clock.Scale = 0;

        run.Tap(Middle);
        // The button reaches 50 from its centre, so this press starts inside and is let go 20
        // outside, which still counts as a click. The next one ends 150 outside and does not.
        run.Drag(Middle + new Vector2(45, 0), Middle + new Vector2(70, 0));
        run.Drag(Middle, Middle + new Vector2(200, 0));
        button.Interactable = false;
        // The disabled button does not click, yet the world must not hear the press either. Only
        // the tap in the empty corner adds the w.
        run.Tap(Middle);
        run.Tap(Vector2.One);
        Assert.Equal("ababw", heard);
    });

    [Fact]
    public void A_held_button_looks_squashed_but_keeps_its_scale() => OnACanvas((run, canvas) =>
    {
        var button = canvas.Ui("Button", 200, 200).Image(Color.Red).Object.Button();
        bool ReachesItsTop(PointerPhase phase)
        {
            Input.PostPointer(phase, Middle);
            run.Wait(1);
            using var picture = run.Draw();
            // The button's top edge is at row 260, so row 261 is red only at full size.
            return picture.GetPixel(640, 261) == SKColors.Red;
        }

        Assert.False(ReachesItsTop(PointerPhase.Down));
        // The squash belongs to the drawing alone. If it changed LocalScale, code that sets or
        // reads the scale would clash with it.
        Assert.Equal(Vector3.One, button.Object.LocalScale);
        Assert.True(ReachesItsTop(PointerPhase.Up));
    });

    [Fact]
    public void A_press_goes_to_every_handler_of_the_nearest_object_that_has_one() => OnACanvas((run, canvas) =>
    {
        var outer = canvas.Add<Ear>();
        var inner = canvas.Ui("Inner");
        var (first, second) = (inner.Add<Ear>(), inner.Add<Ear>());
        // Fully transparent, yet it catches the pointer. It has no handler, so the press climbs to
        // Inner, where both Ears hear it and the canvas does not.
        inner.Ui("Face").Image(Color.Clear);

        run.Tap(Middle);
        Assert.Equal(("", "down click ", "down click "), (outer.Heard, first.Heard, second.Heard));

        // Disabled handlers do not count, so the search must go on up to the canvas.
        first.Enabled = second.Enabled = false;
        run.Tap(Middle);
        Assert.Equal("down click ", outer.Heard);
    });

    [Fact]
    public void The_pointer_hits_the_topmost_thing_that_catches_it() => OnACanvas((_, canvas) =>
    {
        var back = canvas.Ui("Back").Image(Color.White).Object;
        // Turned by 90 degrees, it is 20 wide and 400 high, so it covers a point 150 above the
        // centre but not one 100 to the right.
        var front = canvas.Ui("Front", 400, 20).Turned(90).Image(Color.White);
        var nested = back.Canvas(order: -1);
        nested.Image(Color.White);
        // Added last and so drawn on top, but a label lets the pointer through.
        canvas.Ui("Caption").Label("Hello", 40, Color.Black);
        var point = Middle + new Vector2(0, 150);
        Assert.Same(front.Object, Input.Pick(point));

        // Either of these must stop the overhanging child from being hit: a mask cuts it off at
        // the front's edge, and a group can give up the pointer for everything in it.
        Func<Component>[] ways =
            [front.Object.Add<UiMask>, () => front.Object.Add(new UiGroup { BlocksPointer = false })];
        front.Object.Ui("Overhang", 900, 900).Image(Color.White);
        Assert.All(ways, way =>
        {
            Assert.Equal("Overhang", Input.Pick(Middle + new Vector2(100, 0))?.Name);
            var added = way();
            Assert.Same(back, Input.Pick(Middle + new Vector2(100, 0)));
            // Undoes this way, so that the next round starts with the overhang being hit again.
            added.Enabled = false;
        });

        front.Object.SetScale(0);
        Assert.Same(back, Input.Pick(Middle));
        // Raising the order from -1 to 1 lifts the nested canvas above its own parent.
        nested.Require<Canvas>().Order = 1;
        Assert.Same(nested, Input.Pick(point));
    });

    [Fact]
    public void Toggles_of_a_group_keep_exactly_one_on() => OnACanvas((run, canvas) =>
    {
        var heard = new List<string>();
        var row = canvas.Ui("Row").Row().Object.Add<ToggleGroup>().Object;
        var a = row.Ui("a", 100, 100).Toggle("ui/buttons/sound-on", "ui/buttons/sound-off");
        var b = a.Copy(row);
        // Sets the starting state without a Changed call, so the list below begins with the first
        // tap.
        a.SetQuietly(true);
        a.Changed += on => heard.Add($"a {on}");
        b.Changed += on => heard.Add($"b {on}");
        // The row places both toggles in this step, and the taps aim at those places.
        run.Step();

        run.Tap(b.Object.Point);
        run.Tap(b.Object.Point);
        // The old one goes off before the new one comes on. The second tap changes nothing, as the
        // last one on cannot be switched off.
        Assert.Equal(["a False", "b True"], heard);
        Assert.Equal((false, true, false), (a.OnLook!.IsActive, b.OnLook!.IsActive, b.OffLook!.IsActive));
    });

    [Fact]
    public void A_field_takes_typing_only_while_it_has_the_focus() => OnACanvas((run, canvas) =>
    {
        var submitted = new List<string>();
        var box = canvas.Ui("Field", 300, 80).Image(Color.White).Object;
        var field = box.Add(new InputField { Label = box.Label("", 40, Color.Black), DigitsOnly = true, Limit = 4 });
        field.Submitted += submitted.Add;
        void Type(string text)
        {
            Input.PostText(text);
            run.Step();
        }

        Type("9");
        run.Tap(Middle);
        // The x and the Arabic digit are dropped and the limit of 4 cuts off the 5, which leaves
        // 1234. Backspace makes it 123.
        Type("1x2٣345");
        run.Press(Key.Backspace);
        Assert.True(Input.WantsText);
        run.Press(Key.Enter);
        Type("9");
        Assert.Equal("123", field.Label!.Text);

        field.IsSecret = true;
        run.Tap(Middle);
        Type("7");
        run.Tap(Vector2.One);
        // Leaving the field by a tap elsewhere submits just as Enter does, and the real text is
        // sent although the label shows dots.
        Assert.Equal(["123", "1237"], submitted);
        Assert.Equal(("••••", false), (field.Label.Text, Input.WantsText));
    });

    [Fact]
    public void A_list_scrolls_by_drag_wheel_and_bar_and_a_drag_is_no_click() => OnACanvas((run, canvas) =>
    {
        var clicks = 0;
        var view = canvas.Ui("View", 300, 200).Scrolling(600);
        view.Content.Object.Image(Color.White).Object.Button(() => clicks++);
        var track = canvas.Ui("Bar", Anchor.Center, 200, 0, 20, 300).Image(Color.White).Object;
        var bar = track.Add(new ScrollBar { View = view, Handle = track.Ui("Handle").Image(Color.Red).Rect });
        Clock.Scale = 0;

        // 600 of content in a view of 200 leaves 400 to scroll, so dragging by 80 moves the
        // position from 1, the top, to 0.8.
        run.Drag(Middle, Middle + new Vector2(0, 80));
        Assert.Equal(0.8f, view.Position, 0.02f);
        run.Wait(2);
        // The list glides on after release, even though game time is stopped.
        Assert.InRange(view.Position, 0.6f, 0.78f);

        Input.PostWheel(50);
        run.Step();
        Assert.Equal((1, 0), (view.Position, clicks));

        // The handle is a third of the 300 track, which leaves 200 to travel, so 100 is half the
        // way.
        run.Drag(bar.Handle.Object.Point, bar.Handle.Object.Point - new Vector2(0, 100));
        Assert.Equal(0.5f, view.Position, 0.001f);
        Assert.Equal(360, bar.Handle.Object.Y, 0.5f);

        view.Content.SizeDelta = new Vector2(0, 150);
        run.Step();
        Assert.Equal(460, view.Content.ScreenBox.Max.Y, 0.01f);
        // The content now fits and nothing can scroll, so a short drag counts as a click and the
        // handle is hidden.
        run.Drag(Middle, Middle + new Vector2(0, 30));
        Assert.Equal((1, false), (clicks, bar.Handle.Object.IsActive));
    });

    private static void OnACanvas(Action<Headless, SceneObject> test) => Fresh.Run(() =>
    {
        using var run = new Headless(_ => { });
        test(run, new SceneObject("Root").Canvas());
        Assert.Empty(run.Errors);
    });

    /// <summary>
    /// Writes down what it hears in order, so a missing, doubled or misplaced call shows in the
    /// string.
    /// </summary>
    private sealed class Ear : Component, IPressable, IClickable
    {
        public string Heard { get; private set; } = "";

        public void OnPressedDown(Gesture gesture) => Heard += "down ";

        public void OnClicked(Gesture gesture) => Heard += "click ";
    }
}
