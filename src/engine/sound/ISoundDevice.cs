namespace Engine;

/// <summary>What makes clips heard. Nothing is read back from it, so the game plays the same without one.</summary>
public interface ISoundDevice
{
    /// <summary>Starts a clip some seconds into it.</summary>
    IVoice Start(SoundClip clip, float position, VoiceSettings settings);
}

/// <summary>One clip sounding on a device. Unless it loops, it ends by itself.</summary>
public interface IVoice
{
    void Adjust(VoiceSettings settings);

    void Stop();
}

/// <summary>How a voice sounds just now.</summary>
public readonly record struct VoiceSettings(float Gain, float Pitch, bool Loop, bool Paused);
