/*
 * Keeps the roster of playing tweens and moves each live one on in Advance. A tween enters through
 * Add in its constructor, and leaves when Advance finds it dead or when a sequence takes it over
 * as a step and drives it by Seek. The extension methods build tweens from a pair of closures, one
 * that reads the start value when the delay is over and one that writes each new value. Tying a
 * tween to its object is what lets KillTweens and CompleteTweens find it.
 */
namespace Engine;

/// <summary>All tweens that play, and the ones that an object or a colour offers.</summary>
public static class Tweens
{
    /// <summary>
    /// Callbacks may make tweens, and Advance removes them, while this is being walked, so the
    /// roster must bear both during a foreach.
    /// </summary>
    private static readonly Roster<Tween> Playing = new();

    public static int Count => Playing.Count;

    public static void KillAll() => ForEachOf(null, static tween => tween.Kill());

    /// <summary>
    /// Only marks them, without running WhenDone; Advance drops them later. A step inside a
    /// sequence is not in the roster, so it is not reached through its own target.
    /// </summary>
    public static void KillTweens(this Entity target) => ForEachOf(target, static tween => tween.Kill());

    /// <summary>
    /// Each jumps to its end value and runs its callbacks, but an endless one is killed where it
    /// stands.
    /// </summary>
    public static void CompleteTweens(this Entity target) => ForEachOf(target, static tween => tween.Complete());

    public static Tween MoveTo(this SceneObject self, Vector3 position, float seconds) =>
        Tween.Value(() => self.Position, position, seconds, value => self.Position = value).Of(self);

    /// <summary>Moves it without changing its depth.</summary>
    public static Tween MoveTo(this SceneObject self, Vector2 point, float seconds) =>
        Tween.Value(() => new Vector3(self.Point, 0), new Vector3(point, 0), seconds, v => self.Point = v.AsVector2())
            .Of(self);

    public static Tween MoveX(this SceneObject self, float x, float seconds) =>
        Tween.Value(() => self.X, x, seconds, value => self.X = value).Of(self);

    public static Tween MoveY(this SceneObject self, float y, float seconds) =>
        Tween.Value(() => self.Y, y, seconds, value => self.Y = value).Of(self);

    public static Tween MoveLocalTo(this SceneObject self, Vector3 position, float seconds) =>
        Tween.Value(() => self.LocalPosition, position, seconds, value => self.LocalPosition = value).Of(self);

    public static Tween MoveLocalX(this SceneObject self, float x, float seconds) =>
        Tween.Value(() => self.LocalX, x, seconds, value => self.LocalX = value).Of(self);

    public static Tween MoveLocalY(this SceneObject self, float y, float seconds) =>
        Tween.Value(() => self.LocalY, y, seconds, value => self.LocalY = value).Of(self);

    public static Tween FollowPath(this SceneObject self, Vector3[] points, float seconds, PathShape shape) =>
        new PathTween(self, points, seconds, shape);

    public static Tween ScaleTo(this SceneObject self, Vector3 scale, float seconds) =>
        Tween.Value(() => self.LocalScale, scale, seconds, value => self.LocalScale = value).Of(self);

    public static Tween ScaleTo(this SceneObject self, float scale, float seconds) =>
        self.ScaleTo(new Vector3(scale), seconds);

    /// <summary>Turns it against its parent, the shorter way round.</summary>
    public static Tween RotateTo(this SceneObject self, float degrees, float seconds) => Tween.Value(
        () => degrees + MathF.IEEERemainder(self.LocalRotation - degrees, 360),
        degrees,
        seconds,
        value => self.LocalRotation = value).Of(self);

    /// <summary>Wobbles its scale a number of times, ever less, and leaves it as it was.</summary>
    public static Tween ShakeScale(this SceneObject self, float seconds, float strength, int wobbles)
    {
        var rest = self.LocalScale;
        // An angle in half turns, so 0 to 2 spans the full circle; 0.5 gives the direction (0, 1).
        var slant = Chance.Between(0f, 2f);
        var direction = new Vector3(float.CosPi(slant), float.SinPi(slant), 0);
        // Each wobble is half a sine wave, to alternate sides. With 4 wobbles and strength 0.2, t
        // = 0.125 gives 0.2 * 0.875 * 1 = 0.175. At t = 1 the factor 1 - t is 0, which restores
        // the resting scale.
        void Wobble(float t) => self.LocalScale = rest + direction * strength * (1 - t) * float.SinPi(t * wobbles);
        // The resting scale is read again after any delay, before the first wobble is shown.
        // Linear replaces the default easing, which would crowd the wobbles towards the start.
        return Tween.Value(0, 1, seconds, Wobble).WhenStarted(() => rest = self.LocalScale).Linear().Of(self);
    }

    public static Tween TintTo<T>(this T self, Color color, float seconds)
        where T : Component, ITinted => new ValueTween(
            self,
            () => new Vector4(self.Tint.R, self.Tint.G, self.Tint.B, self.Tint.A),
            new Vector4(color.R, color.G, color.B, color.A),
            seconds,
            value => self.Tint = new Color(value.X, value.Y, value.Z, value.W));

    /// <summary>
    /// Takes the current tint at each write, so colour changes made meanwhile survive; TintTo
    /// overwrites all four channels.
    /// </summary>
    public static Tween FadeTo<T>(this T self, float alpha, float seconds)
        where T : Component, ITinted =>
        Tween.Value(() => self.Tint.A, alpha, seconds, value => self.Tint = self.Tint.WithAlpha(value)).Of(self);

    public static Tween ZoomTo(this Camera self, float size, float seconds) =>
        Tween.Value(() => self.Size, size, seconds, value => self.Size = value).Of(self);

    internal static void Add(Tween tween) => Playing.Add(tween);

    internal static void Remove(Tween tween) => Playing.Remove(tween);

    internal static void Advance()
    {
        Playing.Tidy();
        foreach (var tween in Playing)
        {
            // A callback of a tween earlier in this walk may have killed this one or destroyed its
            // target.
            if (tween.IsAlive)
            {
                tween.Advance();
            }

            // Asked again because the step itself may have finished or killed it.
            if (!tween.IsAlive)
            {
                Playing.Remove(tween);
            }
        }
    }

    private static void ForEachOf(Entity? target, Action<Tween> action)
    {
        foreach (var tween in Playing)
        {
            // A null target matches every tween, tied to something or not.
            if (target is null || tween.Target == target)
            {
                action(tween);
            }
        }
    }
}
