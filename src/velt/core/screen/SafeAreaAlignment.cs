namespace Velt.Utility;

/// <summary>Pins its object to an edge or the centre of the screen's safe area.</summary>
public sealed class SafeAreaAlignment : ScreenPin
{
    /// <summary>Measures from the safe area, or else from the whole view.</summary>
    public bool relativeSafeArea = true;

    public vAlignment vAlign;
    public hAlignment hAlign;

    // These two are numbered as their namesakes in Alignment are.
    public enum vAlignment { none, top, center, bottom }

    public enum hAlignment { none, left, center, right }

    public static Vector3 CalculatePosition(
        Vector3 current,
        Camera camera,
        hAlignment horizontal,
        vAlignment vertical,
        float xOffset,
        float yOffset,
        bool relativeSafeArea) => Alignment.PositionIn(
            relativeSafeArea ? SafeAreaContainer.InWorld(camera) : camera.View,
            current,
            (Alignment.hAlignment)horizontal,
            (Alignment.vAlignment)vertical,
            new Vector2(xOffset, yOffset));

    /// <summary>Measured from the whole view, not from the safe area.</summary>
    public static Vector2 CalculateOffsetForPosition(
        Vector3 position, Camera camera, hAlignment horizontal, vAlignment vertical) =>
        Alignment.CalculateOffsetForPosition(
            position, camera, (Alignment.hAlignment)horizontal, (Alignment.vAlignment)vertical);

    public override void SetAlignment() => Object.Position = CalculatePosition(
        Object.Position, GetScreen.RequireCamera(), hAlign, vAlign, xOffset, yOffset, relativeSafeArea);
}
