/*
 * Builds a Rig from its text and that of the rigs it uses. ReadFile and ReadLine first collect the
 * lines of all these files into the fields, where a later line replaces an earlier one of the same
 * name. Read then resolves the names in a fixed order: bones, then slots, which sit on bones, then
 * skins and animations, which refer to both. The collected state is never reset, so a reader
 * serves for one call of Read.
 */
namespace Engine;

/// <summary>Reads a rig file. Names are resolved last, so that a rig can replace anything that it uses.</summary>
internal sealed class RigReader(string name, Func<string, string?> source)
{
    private const string DefaultSkin = "default";

    private readonly Outfit shared = new();
    private readonly List<SlotLine> slots = [];
    private readonly OrderedDictionary<string, List<RigLine>> skins = [];
    private readonly OrderedDictionary<string, RigLine> blocks = [];
    /// <summary>
    /// Holds only the files being read at the moment, so two rigs may use the same third one, but a
    /// ring is caught.
    /// </summary>
    private readonly HashSet<string> open = [];

    /// <summary>
    /// The bone is kept as a name, with the line to blame, because it may be declared further down.
    /// </summary>
    private sealed record SlotLine(RigLine Line, string Name, string Bone, string? Shows, bool Optional);

    public Rig Read()
    {
        ReadFile(name, source(name) ?? throw new FormatException($"There is no rig \"{name}\"."));

        var rig = new Rig(name);
        // The root must come first: Outfit.ToSkin gives it index 0 and RigPlayer.BoneMatrix falls
        // back on that.
        rig.Bones.AddRange([Outfit.RootBone, .. shared.Bones.Keys]);
        foreach (var (line, slot, bone, shows, optional) in slots)
        {
            rig.Slots.Add(new Slot(slot, rig.Slots.Count, line.BoneOf(rig, bone), shows, optional));
        }

        if (skins.Count == 0)
        {
            skins[DefaultSkin] = [];
        }

        foreach (var (skin, lines) in skins)
        {
            var outfit = shared.Copy();
            lines.ForEach(line => outfit.Read(line.Word(), line));
            rig.Skins[skin] = outfit.ToSkin(skin, rig);
        }

        var animations = new AnimationReader(rig, blocks);
        foreach (var (animation, line) in blocks)
        {
            rig.Animations[animation] = animations.Named(animation, line);
        }

        return rig;
    }

    private void ReadFile(string file, string text)
    {
        open.Add(file);
        foreach (var line in RigLine.Split(file + ".rig", text))
        {
            var keyword = line.Word();
            if (keyword is not ("skin" or "animation") && line.Body.Count > 0)
            {
                throw line.Body[0].Fault("Only the lines of a skin or an animation are indented.");
            }

            ReadLine(keyword, line);
        }
        open.Remove(file);
    }

    private void ReadLine(string keyword, RigLine line)
    {
        switch (keyword)
        {
            case "use":
                var other = line.Word();
                line.End();
                if (open.Contains(other))
                {
                    throw line.Fault($"The rig \"{other}\" uses itself.");
                }

                // The other rig is read on the spot, so lines after the "use" replace what it
                // brought and lines before it can be replaced by it.
                ReadFile(other, source(other) ?? throw line.Fault($"There is no rig \"{other}\"."));
                break;
            case "slot":
                ReadSlot(line);
                break;
            case "skin":
                // A second skin of the same name replaces the whole body and does not add to it,
                // but keeps its place in the order.
                skins[line.Word()] = line.Body;
                line.End();
                break;
            case "animation":
                blocks[line.Word()] = line;
                break;
            default:
                shared.Read(keyword, line);
                break;
        }
    }

    private void ReadSlot(RigLine line)
    {
        var own = line.Word();
        // A slot shows the attachment of its own name unless told otherwise. One that is declared
        // again starts from these defaults too and takes over only its place.
        var slot = new SlotLine(line, own, line.Word(), own, Optional: false);
        var place = slots.FindIndex(other => other.Name == own);
        if (place >= 0)
        {
            // Removed before neighbours are looked up, so that their indices fit the insertion:
            // with a, b, c and b declared again "after c", c is at 1 and b goes in at 2.
            slots.RemoveAt(place);
        }
        else
        {
            place = slots.Count;
        }

        while (!line.AtEnd)
        {
            if (line.Take("shows"))
            {
                slot = slot with { Shows = line.Take("none") ? null : line.Word() };
            }
            else if (line.Take("optional"))
            {
                slot = slot with { Optional = true };
            }
            else if (line.Take("before"))
            {
                place = PlaceOf(line.Word());
            }
            else if (line.Take("after"))
            {
                place = PlaceOf(line.Word()) + 1;
            }
            else
            {
                // There are words left here, so End throws and the loop cannot go round without
                // taking one.
                line.End();
            }
        }
        slots.Insert(place, slot);

        int PlaceOf(string neighbour) => slots.FindIndex(other => other.Name == neighbour) is >= 0 and var index
            ? index
            : throw line.Fault($"There is no slot \"{neighbour}\" yet.");
    }
}
