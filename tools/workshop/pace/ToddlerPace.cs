using Shell;

namespace Workshop;

/// <summary>
/// How the youngest players fare: one who never steers or steers at random on a drive, and one who loads a listed
/// good now and then at the market. Each measurement is a fresh run of the whole game, played by pointer.
/// </summary>
public static class ToddlerPace
{
    /// <summary>What a drive cost: the breakdowns on it, and the seconds from the start to the win.</summary>
    public readonly record struct Drive(int Breakdowns, double Seconds);

    /// <summary>What a visit to the market brought: the pranks met, and the seconds until the checkout.</summary>
    public readonly record struct Visit(int Pranks, double Seconds);

    // Longer than any drive or visit should take, so that a stuck one still ends.
    private const double LongestDrive = 600;
    private const double LongestVisit = 400;

    // A toddler presses a lane button every so often, and pumps soon after the pump is free.
    private const double FewestSecondsBetweenPresses = 0.3;
    private const double MostSecondsBetweenPresses = 2.5;
    private const double PumpDelay = 0.4;

    // The market's child loads a listed good about every this many seconds.
    private const double SecondsBetweenLoads = 10;

    /// <summary>
    /// A drive in that scene after so many trips of the beach stall, by a child who steers at random or never.
    /// </summary>
    public static Drive Measure(string scene, int trips, bool steers, RunOptions options)
    {
        var (breakdowns, seconds) = Fresh.Run(() => DriveOnce(scene, trips, steers, options));
        return new Drive(breakdowns, seconds);
    }

    /// <summary>A visit to the market by a child who loads a listed good about every ten seconds.</summary>
    public static Visit Shop(RunOptions options)
    {
        var (pranks, seconds) = Fresh.Run(() => ShopOnce(options));
        return new Visit(pranks, seconds);
    }

    private static (int, double) DriveOnce(string scene, int trips, bool steers, RunOptions options)
    {
        using var run = new Headless(PomboGame.Definition, options with { Scene = scene });
        run.WaitUntil(() => Travel_control.Instance is not null && Save_new_products.Instanse is not null);

        // The first things are laid when the drive-in ends, so the traffic is set in time for them.
        Save_new_products.Instanse!.shoping_count = trips;
        var (trip, dice, start) = (Travel_control.Instance!, new Random(options.Seed), Clock.Time);
        var (breakdowns, broken) = (0, false);
        run.Stepped += () =>
        {
            breakdowns += trip.polomka_check && !broken ? 1 : 0;
            broken = trip.polomka_check;
        };

        var nextPress = start;
        while (!trip.win_check && Clock.Time - start < LongestDrive)
        {
            if (trip.polomka_obj.IsActive && !trip.trv_pers_cntrl.animation_check)
            {
                run.Wait(PumpDelay);
                run.Tap(Bot.ScreenBoxOf(trip.trv_pers_cntrl.Object).Center);
            }
            else if (steers && trip.CanSteer && Clock.Time >= nextPress)
            {
                run.Tap(Bot.ScreenBoxOf(trip.cntrl_buttons[dice.Next(2)]).Center);
                nextPress = Clock.Time + FewestSecondsBetweenPresses
                    + dice.NextDouble() * (MostSecondsBetweenPresses - FewestSecondsBetweenPresses);
            }

            run.Step();
        }

        return (breakdowns, Clock.Time - start);
    }

    private static (int, double) ShopOnce(RunOptions options)
    {
        using var run = new Headless(PomboGame.Definition, options with { Scene = "Bazar" });
        run.WaitUntil(() => Bazar_control.Instance is not null && Stage.All<RoadsManager>().Any());
        var (market, bot) = (Bazar_control.Instance!, new Bot(run, options.Seed));
        var brother = market.animationController_Brother;
        var (pranks, evil) = (0, false);
        run.Stepped += () =>
        {
            var playing = brother.Current(1)?.Name == "Evil";
            pranks += playing && !evil ? 1 : 0;
            evil = playing;
        };

        var (start, tidying) = (Clock.Time, false);
        var nextLoad = start;
        while (!market.kassa_check || market.startProdTapCheck == 0)
        {
            if (Clock.Time - start > LongestVisit)
            {
                throw new BotFailure($"The market was not done with in {LongestVisit} s.");
            }

            if (market.kick_menu_active_proces || market.is_move_tovar_cout > 0)
            {
                run.Step();
                continue;
            }

            var wrong = market.picap_obj.Find(good => !market.need_prod_type.Contains(good.Kind));
            if (market.bagaj_menu_active_check)
            {
                bot.TryTap(wrong?.Object ?? market.bagaj_menu.Find("close")!);
                tidying = wrong is not null;
                run.Wait(0.5);
            }
            else if (tidying)
            {
                bot.TryTap(market.bagaj.Object);
            }
            else if (Clock.Time >= nextLoad && Listed(market, bot) is { } good)
            {
                // Like most, this child minds the brother only once a listed good has bounced off a full truck.
                tidying = market.prod_type_count == Bazar_control.PlaceCount;
                bot.TryTap(good.Object);
                nextLoad = Clock.Time + SecondsBetweenLoads * (0.8 + 0.4 * bot.Dice.NextDouble());
            }

            run.Step();
        }

        return (pranks, Clock.Time - start);
    }

    private static Bazar_road_product_control? Listed(Bazar_control market, Bot bot) => market.roadSegments
        .SelectMany(segment => segment.parent_obj.AllInTree<Bazar_road_product_control>())
        .FirstOrDefault(good => good is { picked_check: false, HasLostSparkle: false }
            && market.left_prod_type.Contains(good.Kind) && bot.CanTap(good.Object));
}
