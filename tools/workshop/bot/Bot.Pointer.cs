using Velt.SceneManagement;

namespace Workshop;

// A target is an object with a collider or a UI rectangle. The bot touches only what a child could.
public sealed partial class Bot
{
    private const float SmallestTarget = 0.1f;

    // Something that slides or pops in gets this long to become tappable.
    private const double SettlingTime = 4;

    // Where in a target's box to touch it, the middle first and then outwards.
    private static readonly Vector2[] Spots = [.. (
        from x in Enumerable.Range(1, 7)
        from y in Enumerable.Range(1, 7)
        select new Vector2(x, y) / 8).OrderBy(spot => Vector2.DistanceSquared(spot, new Vector2(0.5f)))];

    private string lastObstacle = "";

    public static Box ScreenBoxOf(SceneObject target) => target.Get<Collider>() is { } collider
        ? Camera.Main?.ToScreen(collider.Bounds) ?? default
        : target.Require<UiRect>().ScreenBox;

    /// <summary>It is wholly on the screen, large enough for a small finger, and not covered.</summary>
    public bool CanTap(SceneObject target) => CanTap(target, out _);

    private bool CanTap(SceneObject target, out Vector2 point)
    {
        var obstacle = ObstacleTo(target, out point);
        lastObstacle = obstacle is null ? lastObstacle : $"\"{target}\" {obstacle}.";
        return obstacle is null;
    }

    /// <summary>Taps it if it can be tapped right now.</summary>
    public bool TryTap(SceneObject target)
    {
        var can = CanTap(target, out var point);
        if (can)
        {
            Run.Tap(point);
        }

        return can;
    }

    /// <summary>
    /// Taps something that a child must be able to tap. It fails if the target stays there out of reach.
    /// </summary>
    public void Tap(SceneObject target)
    {
        if (Reach(target) is { } point)
        {
            Run.Tap(point);
        }
    }

    public void Drag(SceneObject target, Vector2 screenPoint)
    {
        if (Reach(target) is { } point)
        {
            Run.Drag(point, screenPoint, frames: 30);
        }
    }

    private static string? ObstacleTo(SceneObject target, out Vector2 point)
    {
        point = default;
        if (!target.Exists() || !target.IsActiveInTree)
        {
            return "is not showing";
        }

        var box = ScreenBoxOf(target);
        var screen = new Box(-Vector2.One, Display.Size + Vector2.One);
        if (!screen.Contains(box.Min) || !screen.Contains(box.Max))
        {
            return "is not wholly on the screen";
        }

        if (Math.Min(box.Width, box.Height) < SmallestTarget * Display.Height - 0.5f)
        {
            return $"is only {box.Size:0} pixels";
        }

        // As a child would, it touches the target where it shows: in the middle, or else as near it as it can.
        foreach (var spot in Spots.Select(spot => box.Min + spot * box.Size))
        {
            if (Input.Pick(spot) is { } touched
                && (touched == target || (target.Get<UiRect>() is not null && touched.IsWithin(target))))
            {
                point = spot;
                return null;
            }
        }

        var hit = Input.Pick(box.Center);
        return hit is null ? "does not answer the pointer" : $"is covered by \"{hit}\"";
    }

    // Where to touch it, or null when the moment has passed: the target has gone, or an overlay or a transition has come over it.
    private Vector2? Reach(SceneObject target)
    {
        var acting = players.Find(player => player.IsNeeded);
        var wasLoading = SceneLoaderBase.IsLoadingLevel();
        Vector2 point;
        for (var deadline = Clock.RealTime + SettlingTime; !CanTap(target, out point); Run.Wait(Reaction))
        {
            if (!target.Exists() || !target.IsActiveInTree || players.Find(player => player.IsNeeded) != acting
                || SceneLoaderBase.IsLoadingLevel() != wasLoading)
            {
                return null;
            }

            if (Clock.RealTime > deadline)
            {
                throw new BotFailure($"In {Stage.Active} at {Clock.RealTime:0} s {lastObstacle}");
            }
        }

        return point;
    }
}
