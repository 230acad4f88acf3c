namespace Engine;

/// <summary>Where each further pass of a looping tween begins.</summary>
public enum LoopStyle
{
    /// <summary>At the start again.</summary>
    Restart,

    /// <summary>At the end, to run back.</summary>
    Yoyo,

    /// <summary>At the end, to run as far again.</summary>
    Incremental,
}
