namespace Shell;

/// <summary>The units that each rig's walk covers in a second, at full size.</summary>
public static class Pace
{
    /// <summary>Also Mama's and Zuni's.</summary>
    public const float Adult = 2.2f;
    public const float Child = 1.8f;
    public const float Papa = 1.66f;
}
