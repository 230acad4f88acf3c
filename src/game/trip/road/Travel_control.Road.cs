using Enums;

// The endless road: two segments take turns in lying ahead, and each is filled anew as it gets there.
public sealed partial class Travel_control
{
    /// <summary>What a segment measures beyond its sprite.</summary>
    public const float SegmentOverhang = 9.45f;

    public required RoadSegment[] roadSegments;

    /// <summary>The traffic. A draw of one of the first two entries leaves its slot empty.</summary>
    public required Obstacle[] obstaclePrefabs;
    public required Obstacle[] facilitationObjectPrefabs;

    /// <summary>The y of each slot of a segment.</summary>
    public required float[] linesRoadObstacles_y;

    /// <summary>How far behind the truck a segment is when it is moved ahead.</summary>
    public float reloadDistance;

    /// <summary>One slot in this many gets a road item.</summary>
    public int randomKoef;

    private const float FirstSlot = -6;
    private const float SlotSpacing = 3;
    private const int FirstCarPrefab = 2;
    private const int TrafficDraws = 11;
    private const int HighestTrafficDraw = 4;

    private RoadSegment mainRoad = null!;
    private RoadSegment nextRoad = null!;
    private int numSelectionSegment = 1;
    private bool brokenDown;

    /// <summary>Fills the slots of the segment that was moved ahead last.</summary>
    public void GeneratorRoads()
    {
        // Every segment has a car, as far from the truck as it may drive, until the drive's breakdown.
        var segment = roadSegments[numSelectionSegment];
        int? dueCar = null;
        if (LineForCar(segment) is { } carLine && AnyCar() is { } dueTemplate)
        {
            LayCar(segment, carLine, dueTemplate);
            dueCar = carLine;
        }

        var traffic = 0;
        for (var line = 0; line < linesRoadObstacles_y.Length; line++)
        {
            if (line == dueCar)
            {
                continue;
            }

            var (itemDraw, trafficDraw) = (Chance.Below(randomKoef), Chance.Below(TrafficDraws));
            var toTraffic = trafficDraw - save_prod.shoping_count <= HighestTrafficDraw;
            if ((itemDraw == 1 || (toTraffic && brokenDown)) && ItemMayLieIn(line))
            {
                var item = Chance.Pick(facilitationObjectPrefabs).Copy();
                segment.AddObstacles(item, SlotX(line), linesRoadObstacles_y[line], line);
            }
            else if (toTraffic)
            {
                traffic |= 1 << line;
            }
        }

        // The traffic comes once the road items lie, so as to keep out of their lanes.
        for (var line = 0; line < linesRoadObstacles_y.Length; line++)
        {
            if ((traffic & 1 << line) != 0 && Chance.Below(obstaclePrefabs.Length) is >= FirstCarPrefab and var car
                && CarMayDriveIn(segment, line))
            {
                LayCar(segment, line, obstaclePrefabs[car]);
            }
        }
    }

    private void Drive()
    {
        // The drive-in moves the truck by itself.
        if (!picap_cntrl.start_move)
        {
            picap_cntrl.Rollin(Clock.FixedStep * speed * roadsType);
        }

        if (Math.Abs(mainRoad.xPos - picap_cntrl.xPos) >= reloadDistance)
        {
            RecycleRoad();
        }
    }

    private void RecycleRoad()
    {
        mainRoad.Object.X = nextRoad.xPos + (mainRoad.SpriteSize_X + SegmentOverhang) * roadsType;
        mainRoad.Release();
        numSelectionSegment = mainRoad.road_nmbr;
        if (!win_check && !polomka_check)
        {
            GeneratorRoads();
        }

        (mainRoad, nextRoad) = (nextRoad, mainRoad);
    }

    private void LayCar(RoadSegment segment, int line, Obstacle car) =>
        segment.AddCars(car.Copy(), SlotX(line), linesRoadObstacles_y[line], line);

    // One of the slots in which a car may drive, drawn among those whose lane lies farthest from the truck, or none.
    // The truck's neighbour lanes are then left to the road items of the next segment.
    private int? LineForCar(RoadSegment segment)
    {
        var truck = picap_cntrl.move_pos[picap_cntrl.nmbr_move_pos];
        var lines = Enumerable.Range(0, linesRoadObstacles_y.Length).Where(line => CarMayDriveIn(segment, line))
            .GroupBy(line => Math.Abs(linesRoadObstacles_y[line] - truck)).MaxBy(group => group.Key)?.ToArray();
        return lines is { Length: > 0 } ? Chance.Pick(lines) : null;
    }

    // One of the placed entries of the traffic that is a car, drawn among them, or none.
    private Obstacle? AnyCar()
    {
        var cars = obstaclePrefabs.Skip(FirstCarPrefab).Where(each => each.type == roadFacilities.cars).ToArray();
        return cars.Length > 0 ? Chance.Pick(cars) : null;
    }

    private static float SlotX(int line) => FirstSlot + SlotSpacing * line;

    // No car is laid in the lane that the truck drives in, so that every car is one that a child steers into or
    // around, and a child who does not steer at all is safe. Cars and road items keep to lanes of their own, on a
    // segment and on the one before it, so that a child who steers for a thing to collect meets no car on the way to
    // it or alongside it. The slots lie too close together for a child to weave between their cars.
    //
    // Nor is any car laid after the breakdown. A child in each lane a third of the time, as one who presses the lane
    // buttons at random is, meets about every second car, and would break down again and again; instead the slots
    // that the traffic would have had get road items, so that the drive ends soon after the repair.
    private bool CarMayDriveIn(RoadSegment segment, int line)
    {
        var y = linesRoadObstacles_y[line];
        return !brokenDown && y != picap_cntrl.move_pos[picap_cntrl.nmbr_move_pos] && !segment.HasItemAt(y);
    }

    private bool ItemMayLieIn(int line) => !roadSegments.Any(segment => segment.HasCarAt(linesRoadObstacles_y[line]));
}
