namespace Velt;

/// <summary>Helpers for UI rectangles.</summary>
public static class RectTransformUtils
{
    /// <summary>Moves the pivot to the middle, and leaves the rectangle where it is.</summary>
    public static void CenterPivot(this UiRect rt)
    {
        var middle = new Vector2(0.5f);
        var shift = MultiplyV2(middle - rt.Pivot, rt.SizeDelta, rt.Object.LocalScale.AsVector2());
        rt.Pivot = middle;
        rt.AnchoredPosition += shift;
    }

    public static Vector2 MultiplyV2(params Vector2[] items) => items.Aggregate(Vector2.One, Vector2.Multiply);
}
