/*
 * Turns each animation block of a rig into a RigAnimation, going through its lines word by word.
 * Named is the way in: it reads a block when it is first asked for and keeps the result, so blocks
 * may refer to each other in whatever order they stand. Key lines become curves of their own,
 * while "with" lines wrap the curves of another animation, which Named fetches first. The rig's
 * bones and slots must be complete by then, since they set the number of channels and their
 * indices.
 */
namespace Engine;

/// <summary>Turns the animation blocks of a rig into curves, once its bones and slots are known.</summary>
internal sealed class AnimationReader(Rig rig, IReadOnlyDictionary<string, RigLine> blocks)
{
    /// <summary>An animation is null here while it is being read.</summary>
    private readonly Dictionary<string, RigAnimation?> read = [];

    public RigAnimation Named(string name, RigLine asker)
    {
        if (read.TryGetValue(name, out var animation))
        {
            return animation ?? throw asker.Fault($"The animation \"{name}\" contains itself.");
        }

        if (!blocks.TryGetValue(name, out var block))
        {
            throw asker.Fault($"There is no animation \"{name}\".");
        }

        // The null must be set before the block is read: if "walk" has "with run" and "run" has
        // "with walk", the second request for "walk" finds it and faults instead of recursing
        // without end.
        read[name] = null;
        animation = block.Take("=") ? ReadAlias(name, block) : Read(name, block);
        block.End();
        return read[name] = animation;
    }

    private RigAnimation ReadAlias(string name, RigLine block) => block.Body.Count == 0
        ? Named(block.Word(), block) with { Name = name }
        : throw block.Body[0].Fault("Another name for an animation has no lines of its own.");

    private RigAnimation Read(string name, RigLine block)
    {
        var duration = Seconds(block);
        var own = new Curve?[Channel.CountFor(rig)];
        // Kept apart so that a block's own keys win over its "with" lines on the same channel,
        // whichever comes first.
        var borrowed = new Curve?[own.Length];
        var events = new List<RigEvent>();
        foreach (var line in block.Body)
        {
            if (line.Take("with"))
            {
                ReadWith(line, duration, borrowed, events);
            }
            else if (line.Take("event"))
            {
                events.Add(new RigEvent(line.Number(), line.Word()));
            }
            else
            {
                ReadKeys(line, own);
            }

            line.End();
        }
        return new RigAnimation(
            name, duration, [.. own.Zip(borrowed, (a, b) => a ?? b)], [.. events.OrderBy(each => each.Time)]);
    }

    private static float Seconds(RigLine line) =>
        line.Number() is > 0 and var seconds ? seconds : throw line.Fault("A length of time must be more than 0.");

    private void ReadWith(RigLine line, float duration, Curve?[] curves, List<RigEvent> events)
    {
        var other = Named(line.Word(), line);
        // The options are tried in this order only; in another order words are left over and
        // line.End faults in Read.
        float? at = line.Take("at") ? line.Number() : null;
        float? fitted = line.Take("for") ? Seconds(line) : null;
        var reversed = line.Take("reversed");
        var repeats = at is null && fitted is null;
        var (start, length) = (at ?? 0, fitted ?? other.Duration);

        foreach (var (channel, curve) in other.Curves.Index())
        {
            if (curve is null)
            {
                continue;
            }

            var earlier = curves[channel];
            // Before its start this line leaves the channel to an earlier "with". Where there is
            // none, the share is held at 0, which gives the first pose, or the last one if
            // reversed.
            curves[channel] = time => time < start && earlier is not null ? earlier(time) : curve(TimeInOther(time));
        }

        // Without "at" and "for" the other animation loops through the whole block: 0.8 seconds in
        // a block of 2 make Ceiling(2.5) = 3 passes.
        var passes = repeats ? MathF.Ceiling(duration / length) : 1;
        for (var pass = 0; pass < passes; pass++)
        {
            foreach (var (time, name) in other.Events)
            {
                events.Add(new RigEvent(start + (pass + Directed(time / other.Duration)) * length, name));
            }
        }

        float Directed(float share) => reversed ? 1 - share : share;

        float TimeInOther(float time)
        {
            var share = Math.Max(0, (time - start) / length);

            // The end of a pass still belongs to it, so that a finished animation holds the right pose.
            var passed = repeats ? Math.Max(0, MathF.Ceiling(share - 0.0001f) - 1) : 0;
            // In a loop of 0.8 seconds, time 1.2 is a share of 1.5 with 1 pass behind it, so half
            // a pass is left and the result is 0.4. Without a loop passed stays 0 and Min holds
            // the end.
            return Directed(Math.Min(1, share - passed)) * other.Duration;
        }
    }

    private void ReadKeys(RigLine line, Curve?[] curves)
    {
        var target = line.Word();
        var aspect = line.Word() switch
        {
            "move" => Aspect.Move,
            "turn" => Aspect.Turn,
            "scale" => Aspect.Scale,
            "fade" => Aspect.Fade,
            "show" => Aspect.Show,
            "order" => Aspect.Order,
            var word => throw line.Unexpected(word),
        };
        var owner = aspect <= Aspect.Scale ? line.BoneOf(rig, target) : line.SlotOf(rig, target).Index;

        var keys = new List<CurveKey>();
        while (keys.Count == 0 || line.Take("|"))
        {
            var time = line.Number();
            // Equal times are allowed and make a jump, since Curves.Through steps past both keys
            // and starts from the later one.
            if (keys.Count > 0 && time < keys[^1].Time)
            {
                throw line.Fault("The keys are not in order of time.");
            }

            line.Expect(":");
            var value = ReadValue(line, aspect, owner);
            var way = ReadWay(line);
            // Show and order values hold indices, which have nothing in between, so they step. The
            // way is read all the same, to take its word off the line.
            keys.Add(new CurveKey(time, value, aspect >= Aspect.Show ? Curves.Step : way));
        }
        curves[Channel.Of(owner, aspect).Index] = Curves.Through([.. keys]);
    }

    /// <summary>
    /// Take moves on only at a match. If no way matches, the default pair has a null Value and
    /// Smooth steps in.
    /// </summary>
    private static Func<float, float> ReadWay(RigLine line) =>
        Curves.Ways.FirstOrDefault(way => line.Take(way.Key)).Value ?? Curves.Smooth;

    private Vector2 ReadValue(RigLine line, Aspect aspect, int owner) => aspect switch
    {
        Aspect.Move => line.Pair(),
        Aspect.Scale => line.Scale(),
        Aspect.Show => new Vector2(ReadShown(line, rig.Slots[owner])),
        Aspect.Order => line.Word() switch
        {
            "rest" => Vector2.Zero,
            "before" => new Vector2(line.SlotOf(rig, line.Word()).Index, -1),
            "after" => new Vector2(line.SlotOf(rig, line.Word()).Index, 1),
            var word => throw line.Unexpected(word),
        },
        _ => new Vector2(line.Number()),
    };

    private int ReadShown(RigLine line, Slot slot)
    {
        var attachment = line.Take("none") ? null : line.Word();
        if (attachment is not null)
        {
            slot.CanShow.Add(attachment);
        }

        // "none" gets an index of its own, as a null entry, because -1 already stands for a slot
        // at rest.
        rig.Shown.Add(attachment);
        return rig.Shown.Count - 1;
    }
}
