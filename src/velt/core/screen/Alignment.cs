/*
 * Places an object relative to the camera's view, working on each axis separately. SetAlignment
 * goes through CalculatePosition to PositionIn, where a Ruler for the chosen alignment turns the
 * offset into a coordinate. CalculateOffsetForPosition goes the other way, and GetRelativePosition
 * uses it to store the present place as offsets. An axis set to none has no Ruler and keeps its
 * coordinate, and Z is kept too.
 */
namespace Velt;

/// <summary>Pins its object to an edge or the centre of the camera's view.</summary>
public sealed class Alignment : ScreenPin
{
    /// <summary>Reads both offsets as shares of half the view, whatever the alignments say.</summary>
    public bool relative;

    public vAlignment vAlign;
    public hAlignment hAlign;

    public enum vAlignment { none, top, center, bottom, centerRelative }

    public enum hAlignment { none, left, center, right, centerRelative }

    public static Vector3 CalculatePosition(
        Vector3 current, Camera camera, hAlignment horizontal, vAlignment vertical, float xOffset, float yOffset) =>
        PositionIn(camera.View, current, horizontal, vertical, new Vector2(xOffset, yOffset));

    /// <summary>
    /// The inverse of CalculatePosition for X and Y. An axis without a Ruler gives an offset of 0.
    /// </summary>
    public static Vector2 CalculateOffsetForPosition(
        Vector3 position, Camera camera, hAlignment horizontal, vAlignment vertical) => new(
            Ruler.Along(camera.View, horizontal)?.Measure(position.X) ?? 0,
            Ruler.Along(camera.View, vertical)?.Measure(position.Y) ?? 0);

    public override void SetAlignment() => Object.Position = CalculatePosition(
        Object.Position,
        GetScreen.RequireCamera(),
        relative ? hAlignment.centerRelative : hAlign,
        relative ? vAlignment.centerRelative : vAlign,
        xOffset,
        yOffset);

    /// <summary>From now on the object keeps its present place as a share of the view.</summary>
    public void GetRelativePosition()
    {
        (hAlign, vAlign) = (hAlignment.centerRelative, vAlignment.centerRelative);
        // Measures with the alignments just set, so the offsets are in the unit that SetAlignment
        // will apply to them. In a view 20 wide centred on 0, an object at X 5 gets the offset
        // 0.5.
        var offset = CalculateOffsetForPosition(Object.Position, GetScreen.RequireCamera(), hAlign, vAlign);
        (xOffset, yOffset) = (offset.X, offset.Y);
    }

    internal static Vector3 PositionIn(
        Box area, Vector3 current, hAlignment horizontal, vAlignment vertical, Vector2 offset) => new(
            Ruler.Along(area, horizontal)?.At(offset.X) ?? current.X,
            Ruler.Along(area, vertical)?.At(offset.Y) ?? current.Y,
            current.Z);

    /// <summary>Where an offset is counted from, and in what unit.</summary>
    private readonly record struct Ruler(float Zero, float Unit = 1)
    {
        /// <summary>
        /// Offsets are added whichever edge is chosen, so moving inward from the right takes a
        /// negative one: with the edge at 10, an offset of -2 gives 8. Only centerRelative has a
        /// unit other than 1, half the width, so that -1 and 1 are the two edges.
        /// </summary>
        public static Ruler? Along(Box area, hAlignment alignment) => alignment switch
        {
            hAlignment.left => new Ruler(area.Min.X),
            hAlignment.center => new Ruler(area.Center.X),
            hAlignment.right => new Ruler(area.Max.X),
            hAlignment.centerRelative => new Ruler(area.Center.X, area.Width / 2),
            _ => null,
        };

        public static Ruler? Along(Box area, vAlignment alignment) => alignment switch
        {
            vAlignment.bottom => new Ruler(area.Min.Y),
            vAlignment.center => new Ruler(area.Center.Y),
            vAlignment.top => new Ruler(area.Max.Y),
            vAlignment.centerRelative => new Ruler(area.Center.Y, area.Height / 2),
            _ => null,
        };

        public float At(float offset) => Zero + offset * Unit;

        /// <summary>
        /// Undoes At. A view without extent has a Unit of 0 under centerRelative, and the offset is
        /// then 0 instead of a division by zero.
        /// </summary>
        public float Measure(float place) => Unit == 0 ? 0 : (place - Zero) / Unit;
    }
}
