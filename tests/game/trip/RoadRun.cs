using Enums;
using Shell;

namespace Tests.Trip;

/// <summary>Starts a drive, and puts chosen things in the truck's way.</summary>
internal static class RoadRun
{
    public static Travel_control Drive => Travel_control.Instance!;

    public static Pikap_control Truck => Drive.picap_cntrl;

    public static Travel_persons_control Repair => Drive.trv_pers_cntrl;

    public static IEnumerable<Obstacle> Things => Drive.roadSegments.SelectMany(segment => segment.obstacles);

    public static Headless Start(string scene, int width = 1280, int height = 720)
    {
        var run = new Headless(PomboGame.Definition, new RunOptions { Scene = scene, Width = width, Height = height });
        run.WaitUntil(() => Drive.CanSteer);
        return run;
    }

    /// <summary>A drive on which only what a test puts there is met.</summary>
    public static Headless StartOnEmptyRoad(string scene = "Go_to_shop")
    {
        var run = Start(scene);
        Drive.linesRoadObstacles_y = [];
        Array.ForEach(Drive.roadSegments, segment => segment.Release());
        return run;
    }

    /// <summary>The truck meets them all in the next fixed step, in this order.</summary>
    public static void Meet(this Headless run, params roadFacilities[] types)
    {
        var segment = Drive.roadSegments.MaxBy(each => each.xPos * Drive.roadsType)!;
        var place = Truck.mainCollider.Bounds.Center - segment.Object.Point;
        foreach (var type in types)
        {
            var template = Drive.facilitationObjectPrefabs.Concat(Drive.obstaclePrefabs)
                .First(each => each.type == type);
            segment.AddObstacles(template.Copy(), place.X, place.Y, 1);
        }

        run.Step(3);
    }

    /// <summary>Calls back with each segment as it is moved ahead and filled anew.</summary>
    public static void OnLaying(this Headless run, Action<RoadSegment> laid)
    {
        var places = Drive.roadSegments.ToDictionary(segment => segment, segment => segment.xPos);
        run.Stepped += () =>
        {
            foreach (var segment in Drive.roadSegments.Where(segment => segment.xPos != places[segment]))
            {
                places[segment] = segment.xPos;
                laid(segment);
            }
        };
    }

    public static void Pump(this Headless run)
    {
        run.WaitUntil(() => !Repair.animation_check, seconds: 15);
        run.Tap(Repair.Object);
    }
}
