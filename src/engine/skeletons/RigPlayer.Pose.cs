/*
 * Works out what a RigPlayer shows and draws it. Pose starts from the rest values, lets the tracks
 * write over them, and derives from the result the bone matrices, the drawing order and the
 * attachment in each place of that order. Bounds, BoneMatrix, AttachmentOf and Draw call it before
 * they use those shared fields, except that Draw can skip it when told that the pose is fresh. A
 * change of skin or attachment therefore shows at the next call of Pose.
 */
using SkiaSharp;

namespace Engine;

// The pose is worked out only when someone looks at it. Everything here is in art pixels, y down.
public sealed partial class RigPlayer
{
    private static readonly SKPaint SeeThrough = new();

    private readonly Vector2[] pose = new Vector2[Channel.CountFor(rig)];
    private readonly Matrix3x2[] bones = new Matrix3x2[rig.Bones.Count];
    private readonly List<Slot> order = [.. rig.Slots];

    // What each slot of the order shows in the pose, or null.
    private readonly Attachment?[] shown = new Attachment?[rig.Slots.Count];
    /// <summary>
    /// A null entry keeps the slot empty, while no entry leaves it to the keys and the skin.
    /// </summary>
    private readonly Dictionary<Slot, string?> chosen = [];
    private readonly HashSet<string> reported = [];
    /// <summary>
    /// There is a first skin even if the file names none, because RigReader then adds one.
    /// </summary>
    private Skin skin = rig.Skins.GetAt(0).Value;

    public string Skin
    {
        get => skin.Name;
        set
        {
            if (Rig.Skins.TryGetValue(value, out var found))
            {
                skin = found;
            }
            else
            {
                LogUnknown("skin", value);
            }
        }
    }

    /// <summary>The rectangle around all that shows now.</summary>
    public Box Bounds
    {
        get
        {
            Pose();
            return PosedBounds();
        }
    }

    /// <summary>Puts an attachment, or with null nothing, into a slot, where it stays whatever plays.</summary>
    public void SetAttachment(string slot, string? attachment)
    {
        if (FindSlot(slot) is not { } found)
        {
            return;
        }

        if (attachment is not null && !found.Optional && skin.Find(attachment) is null)
        {
            Log.Error(Rig.Lacks(skin, found, attachment));
        }
        else
        {
            chosen[found] = attachment;
        }
    }

    /// <summary>The name of what the slot shows now, or null.</summary>
    public string? AttachmentOf(string slot)
    {
        Pose();
        return FindSlot(slot) is { } found ? NameIn(found) : null;
    }

    /// <summary>From the bone's own space to the rig's; its translation is where the bone is.</summary>
    public Matrix3x2 BoneMatrix(string bone)
    {
        Pose();
        var index = Rig.Bones.IndexOf(bone);
        if (index < 0 && reported.Add(bone))
        {
            LogUnknown("bone", bone);
        }

        // An unknown bone gives the matrix of the root, which has index 0.
        return bones[Math.Max(0, index)];
    }

    /// <param name="posed">It was posed for <see cref="Bounds"/> since it last moved.</param>
    public void Draw(SKCanvas canvas, Color tint, bool posed = false)
    {
        if (tint.A <= 0)
        {
            return;
        }

        if (!posed)
        {
            Pose();
        }

        // The count is taken before the layer is opened, so that RestoreToCount closes the layer
        // if there is one and otherwise does nothing.
        var depth = canvas.SaveCount;
        if (tint.A < 1)
        {
            // Faded piece by piece, the limbs would show through the body.
            var (min, max) = PosedBounds();
            SeeThrough.Color = tint.ToSkia();
            canvas.SaveLayer(new SKRect(min.X, min.Y, max.X, max.Y), SeeThrough);
        }
        for (var i = 0; i < order.Count; i++)
        {
            if (shown[i] is not { } attachment)
            {
                continue;
            }

            var slot = order[i];
            canvas.Save();
            canvas.Concat(attachment.Matrix * bones[slot.Bone]);
            // Only the slot's own fade goes in as alpha here; that of the tint is applied once, to
            // the whole layer.
            attachment.Picture.Draw(canvas, tint.WithAlpha(Value(slot.Index, Aspect.Fade).X));
            canvas.Restore();
        }
        canvas.RestoreToCount(depth);
    }

