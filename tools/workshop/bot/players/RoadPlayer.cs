using Enums;

namespace Workshop;

/// <summary>Steers for boxes and around cars, but runs into one on the way to the market, and pumps.</summary>
internal sealed class RoadPlayer : Player
{
    // Distances along the road from the middle of the truck's collider.
    private const float Alongside = 2;
    private const float TooCloseToCross = 3.6f;
    private const float TimeToDodge = 7.5f;
    private const float InSight = 9;

    // Behind the middle of the truck by this much, a thing no longer touches it, however the truck changes lanes.
    private const float Passed = 1.7f;

    // Longer than three stretches of road.
    private const double NoCarFor = 15;

    private Travel_control? repairedOn;
    private Travel_control? lookedOn;
    private double lastCar;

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
            repairedOn = trip;
            Bot.Note("repair");
        }
    }

    private void Steer(Travel_control trip)
    {
        var truck = trip.picap_cntrl;
        var here = truck.nmbr_move_pos;
        var sights = Look(trip);

        // Every stretch of road has a car until the drive's one breakdown, so a road without any for a while has had
        // it, maybe while a toddler played.
        if (lookedOn != trip || sights.Any(sight => sight.IsCar))
        {
            (lookedOn, lastCar) = (trip, Clock.Time);
        }

        repairedOn = Clock.Time - lastCar > NoCarFor ? trip : repairedOn;
        var wantsHit = trip.roadsType > 0 && repairedOn != trip && !Bot.Wishes.Contains("no breakdown");
        var mustNotWin = wantsHit && trip.box_value == trip.maxCountParts - 1;

        bool IsShunned(Sight sight) => sight.IsCar ? !wantsHit : mustNotWin;
        bool IsClear(int lane, float reach) =>
            !sights.Any(sight => sight.Lane == lane && sight.Distance < reach && IsShunned(sight));
        bool CanReach(int lane) => Math.Abs(lane - here) < 2 || IsClear((lane + here) / 2, TooCloseToCross);

        var wanted = sights.Where(sight => sight.Distance > 0 && !IsShunned(sight))
            .OrderBy(sight => !sight.IsCar).ThenBy(sight => sight.Distance).Select(sight => sight.Lane);
        var nearest = Enumerable.Range(0, truck.move_pos.Length).OrderBy(lane => Math.Abs(lane - here));
        // With no lane clear, it weaves toward the one whose next shunned thing is farthest off.
        float Room(int lane) => sights.Where(sight => sight.Lane == lane && sight.Distance > -Passed && IsShunned(sight))
            .Select(sight => sight.Distance).DefaultIfEmpty(float.MaxValue).Min();
        var roomiest = nearest.Where(lane => Math.Abs(lane - here) < 2 && CanReach(lane)).MaxBy(Room);

        // A car is laid as far from the truck as it may drive, so one that wants a hit waits where every lane is near.
        var middle = truck.move_pos.Length / 2;
        var waiting = wantsHit ? nearest.OrderBy(lane => Math.Abs(lane - middle)) : nearest;
        var goal = wanted.Concat(waiting).FirstOrDefault(lane => IsClear(lane, TimeToDodge) && CanReach(lane), -1);
        goal = goal < 0 ? roomiest : goal;
        if (goal != here)
        {
            Bot.Tap(trip.cntrl_buttons[goal < here ? 0 : 1]);
        }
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

    private readonly record struct Sight(bool IsCar, int Lane, float Distance);
}
