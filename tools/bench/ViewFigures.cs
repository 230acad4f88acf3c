namespace Bench;

/// <summary>What was measured in one scene, or at one station of the beach. Times are in milliseconds.</summary>
internal sealed class ViewFigures
{
    /// <summary>The visible frames that were drawn, logic and picture together.</summary>
    public List<Cost> Frames { get; } = [];

    /// <summary>The reference load, timed between those frames so that a busy machine slows both alike.</summary>
    public List<Cost> Reference { get; } = [];

    /// <summary>The logic of every visible frame, drawn or not.</summary>
    public List<float> Logic { get; } = [];

    /// <summary>How many visible frames allocated at all.</summary>
    public int Allocating { get; set; }

    /// <summary>How many of those followed several others. A start or an end allocates only once.</summary>
    public int Churning { get; set; }

    /// <summary>The longest that the screen stayed covered on the way here.</summary>
    public double Load { get; set; }
}
