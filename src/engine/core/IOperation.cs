namespace Engine;

/// <summary>Work that takes some frames.</summary>
public interface IOperation
{
    event Action? Completed;

    /// <summary>From 0 to 1.</summary>
    float Progress { get; }

    bool IsDone { get; }
}
