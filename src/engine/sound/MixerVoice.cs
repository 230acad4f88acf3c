using System.Runtime.InteropServices;
using NVorbis;

namespace Engine;

/// <summary>
/// Plays one clip, decoded whole if it is short and a little at a time if not, at the mixer's rate and the voice's pitch.
/// </summary>
internal sealed class MixerVoice(SoundClip clip, VoiceSettings settings) : IVoice, IDisposable
{
    /// <summary>A jump in loudness is heard as a click, so a change is spread over 5 ms.</summary>
    private const float GainStep = 1 / (0.005f * Mixer.SampleRate);

    private readonly Lock gate = new();
    private VoiceSettings wanted = settings;
    private volatile bool stopped;
    private volatile string? failure;

    private VorbisReader? reader;
    private DecodedSound? whole;
    private float[] decoded = [];
    private int channels;
    private int rate;
    private int decodedCount;
    private int next;
    private int silentFrames;

    // The playing point lies between b and c, this share of the way; it starts before the window has been filled.
    private Vector2 a, b, c, d;
    private double share = 3;
    private float? gain;

    public void Adjust(VoiceSettings settings)
    {
        lock (gate)
        {
            wanted = settings;
        }

        // The log belongs to the frame's thread.
        if (failure is not null)
        {
            Log.Error($"Cannot play the sound \"{clip.Name}\": {Interlocked.Exchange(ref failure, null)}");
        }
    }

    public void Stop() => stopped = true;

    public void Dispose() => reader?.Dispose();

    public bool TryOpen(float position)
    {
        try
        {
            if (clip.Length <= DecodedSounds.LongestClip)
            {
                whole = DecodedSounds.Of(clip);
                (channels, rate, decodedCount) = (whole.Channels, whole.Rate, whole.Count);
                next = (int)Math.Min((long)((double)position * rate) * channels, decodedCount);
                return true;
            }

            reader = new VorbisReader(clip.Open());
            (channels, rate) = (reader.Channels, reader.SampleRate);
            decoded = new float[1024 * channels];
            Skip((long)((double)position * rate) * channels);
            return true;
        }
        catch (Exception exception)
        {
            failure = exception.Message;
            Dispose();
            return false;
        }
    }

    /// <summary>Adds the next stretch of the clip to the samples. False once there will be no more.</summary>
    public bool AddTo(Span<float> samples)
    {
        VoiceSettings now;
        lock (gate)
        {
            now = wanted;
        }

        try
        {
            var held = stopped || now.Paused || now.Pitch <= 0;
            Mix(MemoryMarshal.Cast<float, Vector2>(samples), now, held);
            return silentFrames < 4 && !(stopped && gain == 0);
        }
        catch (Exception exception)
        {
            // A damaged clip falls silent; an exception on the sound card's thread would end the program.
            failure = exception.Message;
            return false;
        }
    }

    private void Mix(Span<Vector2> frames, VoiceSettings now, bool held)
    {
        var step = (double)now.Pitch * rate / Mixer.SampleRate;
        var target = held ? 0 : now.Gain;
        var level = gain ?? target;
        for (var i = 0; i < frames.Length && !(held && level == 0); i++, share += step)
        {
            for (; share >= 1; share--)
            {
                (a, b, c, d) = (b, c, d, NextFrame(now.Loop));
            }

            level += Math.Clamp(target - level, -GainStep, GainStep);
            frames[i] += level * Interpolate((float)share);
        }

        gain = level;
    }

    /// <summary>A Catmull-Rom curve through the four frames; a straight line would make speech hiss.</summary>
    private Vector2 Interpolate(float t) =>
        b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

    private Vector2 NextFrame(bool loop)
    {
        if (next == decodedCount && (silentFrames > 0 || !Decode(loop)))
        {
            silentFrames++;
            return Vector2.Zero;
        }

        var frame = new Vector2(SampleAt(next), SampleAt(channels > 1 ? next + 1 : next));
        next += channels;
        return frame;
    }

    private float SampleAt(int index) => whole is null ? decoded[index] : whole.Samples[index] / (float)short.MaxValue;

    private bool Decode(bool loop)
    {
        if (reader is null)
        {
            // A clip decoded whole starts again from its first sample.
            next = loop ? 0 : next;
            return loop && decodedCount > 0;
        }

        next = 0;
        decodedCount = reader.ReadSamples(decoded, 0, decoded.Length);
        if (decodedCount == 0 && loop)
        {
            // Seeking back would lose the first samples of a clip that fits into one Ogg page.
            reader.Dispose();
            reader = new VorbisReader(clip.Open());
            decodedCount = reader.ReadSamples(decoded, 0, decoded.Length);
        }

        return decodedCount > 0;
    }

    private void Skip(long samples)
    {
        while (Decode(loop: false) && samples >= decodedCount)
        {
            samples -= decodedCount;
        }

        next = (int)Math.Min(samples, decodedCount);
    }
}
