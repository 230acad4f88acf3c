namespace Engine;

/// <summary>A place on a bone that shows one attachment, or none.</summary>
internal sealed class Slot(string name, int index, int bone, string? shows, bool optional)
{
    public string Name => name;

    public int Index => index;

    public int Bone => bone;

    /// <summary>The attachment at rest.</summary>
    public string? Shows => shows;

    public bool Optional => optional;

    /// <summary>The attachment at rest and all that animations put here.</summary>
    public HashSet<string> CanShow { get; } = shows is null ? [] : [shows];
}
