namespace Engine;

/// <summary>An output that sources can be routed through, to be turned up and down together.</summary>
public sealed class SoundBus
{
    public float Volume { get; set; } = 1;
}
