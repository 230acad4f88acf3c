namespace Engine;

/// <summary>A named moment in an animation.</summary>
internal readonly record struct RigEvent(float Time, string Name);

/// <summary>A motion: a curve for each channel that it keys, and its events in order of time.</summary>
internal sealed record RigAnimation(string Name, float Duration, Curve?[] Curves, RigEvent[] Events);
