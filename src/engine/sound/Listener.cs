namespace Engine;

/// <summary>What all sound passes through. Sounds have no place in the world, so there is one for the run.</summary>
public static class Listener
{
    public static float Volume
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Holds every source where it is, except those that ignore it.</summary>
    public static bool Paused { get; set; }

    /// <summary>The host's device. Without one nothing is decoded, and sources keep time all the same.</summary>
    public static ISoundDevice? Output { get; set; }
}