    /// <summary>Every picture of every skin, at its size in the pose of rest.</summary>
    internal static void Foretell(Rig rig, Forecast forecast, float scale)
    {
        // A new player has no tracks, so Pose gives it the pose of rest.
        var player = new RigPlayer(rig);
        foreach (var skin in rig.Skins.Values)
        {
            player.skin = skin;
            player.Pose();
            foreach (var slot in rig.Slots.Where(slot => !skin.Hides(slot)))
            {
                foreach (var (picture, matrix) in slot.CanShow.Select(skin.Find).OfType<Attachment>())
                {
                    // The determinant is the factor by which the area grows, and its root the mean
                    // scale: 2 across and 0.5 down give 1. Mirrored pictures have a negative one,
                    // hence Abs.
                    var area = Math.Abs((matrix * player.bones[slot.Bone]).GetDeterminant());
                    forecast.Expect(picture, scale * MathF.Sqrt(area));
                }
            }
        }
    }

    private Box PosedBounds()
    {
        // Stays null until the first picture, as a union with an empty box at the origin could
        // stretch the result.
        Box? bounds = null;
        for (var i = 0; i < order.Count; i++)
        {
            if (shown[i] is not { } attachment)
            {
                continue;
            }

            var box = attachment.Picture.Box.Transformed(attachment.Matrix * bones[order[i].Bone]);
            bounds = bounds?.Union(box) ?? box;
        }
        return bounds ?? default;
    }

    private void Pose()
    {
        for (var i = 0; i < pose.Length; i++)
        {
            pose[i] = new Channel(i).Rest;
        }

        foreach (var track in tracks)
        {
            track.Apply(pose);
        }

        // A parent's matrix must be ready before its children use it, which holds because
        // Outfit.ToSkin lists parents first.
        foreach (var (bone, parent, rest) in skin.Bones)
        {
            // Keys change the home of the bone and do not replace it: a move of 5 on a place of 10
            // gives 15, a scale of 0.5 on 2 gives 1.
            var local = new Placing(
                rest.Place + Value(bone, Aspect.Move),
                rest.Turn + Value(bone, Aspect.Turn).X,
                rest.Scale * Value(bone, Aspect.Scale)).Matrix;
            bones[bone] = parent < 0 ? local : local * bones[parent];
        }

        order.Clear();
        order.AddRange(Rig.Slots);
        foreach (var slot in Rig.Slots)
        {
            var keyed = Value(slot.Index, Aspect.Order);
            // At rest X is 0, so the lookup stays in range even for a slot that is not keyed.
            var neighbour = Rig.Slots[(int)keyed.X];
            if (keyed.Y == 0 || neighbour == slot)
            {
                continue;
            }

            // The slot is removed first so that the neighbour's index is right for the insertion:
            // with a, b, c and "a after c", c is then at 1 and a goes in at 2, which gives b, c,
            // a. A slot that is its own neighbour would not be found any more, so it is passed
            // over above.
            order.Remove(slot);
            order.Insert(order.IndexOf(neighbour) + (keyed.Y > 0 ? 1 : 0), slot);
        }

        for (var i = 0; i < order.Count; i++)
        {
            shown[i] = ShownIn(order[i]);
        }
    }

    private Vector2 Value(int boneOrSlot, Aspect aspect) => pose[Channel.Of(boneOrSlot, aspect).Index];

    /// <summary>
    /// The first that applies decides: the skin hides the slot, SetAttachment chose for it, a
    /// "show" key names an entry of Rig.Shown, or the skin has something for it at rest.
    /// </summary>
    private string? NameIn(Slot slot)
    {
        if (skin.Hides(slot))
        {
            return null;
        }

        if (chosen.TryGetValue(slot, out var name))
        {
            return name;
        }

        return (int)Value(slot.Index, Aspect.Show).X is >= 0 and var keyed ? Rig.Shown[keyed] : skin.AtRestIn(slot);
    }

    private Attachment? ShownIn(Slot slot)
    {
        if (Value(slot.Index, Aspect.Fade).X <= 0 || NameIn(slot) is not { } name)
        {
            return null;
        }

        var attachment = skin.Find(name);
        // Pose runs again and again, so a missing picture is logged only the first time.
        if (attachment is null && !slot.Optional && reported.Add(name))
        {
            Log.Error(Rig.Lacks(skin, slot, name));
        }

        return attachment;
    }

    private Slot? FindSlot(string name)
    {
        var slot = Rig.FindSlot(name);
        if (slot is null)
        {
            LogUnknown("slot", name);
        }

        return slot;
    }
}
