using System.Reflection;
using Shell;
using SkiaSharp;
using Velt;

namespace Workshop;

/// <summary>
/// Counts all that a run keeps alive, by following every reference from the statics of its assemblies. So it also
/// finds what was destroyed or stopped and is still held by somebody.
/// </summary>
public static class Census
{
    public static readonly string[] Kinds = ["objects", "tweens", "routines", "subscriptions", "pictures", "the rest"];

    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly[] Assemblies =
        [.. new[] { typeof(Stage), typeof(VeltSettings), typeof(PomboGame) }.Select(type => type.Assembly)];

    private static readonly Dictionary<Type, FieldInfo[]> FieldsByType = [];

    /// <summary>A count for each of <see cref="Kinds"/>.</summary>
    public static int[] Take()
    {
        var counts = new int[Kinds.Length];
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var waiting = new Stack<object?>(Statics().Select(field => field.GetValue(null)));
        while (waiting.TryPop(out var thing))
        {
            if (thing is null || IsContent(thing) || (!thing.GetType().IsValueType && !seen.Add(thing)))
            {
                continue;
            }

            counts[KindOf(thing)] += thing.GetType().IsValueType ? 0 : 1;
            foreach (var held in HeldBy(thing))
            {
                waiting.Push(held);
            }
        }

        return counts;
    }

    /// <summary>What is read from the packaged files is kept once it is met, and there is only so much of it.</summary>
    private static bool IsContent(object thing) => thing is string or Rig or Picture or Picture[] or SoundClip
        || thing.GetType().Name is "Skin" or "RigAnimation" or "Slot" or "Attachment";

    private static int KindOf(object thing) => thing switch
    {
        Entity => 0,
        Tween => 1,
        Routine => 2,
        Delegate => 3,
        SKImage => 4,
        _ => 5,
    };

    private static IEnumerable<FieldInfo> Statics() => Assemblies
        .SelectMany(assembly => assembly.GetTypes())
        .SelectMany(Lineage)
        .Where(type => !type.ContainsGenericParameters && Assemblies.Contains(type.Assembly) && type.Name != "<>c")
        .Distinct()
        .SelectMany(type => type.GetFields(Declared | BindingFlags.Static))
        .Where(MayHold);

    private static IEnumerable<object?> HeldBy(object thing) => thing switch
    {
        // The headless host keeps the whole log, which the game itself does not.
        Action<LogEntry> { Target: List<LogEntry> } => [],
        Delegate { HasSingleTarget: true } handler => [handler.Target],
        Delegate handlers => handlers.GetInvocationList(),
        Array items => items.GetType().GetElementType()!.IsPrimitive ? [] : items.Cast<object?>(),
        _ => FieldsOf(thing.GetType()).Select(field => field.GetValue(thing)),
    };

    /// <summary>Of other people's types only the containers are opened.</summary>
    private static FieldInfo[] FieldsOf(Type type)
    {
        if (!FieldsByType.TryGetValue(type, out var fields))
        {
            var opens = Assemblies.Contains(type.Assembly) || type.IsValueType
                || type.Namespace?.StartsWith("System.Collections", StringComparison.Ordinal) == true;
            FieldsByType[type] = fields = opens
                ? [.. Lineage(type).SelectMany(each => each.GetFields(Declared | BindingFlags.Instance)).Where(MayHold)]
                : [];
        }

        return fields;
    }

    private static bool MayHold(FieldInfo field) =>
        field.FieldType is { IsPrimitive: false, IsEnum: false, IsPointer: false };

    private static IEnumerable<Type> Lineage(Type type) =>
        type.BaseType is { } parent ? [type, .. Lineage(parent)] : [type];
}
