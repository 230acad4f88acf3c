namespace Shell;

/// <summary>
/// A filling shown as it lies in a dish. On a bun it lies on the bun's cut face; with no bun at its place it lies on
/// the plate, lower by the height of a bun's lower half.
/// </summary>
public sealed class Filling : Component
{
    /// <summary>How much lower it lies with no bun, in the units of the dish.</summary>
    public float sinks;

    protected override void OnLateFrame()
    {
        var y = BunBack.IsUnder(Object.Parent!) ? 0 : -sinks;
        if (Object.LocalY != y)
        {
            Object.LocalY = y;
        }
    }
}

/// <summary>The back of a bun shown in a dish, on which the fillings at its place lie.</summary>
public sealed class BunBack : Component
{
    // A sausage of two may lie a little before or behind the middle of its bun.
    private static readonly Vector2 Reach = new(1, 0.3f);

    private static readonly List<BunBack> Shown = [];

    /// <summary>A bun shows at the place of that dish, whose origin is where its goods are stacked.</summary>
    public static bool IsUnder(SceneObject dish)
    {
        if (!Matrix3x2.Invert(dish.ToWorld, out var toDish))
        {
            return false;
        }

        // A loop rather than a search with a lambda, which would allocate in every frame of every filling.
        foreach (var bun in Shown)
        {
            var away = Vector2.Abs(Vector2.Transform(bun.Object.Parent!.Point, toDish));
            if (away.X <= Reach.X && away.Y <= Reach.Y)
            {
                return true;
            }
        }

        return false;
    }

    protected override void OnEnabled() => Shown.Add(this);

    protected override void OnDisabled() => Shown.Remove(this);
}
