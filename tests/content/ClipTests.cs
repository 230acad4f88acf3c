/*
 * Checks the shipped Ogg clips: that the spoken lines are complete in each language, and that the
 * loudness of each clip is within bounds. Both tests get their clips from ClipsIn, and LevelsOf
 * decodes a whole clip to measure it.
 */
using NVorbis;

namespace Tests;

public class ClipTests
{
    private const string Voices = "sounds/MultiLanguage";

    [Fact]
    public void Every_language_has_every_line()
    {
        var clips = ClipsIn(Voices);
        // A file name found in any one language is then required in all of them.
        var lines = clips.Select(Path.GetFileName).Distinct();
        var languages = Directory.GetDirectories(Content.PathOf(Voices)).Select(Path.GetFileName);

        var wanted = from language in languages from line in lines select $"{Voices}/{language}/{line}";

        Assert.Empty(wanted.Except(clips));
    }

    [Fact]
    public void No_clip_is_silent_or_overdriven() => Assert.All(ClipsIn("sounds"), clip =>
    {
        var (peak, average) = LevelsOf(clip);
        Assert.True(average > -35, $"{clip} is all but silent, at {average:F1} dB");
        Assert.True(peak < -1, $"{clip} peaks at {peak:F1} dB");
    });

    private static string[] ClipsIn(string folder)
    {
        var clips = Content.List(folder, "*.ogg", SearchOption.AllDirectories);
        // With no clips both tests would pass without checking anything, for instance after the
        // folder was renamed.
        Assert.NotEmpty(clips);
        return clips;
    }

    /// <summary>The clip's peak and root mean square, in decibels from full scale.</summary>
    private static (double Peak, double Average) LevelsOf(string clip)
    {
        using var reader = new VorbisReader(Content.PathOf(clip));
        var buffer = new float[8192];
        double peak = 0, energy = 0, length = 0;
        for (int read; (read = reader.ReadSamples(buffer, 0, buffer.Length)) > 0; length += read)
        {
            foreach (var sample in buffer.AsSpan(0, read))
            {
                peak = Math.Max(peak, Math.Abs(sample));
                energy += sample * sample;
            }
        }
        // The peak is an amplitude, so 0.5 gives about -6 dB. The energy is already squared and
        // takes 10 instead of 20. Pure silence gives minus infinity, which fails the average
        // check.
        return (20 * Math.Log10(peak), 10 * Math.Log10(energy / length));
    }
}
