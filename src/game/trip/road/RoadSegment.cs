using Enums;

/// <summary>One of the two stretches of the road, with what lies and drives on it.</summary>
public sealed class RoadSegment : Component
{
    public int road_nmbr;
    public required Sprite spriteRendComponent;

    private const int TopLineOrder = 3;

    public List<Obstacle> obstacles { get; private set; } = [];

    public float xPos => Object.X;

    public float SpriteSize_X => spriteRendComponent.Bounds.Width;

    public void Init() => obstacles = [];

    public void AddObstacles(Obstacle Obst, float pos_x, float pos_y, int line) =>
        Place(Obst, pos_x, pos_y).numSort = TopLineOrder + line;

    public void AddCars(Obstacle Obst, float pos_x, float pos_y, int line) =>
        Place(Obst, pos_x, pos_y).numSortCars = TopLineOrder + line;

    public bool HasCar => obstacles.Exists(each => each.type == roadFacilities.cars);

    public bool HasCarAt(float y) => obstacles.Exists(each => each.type == roadFacilities.cars && each.Object.LocalY == y);

    /// <summary>Whether a road item (a thing to collect, a speed-up or a puddle) lies in that lane.</summary>
    public bool HasItemAt(float y) => obstacles.Exists(each => each.type != roadFacilities.cars && each.Object.LocalY == y);

    /// <summary>Lets go of something, which then outlives the next release.</summary>
    public void RemoveBox(Obstacle box) => obstacles.Remove(box);

    public void Release()
    {
        obstacles.ForEach(obstacle => obstacle.Object.Destroy());
        obstacles.Clear();
    }

    private Obstacle Place(Obstacle obstacle, float x, float y)
    {
        obstacle.Object.SetParent(Object);
        obstacle.Object.LocalPosition = new Vector3(x, y, 0);
        obstacle.road_nmbr = road_nmbr;
        obstacles.Add(obstacle);
        return obstacle;
    }
}
