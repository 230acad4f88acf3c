/*
 * Moves an object along a trail of sampled points, each stored with its distance from the start.
 * ReadStart lays the trail from where the object stands and must come before Show, which turns
 * progress into a distance and finds the stretch that holds it. Show also reports waypoints as the
 * leg changes.
 */
namespace Engine;

/// <summary>How a path joins its points.</summary>
public enum PathShape
{
    Linear,
    CatmullRom,
}

/// <summary>Moves an object at an even pace from where it is through a row of points.</summary>
internal sealed class PathTween(SceneObject mover, Vector3[] waypoints, float seconds, PathShape shape)
    : Tween(mover, seconds)
{
    private const int StepsPerCurve = 10;

    private readonly int stepsPerLeg = shape == PathShape.Linear ? 1 : StepsPerCurve;
    private (Vector3 Point, float Distance)[] trail = [];
    private int leg;

    private protected override float Distance => LayTrail()[^1].Distance;

    private protected override void ReadStart() => trail = LayTrail();

    private protected override void StartOver() => leg = 0;

    private protected override void Show(float progress, int laps)
    {
        var distance = progress * trail[^1].Distance;
        var step = 0;
        // Steps over points that coincide, and at full progress stops on the last point.
        while (step < trail.Length - 1 && trail[step + 1].Distance <= distance)
        {
            step++;
        }

        var (from, to) = (trail[step], trail[Math.Min(step + 1, trail.Length - 1)]);
        // Zero on the last point, where there is no stretch left to divide by.
        var share = to.Distance > from.Distance ? (distance - from.Distance) / (to.Distance - from.Distance) : 0;
        // Each lap shifts the path by the way from its first point to its last.
        mover.Position = Vector3.Lerp(from.Point, to.Point, share) + laps * (trail[^1].Point - trail[0].Point);
        // Calls once per change, even if one step crosses several waypoints, and also when running
        // back.
        if (step / stepsPerLeg != leg)
        {
            leg = step / stepsPerLeg;
            Call(WaypointReached);
        }
    }

    private (Vector3 Point, float Distance)[] LayTrail()
    {
        Vector3[] points = waypoints is [var first, ..] && first == mover.Position
            ? waypoints
            : [mover.Position, .. waypoints];
        // Three points on a curve give 2 * 10 + 1 = 21 entries, and entry 10 is the second point.
        var steps = new (Vector3 Point, float Distance)[(points.Length - 1) * stepsPerLeg + 1];
        steps[0] = (points[0], 0);
        for (var i = 1; i < steps.Length; i++)
        {
            // A linear path has one step per leg, so the share is always 0 and gives the point
            // itself.
            var point = OnCurve(points, i / stepsPerLeg, (float)(i % stepsPerLeg) / stepsPerLeg);
            steps[i] = (point, steps[i - 1].Distance + Vector3.Distance(steps[i - 1].Point, point));
        }

        return steps;
    }

    private static Vector3 OnCurve(Vector3[] points, int leg, float t)
    {
        // Beyond either end the end point is repeated, so the curve needs no extra neighbours.
        Vector3 At(int offset) => points[Math.Clamp(leg + offset, 0, points.Length - 1)];
        var (a, b, c, d) = (At(-1), At(0), At(1), At(2));
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
