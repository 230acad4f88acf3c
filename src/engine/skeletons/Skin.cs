namespace Engine;

/// <summary>A bone at rest. The root has the parent -1.</summary>
internal readonly record struct Bone(int Index, int Parent, Placing Rest);

/// <summary>A picture and how it sits on its bone.</summary>
internal sealed record Attachment(Picture Picture, Matrix3x2 Matrix);

/// <summary>One look of a rig: its proportions and the pictures behind its attachment names.</summary>
internal sealed class Skin(string name, Bone[] bones, Outfit outfit)
{
    private readonly Dictionary<string, Attachment?> found = [];

    public string Name => name;

    /// <summary>Parents come before their children.</summary>
    public Bone[] Bones => bones;

    public bool Hides(Slot slot) => outfit.Hidden.ContainsKey(slot.Name);

    public string? AtRestIn(Slot slot) => outfit.Emptied.ContainsKey(slot.Name) ? null : slot.Shows;

    public Attachment? Find(string attachment) =>
        found.TryGetValue(attachment, out var known) ? known : found[attachment] = LookUp(attachment);

    private Attachment? LookUp(string attachment)
    {
        var (id, placing) = outfit.Attachments.GetValueOrDefault(attachment, (attachment, Placing.None));
        var picture = outfit.Sheets.Select(sheet => $"{sheet}/{id}").Append(id).FirstOrDefault(Picture.Exists);
        return picture is null ? null : new Attachment(Picture.Named(picture), placing.Matrix);
    }
}
