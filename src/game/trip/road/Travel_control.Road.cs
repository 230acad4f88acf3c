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

    /// <summary>Fills the slots of the segment that was moved ahead last.</summary>
    public void GeneratorRoads()
    {
        for (var line = 0; line < linesRoadObstacles_y.Length; line++)
        {
            FillSlot(roadSegments[numSelectionSegment], line);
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

    private void FillSlot(RoadSegment segment, int line)
    {
        var (x, y) = (FirstSlot + SlotSpacing * line, linesRoadObstacles_y[line]);
        var (itemDraw, trafficDraw) = (Chance.Below(randomKoef), Chance.Below(TrafficDraws));
        if (itemDraw == 1)
        {
            segment.AddObstacles(Chance.Pick(facilitationObjectPrefabs).Copy(), x, y, line);
        }
        else if (trafficDraw - save_prod.shoping_count <= HighestTrafficDraw
            && Chance.Below(obstaclePrefabs.Length) is >= FirstCarPrefab and var car
            && y != picap_cntrl.move_pos[picap_cntrl.nmbr_move_pos] && HasOtherFreeLane(segment, y))
        {
            segment.AddCars(obstaclePrefabs[car].Copy(), x, y, line);
        }
    }

    // No car is laid in the lane that the truck drives in, so that every car is one that a child steers into or around,
    // and a child who does not steer at all is safe. Otherwise each lane would have as many cars for each thing to
    // collect. The slots lie too close together for a child to weave between their cars.
    private bool HasOtherFreeLane(RoadSegment segment, float y) =>
        picap_cntrl.move_pos.Any(lane => lane != y && !segment.HasCarAt(lane));
}
