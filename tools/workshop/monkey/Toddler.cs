namespace Workshop;

/// <summary>Does everything to the screen that a two-year-old would, at any moment.</summary>
internal sealed class Toddler(Headless run, Random dice)
{
    private Vector2 Anywhere => new Vector2(dice.NextSingle(), dice.NextSingle()) * Display.Size;

    private Vector2 Somewhere => dice.Next(4) == 0 ? Anywhere : OnSomething();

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
        Action[] deeds = [.. whims.SelectMany(whim => Enumerable.Repeat(whim.Deed, whim.Weight))];
        for (var end = Clock.RealTime + minutes * 60; Clock.RealTime < end; run.Step(dice.Next(30)))
        {
            deeds[dice.Next(deeds.Length)]();
        }
    }

    // The buttons that lead out of a scene would get far more than their share, so things in the world come first.
    private Vector2 OnSomething()
    {
        var screen = new Box(Vector2.Zero, Display.Size);
        var things = Stage.All<Component>()
            .Where(component => component is Collider or IClickable && component.IsRunning)
            .Where(component => component is Collider || component.Object.Get<UiRect>() is not null)
            .Select(component => (component.Object, Bot.ScreenBoxOf(component.Object).Center))
            .Where(thing => screen.Contains(thing.Center) && Input.Pick(thing.Center)?.IsWithin(thing.Object) == true)
            .SelectMany(thing => Enumerable.Repeat(thing.Center, thing.Object.Get<Collider>() is null ? 1 : 3))
            .ToList();
        return things.Count > 1 || (things.Count == 1 && dice.Next(4) == 0)
            ? things[dice.Next(things.Count)]
            : Anywhere;
    }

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
            Click(Somewhere);
            run.Step(dice.Next(4));
        }
    }

    private void UseTwoFingers()
    {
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
        Runtime.Frame(dice.NextDouble() * 600);
        Runtime.Pause(false);
        Runtime.Focus(true);
    }

    private static void Click(Vector2 point)
    {
        Input.PostPointer(PointerPhase.Down, point);
        Input.PostPointer(PointerPhase.Up, point);
    }
}
