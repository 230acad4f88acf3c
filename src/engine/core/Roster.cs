namespace Engine;

/// <summary>A list in order of arrival that may gain and lose members while it is walked.</summary>
internal sealed class Roster<T>
    where T : class
{
    private readonly List<T?> seats = [];
    private readonly Dictionary<T, int> seatOf = new(ReferenceEqualityComparer.Instance);

    public int Count => seatOf.Count;

    public void Add(T member)
    {
        if (seatOf.TryAdd(member, seats.Count))
        {
            seats.Add(member);
        }
    }

    public void Remove(T member)
    {
        if (seatOf.Remove(member, out var seat))
        {
            seats[seat] = null;
        }
    }

    /// <summary>Closes the gaps that leavers left. Must not be called during a walk.</summary>
    public void Tidy()
    {
        if (seats.Count == seatOf.Count)
        {
            return;
        }

        seats.RemoveAll(static member => member is null);
        for (var seat = 0; seat < seats.Count; seat++)
        {
            seatOf[seats[seat]!] = seat;
        }
    }

    /// <summary>Walks those who were members when the walk began and still are.</summary>
    public Walker GetEnumerator() => new(seats);

    public struct Walker(List<T?> seats)
    {
        private readonly int end = seats.Count;
        private int seat = -1;

        public readonly T Current => seats[seat]!;

        public bool MoveNext()
        {
            do
            {
                seat++;
            }
            while (seat < end && seats[seat] is null);
            return seat < end;
        }
    }
}
