namespace Shell;

/// <summary>The hand that shows a child what to do. Its fingertip is at its object's position.</summary>
public static class HintHand
{
    /// <summary>
    /// An inactive hand above everything in the world, which repeats a gesture of its rig while it shows.
    /// </summary>
    public static SceneObject Add(
        SceneObject parent, float x = 0, float y = 0, float size = 1, string gesture = "Tap") =>
        parent.Child("Hint hand", x, y).Inactive().Add(Drawing(size, gesture)).Object;

    /// <summary>An inactive hand that shows a drag over and over, from its position and that far.</summary>
    public static SceneObject AddDragging(SceneObject parent, float x, float y, Vector2 way, float size = 1)
    {
        var start = parent.Child("Hint hand", x, y).Inactive();
        start.Child("Hand").Add(Drawing(size, "Tap_Down_Idle"));
        return start.Play(new("Drag", 2.2f, (self, t) =>
        {
            var hand = self.Children[0];
            hand.LocalPosition = new Vector3(way * Ease.InOutSine.At((t - 0.2f) / 0.55f), 0);
            hand.Require<Skeleton>().Tint = Color.White.WithAlpha(Math.Min(1, 8 * Math.Min(t, 1 - t)));
        })
        {
            Loops = true,
        });
    }

    private static Skeleton Drawing(float size, string gesture) =>
        new() { RigName = "hand", StartsWith = gesture, Scale = size, Layer = SortingLayer.UI, Order = 100 };
}
