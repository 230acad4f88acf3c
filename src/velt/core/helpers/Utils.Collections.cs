/*
 * Makes shallow copies of arrays and lists, so a change to the result leaves the source as it was,
 * and turns collections into text with one tab-separated line per entry.
 */
namespace Velt;

public static partial class Utils
{
    public static T[] CopyArray<T>(T[] array) => [.. array];

    public static List<T> CopyList<T>(ICollection<T> list) => [.. list];

    /// <summary>
    /// A null array counts as empty: adding 5 to null gives [5]. The given array keeps its length,
    /// so the caller must store the result.
    /// </summary>
    public static T[] CopyAndAddToEnd<T>(T[]? array, T element) => [.. array ?? [], element];

    /// <summary>An index outside the array gives a plain copy.</summary>
    public static T[] CopyAndRemoveAt<T>(T[] array, int index) => [.. array.Where((_, place) => place != index)];

    public static string ConvertToString<T>(IList<T> arr) => $"Length = {arr.Count}\n{EnumerableToString(arr)}";

    public static string ConvertToString<TKey, TValue>(IDictionary<TKey, TValue> dic) =>
        $"Length = {dic.Count}\n{string.Concat(dic.Select(entry => $"{entry.Key}:\t{entry.Value}\n"))}";

    public static string EnumerableToString<T>(IEnumerable<T> collection) =>
        string.Concat(collection.Select((element, index) => $"{index}:\t{element}\n"));

    public static void Add(this HashSet<string> list, Enum value) => list.Add(value.ToString());
}
