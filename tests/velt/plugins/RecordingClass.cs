using StandIns;
using Velt;

namespace Tests.Framework;

/// <summary>A Java class that notes its calls, and throws if it is broken.</summary>
internal sealed class RecordingClass(bool isBroken = false) : IJavaClass
{
    public List<(string Method, object[] Args)> Calls { get; } = [];

    public static Dictionary<string, IJavaClass> Installed => ((JavaBridge)PlatformServices.Java).Classes;

    public object? CallStatic(string method, params object[] args)
    {
        Calls.Add((method, args));
        return isBroken ? throw new InvalidOperationException("broken") : null;
    }
}
