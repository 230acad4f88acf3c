namespace Engine;

/// <summary>What a .rig file describes: bones, slots, skins and animations, shared by all who show it.</summary>
public sealed class Rig
{
    private const string Folder = "skeletons/";
    private const string Extension = ".rig";
    private const string Plans = "plans/";

    private static readonly Dictionary<string, Rig> Known = [];

    internal Rig(string name) => Name = name;

    /// <summary>Every rig that can be shown. Plans are only there for other rigs to use.</summary>
    public static IEnumerable<string> Names =>
        Content.List(Folder, "*" + Extension, SearchOption.AllDirectories)
            .Select(path => path[Folder.Length..^Extension.Length])
            .Where(name => !name.StartsWith(Plans, StringComparison.Ordinal));

    public string Name { get; }

    public IReadOnlyList<string> SkinNames => Skins.Keys;

    public IReadOnlyList<string> AnimationNames => Animations.Keys;

    internal List<string> Bones { get; } = [];

    /// <summary>In the order in which they are drawn at rest.</summary>
    internal List<Slot> Slots { get; } = [];

    /// <summary>The attachment names that "show" keys refer to by their index.</summary>
    internal List<string?> Shown { get; } = [];

    internal OrderedDictionary<string, Skin> Skins { get; } = [];

    internal OrderedDictionary<string, RigAnimation> Animations { get; } = [];

    /// <summary>The packaged rig of that name. A missing or faulty one is logged once and shows nothing.</summary>
    public static Rig Named(string name)
    {
        if (Known.TryGetValue(name, out var rig))
        {
            return rig;
        }

        try
        {
            rig = Parse(name, other => Content.ReadText(Folder + other + Extension));
        }
        catch (FormatException fault)
        {
            Log.Error(fault.Message);
            rig = Parse(name, _ => "");
        }
        return Known[name] = rig;
    }

    /// <summary>Reads a rig and those it uses from a source that gives each one's text, or null.</summary>
    /// <exception cref="FormatException">Names the file and the line at fault.</exception>
    public static Rig Parse(string name, Func<string, string?> source) => new RigReader(name, source).Read();

    /// <summary>A sentence for each attachment that a slot can show and a skin has no picture for.</summary>
    public IEnumerable<string> MissingPictures() =>
        from skin in Skins.Values
        from slot in Slots
        where !slot.Optional && !skin.Hides(slot)
        from attachment in slot.CanShow
        where skin.Find(attachment) is null
        select Lacks(skin, slot, attachment);

    internal Slot? FindSlot(string name) => Slots.Find(slot => slot.Name == name);

    internal string Lacks(Skin skin, Slot slot, string attachment) =>
        $"The skin \"{skin.Name}\" of \"{Name}\" has no picture \"{attachment}\" for the slot \"{slot.Name}\".";
}
