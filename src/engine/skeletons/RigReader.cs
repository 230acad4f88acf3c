namespace Engine;

/// <summary>Reads a rig file. Names are resolved last, so that a rig can replace anything in the rigs it uses.</summary>
internal sealed class RigReader(string name, Func<string, string?> source)
{
    private const string DefaultSkin = "default";

    private readonly Outfit _outfit = new();
    private readonly List<SlotLine> _slots = [];
    private readonly OrderedDictionary<string, List<RigLine>> _skins = [];
    private readonly OrderedDictionary<string, RigLine> _animations = [];
    private readonly HashSet<string> _open = [];

    private sealed record SlotLine(RigLine Line, string Name, string Bone, string? Shows, bool Optional);

    public Rig Read()
    {
        ReadFile(name, source(name) ?? throw new FormatException($"There is no rig \"{name}\"."));

        var rig = new Rig(name);
        rig.Bones.AddRange([Outfit.RootBone, .. _outfit.Bones.Keys]);
        foreach (var (line, slot, bone, shows, optional) in _slots)
            rig.Slots.Add(new Slot(slot, rig.Slots.Count, line.BoneOf(rig, bone), shows, optional));

        if (_skins.Count == 0)
            _skins[DefaultSkin] = [];
        foreach (var (skin, lines) in _skins)
        {
            var outfit = _outfit.Copy();
            lines.ForEach(line => outfit.Read(line.Word(), line));
            rig.Skins[skin] = outfit.ToSkin(skin, rig);
        }

        var animations = new AnimationReader(rig, _animations);
        foreach (var (animation, line) in _animations)
            rig.Animations[animation] = animations.Named(animation, line);
        return rig;
    }

    private void ReadFile(string file, string text)
    {
        _open.Add(file);
        foreach (var line in RigLine.Split(file + ".rig", text))
        {
            var keyword = line.Word();
            if (keyword is not ("skin" or "animation") && line.Body.Count > 0)
                throw line.Body[0].Fault("Only the lines of a skin or an animation are indented.");
            ReadLine(keyword, line);
        }
        _open.Remove(file);
    }

    private void ReadLine(string keyword, RigLine line)
    {
        switch (keyword)
        {
            case "use":
                var other = line.Word();
                line.End();
                if (_open.Contains(other))
                    throw line.Fault($"The rig \"{other}\" uses itself.");
                ReadFile(other, source(other) ?? throw line.Fault($"There is no rig \"{other}\"."));
                break;
            case "slot":
                ReadSlot(line);
                break;
            case "skin":
                _skins[line.Word()] = line.Body;
                line.End();
                break;
            case "animation":
                _animations[line.Word()] = line;
                break;
            default:
                _outfit.Read(keyword, line);
                break;
        }
    }

    private void ReadSlot(RigLine line)
    {
        var own = line.Word();
        var slot = new SlotLine(line, own, line.Word(), own, Optional: false);
        var place = _slots.FindIndex(other => other.Name == own);
        if (place >= 0)
            _slots.RemoveAt(place);
        else
            place = _slots.Count;

        while (!line.AtEnd)
        {
            if (line.Take("shows"))
                slot = slot with { Shows = line.Take("none") ? null : line.Word() };
            else if (line.Take("optional"))
                slot = slot with { Optional = true };
            else if (line.Take("before"))
                place = PlaceOf(line.Word());
            else if (line.Take("after"))
                place = PlaceOf(line.Word()) + 1;
            else
                line.End();
        }
        _slots.Insert(place, slot);

        int PlaceOf(string neighbour) => _slots.FindIndex(other => other.Name == neighbour) is >= 0 and var index
            ? index
            : throw line.Fault($"There is no slot \"{neighbour}\" yet.");
    }
}
