using Enums;
using Shell;

namespace Workshop;

/// <summary>
/// How the youngest players fare: on a drive one who never steers, one who presses the lane buttons at random and one
/// who steers into the lane of the next thing to collect, and at the market one who loads a listed good now and then
/// and follows the hand. Each measurement is a fresh run of the whole game, played by pointer. The children decide by
/// what is drawn, as a child would: where things show on the screen, and where the hand points.
/// </summary>
public static class ToddlerPace
{
    /// <summary>How a child steers on a drive.</summary>
    public enum Driver
    {
        Unsteered,
        AtRandom,
        Collecting,
    }

    /// <summary>
    /// What a drive cost: the breakdowns on it, the seconds from the start to the win, and the cars that came on the
    /// screen.
    /// </summary>
    public readonly record struct Drive(int Breakdowns, double Seconds, int Cars);

    /// <summary>
    /// What a visit to the market brought: the pranks met, the seconds until the checkout, and the times that a listed
    /// good bounced off the full truck.
    /// </summary>
    public readonly record struct Visit(int Pranks, double Seconds, int Bounces);

    // Longer than any drive or visit should take, so that a stuck one still ends.
    private const double LongestDrive = 600;
    private const double LongestVisit = 400;

    // A small child presses a lane button every so often, and taps where the hand points about a second after it
    // shows. One who steers for the things to collect looks again once the truck has changed lanes.
    private const double FewestSecondsBetweenPresses = 0.5;
    private const double MostSecondsBetweenPresses = 3;
    private const double SecondsToFollowTheHand = 1;
    private const double SecondsBetweenLooks = 0.5;

    // The market's child loads a listed good about every this many seconds.
    private const double SecondsBetweenLoads = 10;

    /// <summary>A drive in that scene after so many trips of the beach stall, by a child who steers so.</summary>
    public static Drive Measure(string scene, int trips, Driver driver, RunOptions options)
    {
        var (breakdowns, seconds, cars) = Fresh.Run(() => DriveOnce(scene, trips, (int)driver, options));
        return new Drive(breakdowns, seconds, cars);
    }

    /// <summary>A visit to the market by a child who loads a listed good about every ten seconds.</summary>
    public static Visit Shop(RunOptions options)
    {
        var (pranks, seconds, bounces) = Fresh.Run(() => ShopOnce(options));
        return new Visit(pranks, seconds, bounces);
    }

    /// <summary>The cars of the road that show on the screen now.</summary>
    public static IEnumerable<Obstacle> CarsInView(Travel_control trip) => trip.roadSegments
        .SelectMany(segment => segment.obstacles)
        .Where(thing => thing.cars_rend is { IsRunning: true } look && look.Bounds.Overlaps(Camera.Main!.View));

    // Only types of the standard library cross into a fresh run and out of it.
    private static (int, double, int) DriveOnce(string scene, int trips, int steering, RunOptions options)
    {
        var driver = (Driver)steering;
        using var run = new Headless(PomboGame.Definition, options with { Scene = scene });
        run.WaitUntil(() => Travel_control.Instance is not null && Save_new_products.Instanse is not null);

        // The first things are laid when the drive-in ends, so the traffic is set in time for them.
        Save_new_products.Instanse!.shoping_count = trips;
        var (trip, dice, start) = (Travel_control.Instance!, new Random(options.Seed), Clock.Time);
        var (breakdowns, broken, cars) = (0, false, new HashSet<Obstacle>());
        run.Stepped += () =>
        {
            breakdowns += trip.polomka_check && !broken ? 1 : 0;
            broken = trip.polomka_check;
            cars.UnionWith(CarsInView(trip));
        };

        var hand = new Hand(trip.trv_pers_cntrl.finger, dice);
        double? nextPress = null;
        while (!trip.win_check && Clock.Time - start < LongestDrive)
        {
            var buttons = trip.cntrl_buttons;
            if (hand.IsDue())
            {
                run.Tap(hand.Fingertip);
            }
            else if (!buttons[0].IsActiveInTree || driver == Driver.Unsteered)
            {
                nextPress = null;
            }
            else if (nextPress is null)
            {
                nextPress = Clock.Time + (driver == Driver.AtRandom ? Pause(dice) : SecondsBetweenLooks);
            }
            else if (Clock.Time >= nextPress)
            {
                var press = driver == Driver.AtRandom ? dice.Next(2) : Toward(NextToCollect(trip), trip);
                if (press is { } button)
                {
                    run.Tap(Bot.ScreenBoxOf(buttons[button]).Center);
                }

                nextPress = Clock.Time + (driver == Driver.AtRandom ? Pause(dice) : SecondsBetweenLooks);
            }

            run.Step();
        }

        return (breakdowns, Clock.Time - start, cars.Count);
    }

    private static double Pause(Random dice) =>
        FewestSecondsBetweenPresses + dice.NextDouble() * (MostSecondsBetweenPresses - FewestSecondsBetweenPresses);

