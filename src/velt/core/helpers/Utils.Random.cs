/*
 * Draws random elements, indexes and enum values and shuffles lists, with Chance behind each draw.
 * The searches with a predicate start at a random index and go round through RoundFrom, so they
 * test an element once at most. Both Shuffle methods leave the work to ShuffleThis, which swaps in
 * place.
 */
namespace Velt;

public static partial class Utils
{
    public static bool RandomBool() => Chance.Share() > 0.5f;

    public static T GetRandomElement<T>(this IList<T> list) => list[Chance.Below(list.Count)];

    public static T GetRandomElement<T>(this IList<T> list, Func<T, bool> predicate) =>
        list[GetRandomIndex(list, predicate)];

    /// <summary>The first match from a random place on, going round; that place itself when nothing matches.</summary>
    public static int GetRandomIndex<T>(this IList<T>? list, Func<T, bool> predicate)
    {
        if (list is not { Count: > 0 })
        {
            throw new ArgumentException("Get Random Element from empty list");
        }

        var start = Chance.Below(list.Count);
        // Matches are not equally likely: with matches at 0 and 3 in a list of four, starts 1, 2
        // and 3 all end at 3.
        return RoundFrom(start, list.Count).FirstOrDefault(index => predicate(list[index]), start);
    }

    /// <summary>The first answer other than null, asking the children from a random one on.</summary>
    public static T? GetRandomElement<T>(SceneObject container, Func<SceneObject, T?> predicate)
        where T : class
    {
        var children = container.Children;
        return RoundFrom(Chance.Below(children.Count), children.Count)
            .Select(index => predicate(children[index]))
            .FirstOrDefault(answer => answer is not null);
    }

    public static T GetRandomEnum<T>()
        where T : struct, Enum => Chance.Pick(Enum.GetValues<T>());

    public static void ShuffleThis<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            // The + 1 lets an element be swapped with itself; without it none could keep its
            // place.
            var other = Chance.Below(last + 1);
            (list[last], list[other]) = (list[other], list[last]);
        }
    }

    public static List<T> Shuffle<T>(List<T> list, bool create_copy = true)
    {
        // Without a copy the caller's own list is reordered and returned.
        var shuffled = create_copy ? CopyList(list) : list;
        shuffled.ShuffleThis();
        return shuffled;
    }

    public static T[] Shuffle<T>(T[] array, bool create_copy = true)
    {
        var shuffled = create_copy ? CopyArray(array) : array;
        shuffled.ShuffleThis();
        return shuffled;
    }

    /// <summary>
    /// Start 2 with count 4 gives 2, 3, 0, 1.
    /// </summary>
    private static IEnumerable<int> RoundFrom(int start, int count) =>
        Enumerable.Range(start, count).Select(index => index % count);
}
