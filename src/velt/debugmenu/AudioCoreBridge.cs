using System.Reflection;

namespace Velt.Utility;

/// <summary>Reaches the sound groups by name, so that the hidden menu also works in a game without them.</summary>
public static class AudioCoreBridge
{
    /// <summary>Whether sounds speed up and slow down with the game.</summary>
    public static void ChangeHandleTimeScaleForAudio(bool handle)
    {
        try
        {
            var groups = Type.GetType("Velt.Audio.AudioControllerBase")
                ?.GetField("groups", BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic);
            var flag = Type.GetType("Velt.Audio.AudioStreamContainer")?.GetProperty("HandleTimeScale");
            foreach (var group in groups?.GetValue(null) as IEnumerable ?? Array.Empty<object>())
            {
                flag?.SetValue(group, handle);
            }
        }
        catch (Exception)
        {
            // The sounds keep their pace, which hinders no test.
        }
    }
}
