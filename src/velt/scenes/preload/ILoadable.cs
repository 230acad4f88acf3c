namespace Velt;

/// <summary>Something that a scene needs loaded. Its enumerator is the routine that loads it.</summary>
public interface ILoadable : IEnumerable
{
    /// <summary>A content path, an address or another key.</summary>
    string identifier { get; }

    bool isDone { get; }

    /// <summary>From 0 to 1.</summary>
    float progress { get; }

    /// <summary>The byte counts of a download under way; null or empty when there are none to show.</summary>
    string? GetProgressBytesString();
}
