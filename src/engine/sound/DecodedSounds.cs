using NVorbis;

namespace Engine;

/// <summary>A short sound decoded whole, as 16-bit samples with the channels in turn.</summary>
public sealed record DecodedSound(SoundClip Clip, short[] Samples, int Count, int Channels, int Rate);

/// <summary>
/// Short sounds, decoded once and kept while there is room, the one played least lately going first. A decoder holds
/// half a megabyte of tables; one for every tap and coin would outlive its sound and pile up in the oldest garbage.
/// </summary>
public static class DecodedSounds
{
    /// <summary>What is kept at most, in bytes. The game's taps, coins and short words fit several times over.</summary>
    public const long MostBytes = 4 << 20;

    private const float Loudest = short.MaxValue;

    private static readonly Lock Gate = new();

    // The one played most lately comes first.
    private static readonly LinkedList<DecodedSound> Kept = [];
    private static long bytes;

    /// <summary>Clips up to this many seconds long are decoded whole. Longer ones, such as music, as they play.</summary>
    public static float LongestClip { get; set; } = 3;

    public static long Bytes
    {
        get
        {
            lock (Gate)
            {
                return bytes;
            }
        }
    }

    /// <exception cref="InvalidDataException">The clip cannot be decoded.</exception>
    public static DecodedSound Of(SoundClip clip)
    {
        lock (Gate)
        {
            for (var node = Kept.First; node is not null; node = node.Next)
            {
                if (node.Value.Clip == clip)
                {
                    Kept.Remove(node);
                    Kept.AddFirst(node);
                    return node.Value;
                }
            }
        }

        var decoded = Decode(clip);
        lock (Gate)
        {
            Kept.AddFirst(decoded);
            bytes += sizeof(short) * decoded.Samples.LongLength;
            while (bytes > MostBytes && Kept.Last is { } oldest && oldest != Kept.First)
            {
                bytes -= sizeof(short) * oldest.Value.Samples.LongLength;
                Kept.RemoveLast();
            }
        }

        return decoded;
    }

    private static DecodedSound Decode(SoundClip clip)
    {
        using var reader = new VorbisReader(clip.Open());
        var channels = reader.Channels;
        var samples = new short[Math.Max(0, reader.TotalSamples) * channels];
        var chunk = new float[4096 * channels];
        var count = 0;
        for (int read; count < samples.Length && (read = reader.ReadSamples(chunk, 0, chunk.Length)) > 0;)
        {
            foreach (var sample in chunk.AsSpan(0, Math.Min(read, samples.Length - count)))
            {
                samples[count++] = (short)MathF.Round(Math.Clamp(sample, -1, 1) * Loudest);
            }
        }

        return new DecodedSound(clip, samples, count, channels, reader.SampleRate);
    }
}
