using Velt.Audio;

namespace Velt.Utility;

/// <summary>What the hidden menu changes in the sound groups.</summary>
public static class AudioCoreBridge
{
    /// <summary>Whether sounds speed up and slow down with the game.</summary>
    public static void ChangeHandleTimeScaleForAudio(bool handle)
    {
        foreach (var group in AudioControllerBase.GetGroups())
        {
            group.HandleTimeScale = handle;
        }
    }
}
