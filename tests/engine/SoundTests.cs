/*
 * Checks sound at three levels: loading clips, the state of a source as time passes, and the
 * samples that come out of the mixer. WithSource gives a test a source holding the half-second
 * tone and asserts afterwards that the run logged no errors. For the samples, PlayAloud connects a
 * new Mixer, and Hear and Take pull the left channel out of it. DecodedSounds.LongestClip is the
 * limit up to which clips are decoded whole, and tests set it to exercise both ways of decoding.
 */
namespace Tests.EngineCore;

public class SoundTests
{
    /// <summary>Half a second of a 440 Hz sine at half loudness: whole waves, so that it loops cleanly.</summary>
    private static byte[] ToneFile => File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "engine", "tone.ogg"));

    private static SoundClip Tone => SoundClip.FromBytes("tone", ToneFile);

    [Fact]
    public void A_clip_knows_its_length_and_a_broken_file_is_refused() => Fresh.Run(() =>
    {
        Assert.Equal(0.5f, Tone.Length);
        // Nothing at all, a cut near the start, one byte missing at either end, and zeros. Bad
        // data throws, whereas a missing path below gives null.
        foreach (var broken in new[] { [], ToneFile[..20], ToneFile[..^1], ToneFile[1..], new byte[5000] })
        {
            Assert.Throws<InvalidDataException>(() => SoundClip.FromBytes("broken", broken));
        }

        Assert.Null(SoundClip.Load("sounds/nothing.ogg"));
        var shipped = Content.List("sounds", "*.ogg", SearchOption.AllDirectories);
        Assert.NotEmpty(shipped);
        Assert.All(shipped, path => Assert.InRange(SoundClip.Load(path)!.Length, 0.01f, 600));
    });

    /// <summary>
    /// The expected time is what is left of the clip divided by pitch: (0.5 - 0.3) / 1 = 0.2, and
    /// 0.5 / 2 = 0.25.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0.5)]
    [InlineData(2, 0, 0.25)]
    [InlineData(1, 0.3f, 0.2)]
    public void A_source_ends_by_real_time(float pitch, float start, double seconds) => WithSource((source, run) =>
    {
        // Game time stands still, so the source can end by real time alone.
        Clock.Scale = 0;
        (source.Pitch, source.Position) = (pitch, start);
        source.Play();
        run.WaitUntil(() => !source.IsPlaying);
        // The end is noticed at a frame, hence a tolerance of slightly more than one frame.
        Assert.Equal(seconds, Clock.RealTime, 1.1 * Headless.FrameTime);
        Assert.Equal(0, source.Position);
    });

    [Fact]
    public void Pauses_hold_a_source_and_a_loop_wraps_until_it_is_disabled() => WithSource((source, run) =>
    {
        // Takes the absolute position expected after a further 0.2 seconds, so an unchanged number
        // means that the source was held.
        void AfterAWhile(float position)
        {
            run.Wait(0.2);
            Assert.True(source.IsPlaying);
            Assert.Equal(position, source.Position, 0.001);
        }

        source.Loop = true;
        source.Play();
        AfterAWhile(0.2f);
        source.Paused = true;
        AfterAWhile(0.2f);
        (source.Paused, Listener.Paused) = (false, true);
        AfterAWhile(0.2f);
        source.IgnoresListenerPause = true;
        // The listener is still paused; the source moves on because it now ignores that. The next
        // 0.2 seconds reach 0.6, which wraps to 0.1 in the half-second clip.
        AfterAWhile(0.4f);
        AfterAWhile(0.1f);

        source.Object.SetActive(false);
        Assert.False(source.IsPlaying);
        source.PlayWhenEnabled = true;
        source.Object.SetActive(true);
        // Playing restarts from the beginning when enabled; going on from 0.1 would give 0.3.
        AfterAWhile(0.2f);
    });

    [Theory]
    [InlineData(1, 0, 1, 0.5, true)]
    [InlineData(2, 0, 0.5f, 0.25, true)]
    [InlineData(1, 0.25f, 1, 0.25, true)]
    [InlineData(1, 0, 1, 0.5, false)]
    [InlineData(2, 0, 0.5f, 0.25, false)]
    [InlineData(1, 0.25f, 1, 0.25, false)]
    public void The_mixer_follows_pitch_start_and_volume(
        float pitch, float start, float volume, double seconds, bool decodedWhole) =>
        WithSource((source, _) =>
        {
            // A limit equal to the tone's length lets it be decoded whole; 0 rules that out.
            DecodedSounds.LongestClip = decodedWhole ? Tone.Length : 0;
            (source.Pitch, source.Position, source.Volume, Listener.Volume) = (pitch, start, volume, volume);
            var heard = Hear(PlayAloud(source), seconds: 1);

            // The captured second is longer than each case, so the last sample that is not zero
            // marks the end of the sound.
            var length = Array.FindLastIndex(heard, sample => sample != 0);
            // Counts rises through zero, one per wave. At pitch 2 the tone is 880 Hz for 0.25
            // seconds, which makes 220.
            var waves = Enumerable.Range(1, length).Count(i => heard[i - 1] < 0 && heard[i] >= 0);
            Assert.Equal(seconds, (double)length / Mixer.SampleRate, 0.001);
            Assert.Equal(440 * pitch * seconds, waves, 2.0);
            // The tone peaks at 0.5, and source and listener volume multiply: 0.5 * 0.5 * 0.5 =
            // 0.125 in the quiet cases.
            Assert.Equal(0.5 * volume * volume, heard.Max(), 0.03);
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_loop_has_no_gap_and_muting_pausing_and_stopping_do_not_click(bool decodedWhole) =>
        WithSource((source, run) =>
    {
        DecodedSounds.LongestClip = decodedWhole ? Tone.Length : 0;
        source.Loop = true;
        var mixer = PlayAloud(source);
        List<float> all = [.. Hear(mixer, seconds: 2)];
        var period = Mixer.SampleRate / 2;
        // The first and fourth rounds must match sample for sample; a gap at a wrap would shift
        // the later one. The first 100 frames of both are left out.
        Assert.Equal(all[100..period], all[(3 * period + 100)..]);

        (Action Change, bool Sounds)[] steps =
        [
            (() => source.Mute = true, false), (() => source.Mute = false, true),
            (() => Listener.Paused = true, false), (() => Listener.Paused = false, true), (source.Stop, false),
        ];
        foreach (var (change, sounds) in steps)
        {
            change();
            run.Step();
            all.AddRange(Take(mixer, 1001));
            // Judges the newest 500 samples alone, which leaves the earlier ones for fading in or
            // out.
            Assert.Equal(sounds, all[^500..].Max() > 0);
        }

        // A click is a large step between neighbouring samples. The pieces were taken without a
        // break, so the joints between the changes are checked as well.
        Assert.InRange(all.Zip(all.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.06);
    });

    [Fact]
    public void Short_sounds_are_decoded_once_and_kept_within_their_room() => Fresh.Run(() =>
    {
        var clips = Content.List("sounds", "*.ogg", SearchOption.AllDirectories)
            .Select(path => SoundClip.Load(path)!)
            .Where(clip => clip.Length <= DecodedSounds.LongestClip)
            .ToArray();
        var first = DecodedSounds.Of(clips[0]);
        Assert.Same(first, DecodedSounds.Of(clips[0]));
        // Count covers the samples of all channels, so it is divided by channels and rate to get
        // seconds.
        Assert.Equal(clips[0].Length, (float)first.Count / first.Channels / first.Rate, 0.001);

        // The shipped clips need more room than there is, so the least lately played make way.
        foreach (var clip in clips)
        {
            DecodedSounds.Of(clip);
            Assert.InRange(DecodedSounds.Bytes, 1, DecodedSounds.MostBytes);
        }

        Assert.Same(DecodedSounds.Of(clips[^1]), DecodedSounds.Of(clips[^1]));
        // A different object shows that the first clip had been dropped and was decoded again.
        Assert.NotSame(first, DecodedSounds.Of(clips[0]));
    });

    private static void WithSource(Action<SoundSource, Headless> test) => Fresh.Run(() =>
    {
        using var run = new Headless(_ => { });
        var source = new SceneObject("Source").Add<SoundSource>();
        source.Clip = Tone;
        test(source, run);
        Assert.Empty(run.Errors);
    });

    private static Mixer PlayAloud(SoundSource source)
    {
        var mixer = new Mixer();
        Listener.Output = mixer;
        source.Play();
        return mixer;
    }

    /// <summary>The left channel from its first sound on; a decoder is set up in the background.</summary>
    private static float[] Hear(Mixer mixer, int seconds)
    {
        // Pulls one frame at a time until something sounds, giving up after a minute. The frame
        // that ends the wait is not part of the result.
        Assert.True(SpinWait.SpinUntil(() => Take(mixer, 1)[0] != 0, TimeSpan.FromMinutes(1)));
        return Take(mixer, seconds * Mixer.SampleRate);
    }

    private static float[] Take(Mixer mixer, int frames)
    {
        var samples = new float[frames * Mixer.Channels];
        mixer.Fill(samples);
        // Samples of the channels alternate, so each group's first one is the left.
        return [.. samples.Where((_, i) => i % Mixer.Channels == 0)];
    }
}
