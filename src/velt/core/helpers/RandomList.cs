namespace Velt.Utility;

/// <summary>A list that hands out its elements round and round, in an order shuffled once.</summary>
public sealed class RandomList<T> : List<T>
{
    // Too far from any count to pass for it.
    private const int NeverShuffled = -3;

    private int last_shuffled = NeverShuffled;

    public RandomList(int capacity = 0)
        : base(capacity) { }

    public RandomList(IEnumerable<T> collection)
        : base(collection) { }

    /// <summary>The place of the element that was handed out last.</summary>
    public int index { get; private set; }

    public void ForceShuffle() => last_shuffled = NeverShuffled;

    /// <summary>The next element. The list is shuffled anew once its count has changed by two or more.</summary>
    public T? Get()
    {
        if (Count == 0)
        {
            return default;
        }

        if (Math.Abs(last_shuffled - Count) >= 2)
        {
            this.ShuffleThis();
            (last_shuffled, index) = (Count, 0);
        }

        index = (index + 1) % Count;
        return this[index];
    }
}
