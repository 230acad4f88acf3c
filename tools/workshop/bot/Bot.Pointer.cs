using Velt.SceneManagement;

namespace Workshop;

// A target is an object with a collider or a UI rectangle. The bot touches only what a child could.
public sealed partial class Bot
{
    private const float SmallestTarget = 0.1f;

    // Something that slides or pops in gets this long to become tappable.
    private const double SettlingTime = 4;

    private string lastObstacle = "";

    public static Box ScreenBoxOf(SceneObject target) => target.Get<Collider>() is { } collider
        ? Camera.Main?.ToScreen(collider.Bounds) ?? default
        : target.Require<UiRect>().ScreenBox;

    /// <summary>It is wholly on the screen, large enough for a small finger, and not covered.</summary>
    public bool CanTap(SceneObject target)
    {
        var obstacle = ObstacleTo(target);
        lastObstacle = obstacle is null ? lastObstacle : $"\"{target}\" {obstacle}.";
        return obstacle is null;
    }

    /// <summary>Taps it if it can be tapped right now.</summary>
    public bool TryTap(SceneObject target)
    {
        var can = CanTap(target);
        if (can)
        {
            Run.Tap(ScreenBoxOf(target).Center);
        }

        return can;
    }

    /// <summary>
    /// Taps something that a child must be able to tap. It fails if the target stays there out of reach.
    /// </summary>
    public void Tap(SceneObject target)
    {
        if (Reach(target))
        {
            Run.Tap(ScreenBoxOf(target).Center);
        }
    }

    public void Drag(SceneObject target, Vector2 screenPoint)
    {
        if (Reach(target))
        {
            Run.Drag(ScreenBoxOf(target).Center, screenPoint, frames: 30);
        }
    }

    private static string? ObstacleTo(SceneObject target)
    {
        if (!target.Exists() || !target.IsActiveInTree)
        {
            return "is not showing";
        }

        var box = ScreenBoxOf(target);
        var screen = new Box(-Vector2.One, Display.Size + Vector2.One);
        var hit = Input.Pick(box.Center);
        return !screen.Contains(box.Min) || !screen.Contains(box.Max) ? "is not wholly on the screen"
            : Math.Min(box.Width, box.Height) < SmallestTarget * Display.Height - 0.5f ? $"is only {box.Size:0} pixels"
            : hit is null ? "does not answer the pointer"
            : hit == target || (target.Get<UiRect>() is not null && hit.IsWithin(target)) ? null
            : $"is covered by \"{hit}\"";
    }

    // False when the moment has passed: the target has gone, or an overlay or a transition has come over it.
    private bool Reach(SceneObject target)
    {
        var acting = players.Find(player => player.IsNeeded);
        var wasLoading = SceneLoaderBase.IsLoadingLevel();
        for (var deadline = Clock.RealTime + SettlingTime; !CanTap(target); Run.Wait(Reaction))
        {
            if (!target.Exists() || !target.IsActiveInTree || players.Find(player => player.IsNeeded) != acting
                || SceneLoaderBase.IsLoadingLevel() != wasLoading)
            {
                return false;
            }

            if (Clock.RealTime > deadline)
            {
                throw new BotFailure($"In {Stage.Active} at {Clock.RealTime:0} s {lastObstacle}");
            }
        }

        return true;
    }
}