    // The nearest box or ice cream that shows on the road ahead of the truck's nose, and not yet over the truck, where
    // one that has been taken flies.
    private static Obstacle? NextToCollect(Travel_control trip)
    {
        var (view, nose, truck) = (Camera.Main!.View, NoseOf(trip), trip.picap_cntrl.animationController.Bounds);
        return trip.roadSegments.SelectMany(segment => segment.obstacles)
            .Where(thing => thing is { type: roadFacilities.box or roadFacilities.ice_creme }
                && thing.componentSR is { IsRunning: true } look && look.Bounds.Overlaps(view)
                && !look.Bounds.Overlaps(truck)
                && (Camera.Main.ToScreen(thing.Object.Point).X - nose) * trip.roadsType > 0)
            .MinBy(thing => Math.Abs(Camera.Main.ToScreen(thing.Object.Point).X - nose));
    }

    // The screen x of the front of the drawn truck.
    private static float NoseOf(Travel_control trip)
    {
        var body = Camera.Main!.ToScreen(trip.picap_cntrl.animationController.Bounds);
        return trip.roadsType > 0 ? body.Max.X : body.Min.X;
    }

    // The button that takes the truck toward the lane in which the thing stands on the screen: 0 up, 1 down.
    private static int? Toward(Obstacle? thing, Travel_control trip)
    {
        if (thing is null)
        {
            return null;
        }

        var camera = Camera.Main!;
        var halfLane = (camera.ToScreen(Vector2.UnitY) - camera.ToScreen(Vector2.Zero)).Y / 2;
        var above = camera.ToScreen(thing.Object.Point).Y - camera.ToScreen(trip.picap_cntrl.Object.Point).Y;
        return above > halfLane ? 0 : above < -halfLane ? 1 : null;
    }

    private static (int, double, int) ShopOnce(RunOptions options)
    {
        using var run = new Headless(PomboGame.Definition, options with { Scene = "Bazar" });
        run.WaitUntil(() => Bazar_control.Instance is not null && Stage.All<RoadsManager>().Any());
        var (market, bot) = (Bazar_control.Instance!, new Bot(run, options.Seed));
        var brother = market.animationController_Brother;
        var (pranks, evil, bounces) = (0, false, new Dictionary<string, int>());
        run.Stepped += () =>
        {
            var playing = brother.Current(1)?.Name == "Evil";
            pranks += playing && !evil ? 1 : 0;
            evil = playing;
        };

        var hand = new Hand(market.finger, bot.Dice);
        var (start, nextLoad, nextLook) = (Clock.Time, Clock.Time, Clock.Time);
        while (!market.kassa_check || market.startProdTapCheck == 0)
        {
            if (Clock.Time - start > LongestVisit)
            {
                throw new BotFailure($"The market was not done with in {LongestVisit} s.");
            }

            if (hand.IsDue())
            {
                run.Tap(hand.Fingertip);
                nextLook = Clock.Time + SecondsToFollowTheHand;
            }
            else if (Clock.Time < nextLook || hand.Shows)
            {
            }
            else if (IsMenuOpen(market))
            {
                // What is not on the list goes out, and then the menu is shut.
                var junk = market.picap_obj.Find(good => !market.need_prod_type.Contains(good.Kind)
                    && bot.CanTap(good.Object));
                bot.TryTap(junk?.Object ?? market.bagaj_menu.Find("close")!);
                nextLook = Clock.Time + SecondsToFollowTheHand;
            }
            else if (Clock.Time >= nextLoad && Sparkling(market, bot) is { } good)
            {
                if (market.prod_type_count == Bazar_control.PlaceCount && !market.prod_type.Contains(good.Kind))
                {
                    bounces[good.Kind] = bounces.GetValueOrDefault(good.Kind) + 1;
                }

                bot.TryTap(good.Object);
                nextLoad = Clock.Time + SecondsBetweenLoads * (0.8 + 0.4 * bot.Dice.NextDouble());
            }

            run.Step();
        }

        return (pranks, Clock.Time - start, bounces.Values.DefaultIfEmpty().Max());
    }

    // It shows unfolded in front of the street.
    private static bool IsMenuOpen(Bazar_control market) =>
        market.bagaj_menu.IsActiveInTree && market.bagaj_menu.LocalScale.X > 0.9f;

    private static Bazar_road_product_control? Sparkling(Bazar_control market, Bot bot) => market.roadSegments
        .SelectMany(segment => segment.parent_obj.AllInTree<Bazar_road_product_control>())
        .FirstOrDefault(good => good._particles.IsActiveInTree && bot.CanTap(good.Object));

    /// <summary>The hint hand as a child follows it: a tap at its fingertip, about a second after it shows.</summary>
    private sealed class Hand(SceneObject drawing, Random dice)
    {
        private double? due;

        public bool Shows => drawing.Exists() && drawing.IsActiveInTree;

        public Vector2 Fingertip => Camera.Main!.ToScreen(drawing.Point);

        /// <summary>The hand has shown long enough for the child to tap where it points.</summary>
        public bool IsDue()
        {
            if (!Shows)
            {
                due = null;
                return false;
            }

            due ??= Clock.Time + SecondsToFollowTheHand * (0.8 + 0.4 * dice.NextDouble());
            if (Clock.Time < due)
            {
                return false;
            }

            due = null;
            return true;
        }
    }
}
