namespace Shell;

/// <summary>The ways in which things get from here to there: on foot, or through the air.</summary>
public static class Travel
{
    /// <summary>Walks to a point in a given time, with the steps timed so that the feet do not slide.</summary>
    /// <param name="pace">One of the values of <see cref="Pace"/>.</param>
    public static Tween Walk(
        this Skeleton walker, string animation, Vector2 to, float seconds, float pace, int track = 0)
    {
        var natural = pace * walker.Scale * Math.Abs(walker.Object.WorldScale.Y);
        walker.Play(animation, loop: true, track)?.TimeScale =
            Vector2.Distance(walker.Object.Point, to) / seconds / natural;
        return walker.Object.MoveTo(to, seconds).Linear();
    }

    /// <summary>Throws it to a point. Half way there it is at the height <paramref name="apex"/>.</summary>
    public static Tween FlyInArc(this SceneObject self, Vector2 to, float apex, float seconds) => new Sequence()
        .Then(self.MoveX((self.X + to.X) / 2, seconds / 2).Eased(Ease.InQuad))
        .With(self.MoveY(apex, seconds / 2).Eased(Ease.OutSine))
        .Then(self.MoveX(to.X, seconds / 2).Eased(Ease.OutQuad))
        .With(self.MoveY(to.Y, seconds / 2).Eased(Ease.InSine))
        .Of(self);
}
