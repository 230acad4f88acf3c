/*
 * Gathers the bones, sheets and attachments of a rig and turns them into a Skin. RigReader fills
 * one shared Outfit, copies it for each skin and reads that skin's lines into the copy, so that a
 * later line replaces an earlier one of the same name. Names of bones and slots stay unchecked
 * until ToSkin, which needs the rig's lists of both to be complete.
 */
namespace Engine;

/// <summary>The lines that a rig and each of its skins may both hold: bones, sheets and attachments.</summary>
internal sealed class Outfit
{
    public const string RootBone = "root";

    public OrderedDictionary<string, (string Parent, Placing Home, RigLine Line)> Bones { get; private init; } = [];

    public List<string> Sheets { get; private init; } = [];

    public Dictionary<string, (string Picture, Placing Placing)> Attachments { get; private init; } = [];

    public Dictionary<string, RigLine> Hidden { get; private init; } = [];

    public Dictionary<string, RigLine> Emptied { get; private init; } = [];

    /// <summary>
    /// The collections are new ones, so what a skin adds or replaces does not reach the shared
    /// outfit or another skin.
    /// </summary>
    public Outfit Copy() => new()
    {
        Bones = new(Bones),
        Sheets = [.. Sheets],
        Attachments = new(Attachments),
        Hidden = new(Hidden),
        Emptied = new(Emptied),
    };

    public void Read(string keyword, RigLine line)
    {
        switch (keyword)
        {
            case "art":
                // Later sheets go in front: "art a b" and then "art c" give c, a, b.
                Sheets.InsertRange(0, line.Rest());
                break;
            case "bone":
                var bone = line.Word();
                Bones[bone] = bone != RootBone
                    ? (line.Word(), Placing.Read(line), line)
                    : throw line.Fault("The root cannot be changed.");
                break;
            case "attach":
                var attachment = line.Word();
                line.Expect("=");
                Attachments[attachment] = (line.Word(), Placing.Read(line));
                break;
            case "hide":
                line.Rest().ForEach(slot => Hidden[slot] = line);
                break;
            case "empty":
                line.Rest().ForEach(slot => Emptied[slot] = line);
                break;
            default:
                throw line.Unexpected(keyword);
        }
    }

    public Skin ToSkin(string name, Rig rig)
    {
        foreach (var (slot, line) in Hidden.Concat(Emptied))
        {
            // Called only for the fault that it throws if there is no such slot.
            line.SlotOf(rig, slot);
        }

        List<Bone> placed = [new Bone(0, -1, Placing.None)];
        List<(RigLine Line, Bone Bone)> waiting = [];
        foreach (var (bone, (parent, home, line)) in Bones)
        {
            waiting.Add((line, new Bone(line.BoneOf(rig, bone), line.BoneOf(rig, parent), home)));
        }

        while (waiting.Count > 0)
        {
            // Puts parents before children, as RigPlayer.Pose needs: if "hand" on "arm" stands
            // before "arm" on "root", "arm" is placed first. BoneOf has already found each parent,
            // so when nothing can be placed only a ring is left.
            var next = waiting.FindIndex(each => placed.Exists(parent => parent.Index == each.Bone.Parent));
            if (next < 0)
            {
                throw waiting[0].Line.Fault("The bone's parents form a ring.");
            }

            placed.Add(waiting[next].Bone);
            waiting.RemoveAt(next);
        }
        return new Skin(name, [.. placed], this);
    }
}
