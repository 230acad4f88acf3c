namespace Velt.Audio;

/// <summary>Plays clips one after another on a stream, with pauses between them, once or over and over.</summary>
internal sealed class AudioSequenceStream(AudioStream stream, AudioHandler request)
{
    private readonly float[] intervals = request.intervals ?? [];
    private Routine? routine;

    public SoundClip?[] clips { get; } = request.audio_clips;

    public float length { get; } = request.CalculateFullLength();

    /// <summary>How many passes are left, this one included. Negative means no end.</summary>
    public int repeats { get; set; } = request.repeats;

    public void Start() => routine = CoroutineHandler.Start(Play());

    public void Stop() => CoroutineHandler.Stop(routine);

    private IEnumerator Play()
    {
        // One wait serves every clip. Made in the frame after a clip began, it would be garbage where nothing begins.
        var end = new WaitForEndAudio(stream);
        while (true)
        {
            for (var index = 0; index <= clips.Length; index++)
            {
                if (intervals.ElementAtOrDefault(index) is > 0 and var pause)
                {
                    yield return stream.src.IgnoresListenerPause ? Wait.RealSeconds(pause) : Wait.Seconds(pause);
                }

                if (clips.ElementAtOrDefault(index) is { } clip)
                {
                    stream.PlayClip(clip);

                    // A source that cannot play ends every clip at once, and an endless list must still let
                    // frames pass.
                    yield return null;
                    yield return end;
                }
            }

            if (repeats is 0 or 1)
            {
                stream.CompleteStream();
                yield break;
            }

            repeats = Math.Max(repeats - 1, -1);
        }
    }
}
