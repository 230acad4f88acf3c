/*
 * Plays at random on a running game through the pointer, the keys and changes of focus. Play draws
 * one deed after another, with a short random pause in between, until its time is up. Most deeds
 * ask Somewhere for a point, which prefers visible things and, while the toddler is engrossed,
 * rejects those that lead away. Choices come from the dice passed in, and time is the game's own
 * clock.
 */
using Shell;
using Velt;

namespace Workshop;

/// <summary>Does everything to the screen that a two-year-old would, at any moment.</summary>
internal sealed class Toddler(Headless run, Random dice)
{
    // Blind taps find the way to the menu within seconds, and would hardly try the scene in which they began. So a
    // toddler keeps away from that way, and from the pause, for the first stretch of its time: often for all of it.
    private double engrossedUntil;

    private bool IsEngrossed => Clock.RealTime < engrossedUntil;

    private Vector2 Anywhere => new Vector2(dice.NextSingle(), dice.NextSingle()) * Display.Size;

    /// <summary>
    /// One point in four is blind and the others aim at something. A rejected point is replaced by
    /// drawing again, so each read gives a new point.
    /// </summary>
    private Vector2 Somewhere
    {
        get
        {
            var point = dice.Next(4) == 0 ? Anywhere : OnSomething();
            return IsEngrossed && LeadsAway(Input.Pick(point)) ? Somewhere : point;
        }
    }

    public void Play(double minutes)
    {
        (int Weight, Action Deed)[] whims =
        [
            (40, () => run.Tap(Somewhere)),
            (12, TapInABurst),
            (8, TapAllOver),
            (14, () => run.Drag(Somewhere, Somewhere, frames: dice.Next(1, 50))),
            (8, UseTwoFingers),
            (3, () => run.Press(Key.Escape)),
            (2, () => run.Press(dice.Next(2) == 0 ? Key.UpArrow : Key.DownArrow)),
            (2, Minimise),
            (6, () => run.Wait(dice.NextDouble() * 6)),
        ];
        // Drawn evenly from zero to twice the playing time: for 3 minutes it is up to 6, so about
        // half of the toddlers stay engrossed to the end.
        engrossedUntil = Clock.RealTime + dice.NextDouble() * 2 * minutes * 60;
        // Each deed is repeated by its weight, so an even draw respects the weights: a single tap
        // has 40 chances in 95.
        Action[] deeds = [.. whims.SelectMany(whim => Enumerable.Repeat(whim.Deed, whim.Weight))];
        for (var end = Clock.RealTime + minutes * 60; Clock.RealTime < end; run.Step(dice.Next(30)))
        {
            deeds[dice.Next(deeds.Length)]();
            // While engrossed, about half of the rounds that end in a pause press Escape; the
            // others carry on in the paused game.
            if (IsEngrossed && PauseManager.IsPaused() && dice.Next(2) == 0)
            {
                run.Press(Key.Escape);
            }
        }
    }

    /// <summary>
    /// An empty spot leads nowhere. A button that pauses is turned down nine times in ten, so that
    /// pausing is still tried now and then.
    /// </summary>
    private bool LeadsAway(SceneObject? hit) => hit?.GetInAncestors<CustomGoToScene>() is not null
        || (hit?.GetInAncestors<PauseButton>() is { pause: true } && dice.Next(10) > 0);

    private Vector2 OnSomething()
    {
        var screen = new Box(Vector2.Zero, Display.Size);
        // Keeps the things whose centre is on the screen and where a pick at that centre hits the
        // thing or a part of it, which leaves out whatever is covered.
        var things = Stage.All<Component>()
            .Where(component => component is Collider or IClickable && component.IsRunning)
            .Where(component => component is Collider || component.Object.Get<UiRect>() is not null)
            .Select(component => (component.Object, Bot.ScreenBoxOf(component.Object).Center))
            .Where(thing => screen.Contains(thing.Center) && Input.Pick(thing.Center)?.IsWithin(thing.Object) == true)
            .ToList();
        return things.Count > 0 ? things[dice.Next(things.Count)].Center : Anywhere;
    }

    /// <summary>
    /// Repeats one point 2 to 11 times. A gap of zero frames puts two clicks into the same frame.
    /// </summary>
    private void TapInABurst()
    {
        var point = Somewhere;
        for (var taps = dice.Next(2, 12); taps > 0; taps--)
        {
            Click(point);
            run.Step(dice.Next(8));
        }
    }

    private void TapAllOver()
    {
        for (var taps = dice.Next(2, 8); taps > 0; taps--)
        {
            // The point is chosen anew each time, because the previous click may have changed the
            // screen.
            Click(Somewhere);
            run.Step(dice.Next(4));
        }
    }

    private void UseTwoFingers()
    {
        // Both points are chosen before the first press, and both presses come before either
        // release, so the touches overlap.
        var (first, second) = (Somewhere, Somewhere);
        foreach (var (phase, point) in new[]
        {
            (PointerPhase.Down, first), (PointerPhase.Down, second),
            (PointerPhase.Up, first), (PointerPhase.Up, second),
        })
        {
            Input.PostPointer(phase, point);
            run.Step(dice.Next(10));
        }
    }

    private void Minimise()
    {
        Runtime.Focus(false);
        Runtime.Pause(true);
        // One frame of up to ten minutes passes while the game is paused and out of focus. It goes
        // straight to Runtime, so the run's Stepping and Stepped events are not raised for it.
        Runtime.Frame(dice.NextDouble() * 600);
        Runtime.Pause(false);
        Runtime.Focus(true);
    }

    /// <summary>
    /// Press and release are posted with no frame between them, unlike the run's own Tap, which
    /// steps after each.
    /// </summary>
    private static void Click(Vector2 point)
    {
        Input.PostPointer(PointerPhase.Down, point);
        Input.PostPointer(PointerPhase.Up, point);
    }
}
