using System.Collections.Concurrent;

namespace Engine;

/// <summary>A sound device in software: the frame starts voices, and the sound card's thread draws their sum.</summary>
public sealed class Mixer : ISoundDevice
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    private readonly ConcurrentQueue<MixerVoice> ready = [];
    private readonly List<MixerVoice> voices = [];

    public IVoice Start(SoundClip clip, float position, VoiceSettings settings)
    {
        var voice = new MixerVoice(clip, settings);

        // Setting up a decoder takes milliseconds, which neither the frame nor the sound card can spare.
        Task.Run(() =>
        {
            if (voice.TryOpen(position))
            {
                ready.Enqueue(voice);
            }
        });
        return voice;
    }

    /// <summary>Fills a buffer with the next samples, left and right in turn. For one thread only.</summary>
    public void Fill(Span<float> samples)
    {
        while (ready.TryDequeue(out var voice))
        {
            voices.Add(voice);
        }

        samples.Clear();
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].AddTo(samples))
            {
                continue;
            }

            voices[i].Dispose();
            voices.RemoveAt(i);
        }

        foreach (ref var sample in samples)
        {
            sample = Math.Clamp(sample, -1, 1);
        }
    }
}
