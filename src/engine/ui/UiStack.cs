namespace Engine;

/// <summary>
/// Lines up its active children in a row or a column. It acts only when something has changed, so a child that is
/// moved by hand or by a tween stays where it is put.
/// </summary>
public sealed class UiStack : UiComponent
{
    public bool IsColumn;
    public float Spacing;
    public Borders Padding;

    /// <summary>Where the children stand when they leave room.</summary>
    public Anchor Alignment = Anchor.Center;

    /// <summary>Whether the children share all the room equally, rather than keep their sizes.</summary>
    public bool ExpandsChildren;

    /// <summary>Whether its own length follows that of its children, as a scrolled list's must.</summary>
    public bool HugsChildren;

    private readonly List<(UiRect Rect, Vector2 Size)> arranged = [];
    private (Vector2, bool, float, Borders, Anchor, bool, bool) arrangedFor;

    private (Vector2, bool, float, Borders, Anchor, bool, bool) Settings =>
        (Rect.Size, IsColumn, Spacing, Padding, Alignment, ExpandsChildren, HugsChildren);

    /// <summary>Lines them up now, rather than at the end of the frame.</summary>
    public void Arrange()
    {
        UiRect[] members = [.. Object.Children.Select(Member).OfType<UiRect>()];
        var along = IsColumn ? Vector2.UnitY : Vector2.UnitX;
        var across = Vector2.One - along;
        var padding = new Vector2(Padding.Left + Padding.Right, Padding.Top + Padding.Bottom);
        var gaps = Spacing * Math.Max(0, members.Length - 1);
        var length = members.Sum(member => Vector2.Dot(member.Size, along)) + gaps;
        if (HugsChildren)
        {
            Rect.Size = Rect.Size * across + (padding + new Vector2(length)) * along;
        }

        // Places are measured from the top left corner, y down.
        var room = Rect.Size - padding;
        var share = Alignment.Share() with { Y = 1 - Alignment.Share().Y };
        var equalSize = room * across + (room - new Vector2(gaps)) * along / members.Length;
        var spare = ExpandsChildren ? Vector2.Zero : (room - new Vector2(length)) * along;
        var pen = new Vector2(Padding.Left, Padding.Top) + spare * share;
        foreach (var member in members)
        {
            var size = ExpandsChildren ? equalSize : member.Size;
            Place(member, pen + (room - size) * across * share, size);
            pen += (size + new Vector2(Spacing)) * along;
        }

        arrangedFor = Settings;
        arranged.Clear();
        arranged.AddRange(members.Select(member => (member, member.Size)));
    }

    protected internal override void OnFirstFrame() => Arrange();

    protected internal override void OnLateFrame()
    {
        if (arrangedFor != Settings || MembersHaveChanged())
        {
            Arrange();
        }
    }

    private static UiRect? Member(SceneObject child) => child.IsActive && child.Exists() ? child.Get<UiRect>() : null;

    private static void Place(UiRect member, Vector2 topLeft, Vector2 size)
    {
        member.AnchorMin = member.AnchorMax = Anchor.TopLeft.Share();
        member.SizeDelta = size;
        member.AnchoredPosition = new Vector2(topLeft.X, -topLeft.Y - size.Y) + member.Pivot * size;
        member.Object.Get<UiStack>()?.Arrange();
    }

    private bool MembersHaveChanged()
    {
        var count = 0;
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Member(Object.Children[i]) is { } member
                && (count == arranged.Count || arranged[count++] != (member, member.Size)))
            {
                return true;
            }
        }

        return count != arranged.Count;
    }
}
