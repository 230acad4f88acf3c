using Enums;

namespace Workshop;

/// <summary>
/// Steers for boxes and around cars, and pumps. On the way to the market it first hunts for a car to run into: cars
/// are rare, so until it has met one it weaves around the things to collect, which would end the drive first.
/// </summary>
internal sealed class RoadPlayer : Player
{
    // Distances along the road from the middle of the truck's collider.
    private const float Alongside = 2;
    private const float TooCloseToCross = 3.6f;
    private const float TimeToDodge = 7.5f;
    private const float InSight = 9;

    // At first-trip traffic a car comes about once in four minutes of driving, so a hunt this long means none comes.
    private const double LongestHunt = 45 * 60;

    // The hunt looks this many frames ahead, more than the screen shows. A lane change has settled after this many
    // frames, and only then may another begin; the bot looks again after as many frames as a child takes to react.
    private const int Horizon = 150;
    private const int Settled = 18;
    private const int ReactionFrames = 6;

    // A tap lifts the finger in the next frame, and the fixed step that finds contacts sees the truck where the frame
    // before left it; the margin is in units of the world.
    private const int TapLatency = 2;
    private const float Margin = 0.03f;

    private const int FramesPerStepPattern = 6;

    private readonly bool[] stepsInFrames = new bool[FramesPerStepPattern];
    // Held weakly, and things in view by their place, so that the bot keeps no drive alive after its scene.
    private readonly WeakReference<Travel_control?> repairedOn = new(null);
    private readonly WeakReference<Travel_control?> hunting = new(null);
    private HashSet<float> inView = [];
    private double huntBegan;
    private bool watching;
    private float lastX;
    private (long Frame, int From) lastChange = (-Settled, 0);

    public override bool IsNeeded => Travel_control.Instance is { win_check: false };

    public override void Act()
    {
        var trip = Travel_control.Instance!;
        if (trip.CanSteer)
        {
            Steer(trip);
        }
        else if (!trip.trv_pers_cntrl.animation_check)
        {
            Pump(trip);
        }
    }

    private void Pump(Travel_control trip)
    {
        var repair = trip.trv_pers_cntrl;
        Bot.Run.Wait(Bot.Sometimes(0.25) ? 2.5 : 0.2);
        Bot.Tap(repair.Object);
        if (repair.animation_check && repair.tap_count == repair.need_tap_count - 1)
        {
            repairedOn.SetTarget(trip);
            Bot.Note("repair");
        }
    }

    private void Steer(Travel_control trip)
    {
        if (trip.roadsType > 0 && !Is(repairedOn, trip) && !Bot.Wishes.Contains("no breakdown"))
        {
            Hunt(trip);
            return;
        }

        var truck = trip.picap_cntrl;
        var here = truck.nmbr_move_pos;
        var sights = Look(trip);

        bool IsClear(int lane, float reach) =>
            !sights.Any(sight => sight.Lane == lane && sight.Distance < reach && sight.IsCar);
        bool CanReach(int lane) => Math.Abs(lane - here) < 2 || IsClear((lane + here) / 2, TooCloseToCross);

        var wanted = sights.Where(sight => sight.Distance > 0 && !sight.IsCar)
            .OrderBy(sight => sight.Distance).Select(sight => sight.Lane);
        var nearest = Enumerable.Range(0, truck.move_pos.Length).OrderBy(lane => Math.Abs(lane - here));
        var goal = wanted.Concat(nearest).FirstOrDefault(lane => IsClear(lane, TimeToDodge) && CanReach(lane), here);
        if (goal != here)
        {
            Bot.Tap(trip.cntrl_buttons[goal < here ? 0 : 1]);
        }
    }

    private void Hunt(Travel_control trip)
    {
        if (!watching)
        {
            // The truck moves in fixed steps, five in six frames, and which frame has none repeats.
            watching = true;
            Bot.Run.Stepped += () =>
            {
                if (Travel_control.Instance is { } drive)
                {
                    var x = drive.picap_cntrl.Object.X;
                    stepsInFrames[Clock.Frame % FramesPerStepPattern] = x != lastX;
                    lastX = x;
                }
            };
        }

        if (!Is(hunting, trip))
        {
            hunting.SetTarget(trip);
            huntBegan = Clock.Time;
        }

        if (Clock.Time - huntBegan > LongestHunt)
        {
            throw new BotFailure($"No car came in {LongestHunt / 60:0} minutes on the way to the market.");
        }

        var things = Ahead(trip);

        // The seconds of driving from now to each frame ahead.
        var travel = new float[Horizon];
        for (var f = 1; f < Horizon; f++)
        {
            travel[f] = travel[f - 1] + (stepsInFrames[(Clock.Frame + f) % FramesPerStepPattern] ? Clock.FixedStep : 0);
        }

        // Each new thing that comes into view shows that the drive goes on, however long the car is in coming.
        var seen = inView;
        inView = [.. things.Where(thing => !thing.IsCar).Select(thing => thing.Body.Center.X)];
        if (inView.Any(place => !seen.Contains(place)))
        {
            Bot.Note("looking for a car");
        }

        var truck = trip.picap_cntrl;
        var age = (int)Math.Clamp(Clock.Frame - lastChange.Frame, 0, Settled);
        var (lane, tap) = (truck.nmbr_move_pos, Plan(trip, things, travel, truck.nmbr_move_pos, lastChange.From, age));
        if (tap is var (frame, to) && frame < ReactionFrames)
        {
            Bot.Run.Step(frame);
            var began = Clock.Frame;
            Bot.Tap(trip.cntrl_buttons[to < lane ? 0 : 1]);
            lastChange = (began, lane);
        }
    }

    private static bool Is(WeakReference<Travel_control?> held, Travel_control trip) =>
        held.TryGetTarget(out var each) && each == trip;

