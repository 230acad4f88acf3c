namespace Velt.Audio;

/// <summary>Waits until a stream's clip has ended, and meanwhile keeps its pitch in step with game time.</summary>
internal sealed class WaitForEndAudio(AudioStream stream) : IEnumerator
{
    public object? Current => null;

    public bool MoveNext()
    {
        stream.ApplyPitch();
        return stream.src.IsPlaying;
    }

    public void Reset() { }
}
