/// <summary>Lines up whichever goods are shown among its children, in centred rows.</summary>
public sealed class IconRows : Component
{
    /// <summary>
    /// Must be above zero, since LineUp divides by it.
    /// </summary>
    public int PerRow = 3;
    public Vector2 Spacing = new(1.3f, 1.25f);

    public void LineUp()
    {
        var icons = Object.Children;
        var shown = 0;
        for (var i = 0; i < icons.Count; i++)
        {
            shown += IsShownGood(icons[i]) ? 1 : 0;
        }

        // Rounds up so that a part-filled row counts: 7 icons at 3 per row give 9 / 3 = 3 rows.
        var rows = (shown + PerRow - 1) / PerRow;
        for (int i = 0, placed = 0; i < icons.Count; i++)
        {
            if (IsShownGood(icons[i]))
            {
                var (row, column) = Math.DivRem(placed++, PerRow);
                var inRow = Math.Min(PerRow, shown - row * PerRow);
                // Centres each row by its own count: three icons stand at -1.3, 0 and 1.3, and a
                // lone last one at 0.
                icons[i].LocalX = (column - (inRow - 1) / 2f) * Spacing.X;
                icons[i].LocalY = ((rows - 1) / 2f - row) * Spacing.Y;
            }
        }
    }

    protected override void OnLateFrame() => LineUp();

    private static bool IsShownGood(SceneObject child) => child.IsActive && child.Tag.Length > 0;
}
