using Velt;

namespace StandIns;

/// <summary>Opens the stand-ins of the Android plug-ins by the names of their Java classes.</summary>
public sealed class JavaBridge : IJavaBridge
{
    public Dictionary<string, IJavaClass> Classes { get; } = [];

    public object CurrentActivity { get; } = new Activity();

    public IJavaClass? Open(string className) => Classes.GetValueOrDefault(className);

    /// <summary>All that a plug-in can tell of the activity is that it was given one.</summary>
    internal sealed class Activity;
}
