namespace Velt.Utility;

/// <summary>The generation of the engine that the build targets. Older code asks it before using newer calls.</summary>
public static class EngineVersion
{
    /// <summary>Kept as their numbers, so none may be renumbered.</summary>
    public enum Version
    {
        Engine5_4 = 0,
        Engine2017 = 1,
        EngineLast = 2,
        Engine2019 = 3,
    }

    public static Version Current => Version.Engine2019;

    public static bool Is2017OrNewer => true;

    public static bool Is2018OrNewer => true;
}