    // The cheapest way through what lies ahead, frame by frame: a thing to collect costs most, a tap a little, and a
    // car ends the search. It gives the frame of the first tap and the lane that it leads to, if a tap is due.
    private static (int Frame, int To)? Plan(
        Travel_control trip, List<Thing> things, float[] travel, int lane, int from, int age)
    {
        var truck = trip.picap_cntrl;
        var lanes = truck.move_pos;
        var body = truck.mainCollider.Bounds;
        var lift = body.Center.Y - truck.Object.Y;
        var frames = (int)Math.Round(truck.time_move * 60);
        float Y(int to, int was, int since) => lanes[was]
            + ((lanes[to] - lanes[was]) * Ease.OutBack.At(Math.Clamp((since - TapLatency) / (float)frames, 0, 1)));

        // The cost of being at the height y in frame f: the things that the truck would touch there.
        double CostAt(int f, float y)
        {
            var cost = 0.0;
            foreach (var thing in things)
            {
                var along = thing.Distance - (travel[f] * (trip.speed - thing.Speed));
                if (Math.Abs(along) < ((body.Width + thing.Body.Width) / 2) + Margin
                    && Math.Abs(y + lift - thing.Body.Center.Y) < ((body.Height + thing.Body.Height) / 2) + Margin)
                {
                    cost += thing.IsCar ? -1e6 : 1e4;
                }
            }

            return cost;
        }

        var car = things.Where(thing => thing.IsCar).MinBy(thing => thing.Distance);
        var carLane = car is null ? -1 : Array.IndexOf(lanes, MathF.Round(car.Body.Center.Y - lift));

        // For each lane l, the lane p that a change left and the frames a since it began: the least cost from one
        // frame on, and the first tap on that way. A car ahead and beyond the plan draws the truck into its lane.
        var states = new double[lanes.Length, lanes.Length, Settled + 1];
        var next = new double[lanes.Length, lanes.Length, Settled + 1];
        var first = new (int Frame, int To)?[lanes.Length, lanes.Length, Settled + 1];
        var firstNext = new (int Frame, int To)?[lanes.Length, lanes.Length, Settled + 1];
        for (var l = 0; l < lanes.Length; l++)
        {
            for (var p = 0; p < lanes.Length; p++)
            {
                for (var a = 0; a <= Settled; a++)
                {
                    next[l, p, a] = carLane < 0 ? 0 : 10 * Math.Abs(l - carLane);
                }
            }
        }

        for (var f = Horizon - 1; f >= 0; f--)
        {
            for (var l = 0; l < lanes.Length; l++)
            {
                for (var p = 0; p < lanes.Length; p++)
                {
                    for (var a = 0; a <= Settled; a++)
                    {
                        // Driving on as it is.
                        var here = CostAt(f, Y(l, p, a));
                        var after = Math.Min(Settled, a + 1);
                        var best = here < 0 ? here : here + next[l, p, after];
                        var plan = here < 0 ? null : firstNext[l, p, after];
                        if (a == Settled)
                        {
                            foreach (var to in new[] { l - 1, l + 1 })
                            {
                                if (to < 0 || to >= lanes.Length)
                                {
                                    continue;
                                }

                                var there = CostAt(f, Y(to, l, 0));
                                var cost = 1 + (there < 0 ? there : there + next[to, l, 1]);
                                if (cost < best)
                                {
                                    (best, plan) = (cost, (f, to));
                                }
                            }
                        }

                        states[l, p, a] = best;
                        first[l, p, a] = plan;
                    }
                }
            }

            (states, next) = (next, states);
            (first, firstNext) = (firstNext, first);
        }

        return firstNext[lane, age == Settled ? lane : from, age];
    }

    // What is on the screen ahead of the truck, and beside or just behind it.
    private static List<Thing> Ahead(Travel_control trip)
    {
        var body = trip.picap_cntrl.mainCollider.Bounds;
        var view = trip.travel_camera.View;
        var inSight = ((trip.roadsType > 0 ? view.Max.X : view.Min.X) - body.Center.X) * trip.roadsType;
        return
        [
            .. trip.roadSegments.SelectMany(segment => segment.obstacles)
                .Where(thing => thing.type is roadFacilities.cars or roadFacilities.box or roadFacilities.ice_creme
                    && thing.Object.Get<Collider>() is { Enabled: true })
                .Select(thing => new Thing(
                    thing.type == roadFacilities.cars,
                    thing.Object.Get<Collider>()!.Bounds,
                    (thing.Object.Get<Collider>()!.Bounds.Center.X - body.Center.X) * trip.roadsType,
                    thing.Object.Get<Cars_control>()?.speed ?? 0))
                .Where(thing => thing.Distance > -Alongside && thing.Distance < inSight),
        ];
    }

    private static List<Sight> Look(Travel_control trip)
    {
        var truck = trip.picap_cntrl;
        return
        [
            .. trip.roadSegments.SelectMany(segment => segment.obstacles)
                .Where(thing => thing.type is roadFacilities.cars or roadFacilities.box or roadFacilities.ice_creme)
                .Select(thing => new Sight(
                    thing.type == roadFacilities.cars,
                    Array.IndexOf(truck.move_pos, MathF.Round(thing.Object.Y)),
                    (thing.Object.X - truck.mainCollider.Bounds.Center.X) * trip.roadsType))
                .Where(sight => sight is { Lane: >= 0, Distance: > -Alongside and < InSight }),
        ];
    }

    // The speed of a car is along the road, as on the way to the market, where the traffic goes the truck's way.
    private sealed record Thing(bool IsCar, Box Body, float Distance, float Speed);

    private readonly record struct Sight(bool IsCar, int Lane, float Distance);
}
