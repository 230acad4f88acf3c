/*
 * Plays sounds through a headless run of the game and checks what callers can observe: how long a
 * sound lasts, which listeners fire and in what order, and what pauses, transitions and restarts
 * leave playing. Nearly all tests go through WithSound, which starts a run in a scene without
 * sounds and hands it to the test body. The body then advances the run itself with Step, Wait or
 * WaitUntil, so nothing progresses between two statements unless one of these is called. Times are
 * read from the game's own clock, and sounds are named by clips such as "qv-2".
 */
using System.Globalization;
using Shell;
using Velt;
using Velt.Audio;
using Velt.Localization;

namespace Tests.Framework;

public class AudioTests
{
    /// <summary>
    /// The whole body executes inside Fresh.Run, and the run is disposed when the test body returns
    /// or throws. Two frames pass first, so a test begins in the started scene "Quiet"; "Loud" is
    /// there for the transition test, whose Greeter speaks as that scene begins.
    /// </summary>
    private static void WithSound(Action<Headless> test) => Fresh.Run(() =>
    {
        using var run = new Headless(PomboGame.Definition with
        {
            Scenes = [("Quiet", _ => { }), ("Loud", root => root.Add<Greeter>())],
        });
        run.Step(2);
        test(run);
    });

    /// <summary>
    /// Measures from the moment of the call, not from the start of the sound, so call it right
    /// after starting the sound to get its full length. The result is rounded up to whole frames,
    /// which is why callers compare with a tolerance.
    /// </summary>
    private static double SecondsUntilOver(Headless run, PlayingSound sound)
    {
        var start = Clock.RealTime;
        run.WaitUntil(() => !sound.IsPlaying());
        return Clock.RealTime - start;
    }

    [Fact]
    public void A_sequence_plays_its_clips_and_pauses_then_stops_and_completes() => WithSound(run =>
    {
        // The pauses must read the same where the decimal mark is a comma.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        List<string> heard = [];
        // Entries that begin with "||" are pauses in seconds, here 0.5 + 2.5 = 3. The unknown clip
        // adds no time and does not end the sequence; it leaves one error. "QV-42" finds the clip
        // "qv-42", so names ignore case.
        var sound = AudioController.PlaySound(["qv-41", "||0.5", "no such clip", "QV-42", "||2.5"], StreamGroup.VOICE)
            .OnComplete(() => heard.Add("complete")).OnStop(() => heard.Add("stop"));
        // Samples the current clip after each frame, with "" once there is none. Distinct keeps
        // first occurrences, so "" may come last only if Clip() stays non-null through both
        // pauses; a gap there would put "" before "qv-42".
        run.Stepped += () => heard.Add(sound.Clip()?.Name ?? "");

        Assert.True(AudioController.IsSoundPlaying("qv-42", searchInWholeSequence: true));
        var speech = AudioController.LengthOf("qv-41") + AudioController.LengthOf("qv-42");
        Assert.Equal(speech + 3, SecondsUntilOver(run, sound), 0.1);
        Assert.Equal(["qv-41", "qv-42", "stop", "complete", ""], heard.Distinct());
        Assert.Contains("no such clip", Assert.Single(run.Errors));
    });

    /// <summary>
    /// The loop count is the total number of plays, with 0 counting as one: 3 loops last 3 lengths,
    /// and 0 loops last 1. Pitch divides the time, so pitch 2 gives half a length.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(3, 1, 3)]
    [InlineData(1, 2, 0.5)]
    public void Repeats_and_pitch_set_how_long_a_sound_lasts(int loops, float pitch, double lengths) => WithSound(run =>
    {
        var sound = AudioController.Play("qv-2").Loops(loops).Pitch(pitch).Start();
        Assert.Equal(lengths * AudioController.LengthOf("qv-2"), SecondsUntilOver(run, sound), 0.1);
    });

    [Theory]
    [InlineData("qv-41")]
    [InlineData("qv-41", "qv-42")]
    public void A_sound_makes_no_garbage_while_a_clip_plays_on(params string[] clips) => WithSound(run =>
    {
        var sound = AudioController.PlaySound(clips, StreamGroup.VOICE);
        // The counter covers the whole frame loop on this thread, not just the audio code, so an
        // allocation anywhere in a frame fails the test. Half a clip is waited for because moving
        // on to the next clip of a sequence is outside the promise; the last assertion confirms
        // that the sound was still going.
        var before = GC.GetAllocatedBytesForCurrentThread();
        run.Wait(AudioController.LengthOf(clips[0]) / 2);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.True(sound.IsPlaying());
    });

    [Fact]
    public void A_missing_or_finished_sound_still_completes_but_a_stopped_one_does_not() => WithSound(run =>
    {
        List<string> completed = [];
        // Completion of a missing clip is reported on a later frame, never inside Start, as the
        // empty list below shows. Callers can therefore rely on having the returned sound before
        // their listener runs.
        AudioController.Play("no such clip").OnComplete(() => completed.Add("missing")).Start();
        var stopped = AudioController.PlaySound("qv-2").OnComplete(() => completed.Add("stopped"));
        // StopSound returns how many sounds it stopped. Stopping drops the completion listener
        // that was already attached, yet a listener added to the sound afterwards is still called
        // on a later frame, hence "late" without "stopped".
        Assert.Equal(1, AudioController.StopSound("QV-2"));
        stopped.OnComplete(() => completed.Add("late"));
        Assert.Empty(completed);
        run.Wait(10);
        Assert.Equal(["missing", "late"], completed);
    });

    [Fact]
    public void A_voice_that_is_playing_is_joined_and_new_music_replaces_the_old() => WithSound(run =>
    {
        var first = AudioController.PlayVoice("qv-2");
        run.Wait(1);
        // PlayVoice hands back the sound that already speaks this clip instead of starting
        // another, while PlaySound starts a new one even in the same group.
        Assert.True(first == AudioController.PlayVoice("QV-2"));
        Assert.True(first != AudioController.PlaySound("qv-2", StreamGroup.VOICE));

        var music = AudioController.PlayMusic("Loopsong");
        AudioController.PlayMusic("street_noise2");
        Assert.False(music.IsPlaying());
    });

    [Theory]
    [InlineData(StreamGroup.VOICE, false)]
    [InlineData(StreamGroup.FX, false)]
    [InlineData(StreamGroup.FX, true)]
    public void A_second_line_on_a_callers_source_stops_the_first(StreamGroup second, bool cutAnswersBack) =>
        WithSound(run =>
        {
            var speaker = new SceneObject("Speaker").Add<SoundSource>();
            List<string> heard = [];
            PlayingSound? answer = null;
            var cut = AudioController.Play("qv-41").LikeVoice()
                .OnComplete(() => heard.Add("cut completes"))
                .OnStop(() =>
                {
                    heard.Add("cut stops");
                    if (cutAnswersBack)
                    {
                        // Its own listener speaks again on the same source, and is cut off in its turn.
                        answer = AudioController.Play("qv-42").LikeVoice().OnStop(() => heard.Add("answer stops"))
                            .Start(speaker);
                    }
                })
                .Start(speaker);
            run.Wait(0.5);
            var next = AudioController.Play("qv-2").Group(second).OnComplete(() => heard.Add("next completes"))
                .Start(speaker);

            string[] stops = cutAnswersBack ? ["cut stops", "answer stops"] : ["cut stops"];
            Assert.Equal((false, false, true), (cut.IsPlaying(), answer?.IsPlaying() ?? false, next.IsPlaying()));
            Assert.Equal(stops, heard);
            Assert.False(StreamGroup.VOICE.Container().IsSoundPlaying("qv-42"));
            SecondsUntilOver(run, next);
            // Gives pending listeners two more frames, so that a late "cut completes" would be
            // caught by the exact list below.
            run.Step(2);
            Assert.Equal([.. stops, "next completes"], heard);
            // A sound that lost its source must also leave its group, or the group would go on
            // reporting it as playing.
            Assert.False(StreamGroup.VOICE.Container().IsSoundPlayingAny());
        });

    [Theory]
    [InlineData("ends")]
    [InlineData("is stopped")]
    [InlineData("is asked for while the screen is covered")]
    public void A_phrase_stops_its_talk_however_it_ends(string how) => WithSound(run =>
    {
        List<bool> talking = [];
        // The callback receives true when the talk begins and false when it ends. Callers use it
        // to drive something like a speaking pose, so a missing false would leave that running.
        PlayingSound? Speak() => AudioController.Play("qv-2").StartPhrase(talking.Add);
        switch (how)
        {
            case "ends":
                Speak();
                run.Wait(AudioController.LengthOf("qv-2") + 0.5);
                break;
            case "is stopped":
                var phrase = Speak();
                run.Wait(0.5);
                phrase!.Stop();
                break;
            default:
                // In a transition that stays in the scene, which lives on to hear of the end.
                Assert.True(AudioController.IsValidPlay());
                // While the screen is covered the phrase gets a sound that does not play, but not
                // null. The callback must still hear true and then false, or whoever waits for the
                // end would wait on.
                SceneLoader.OnScreenObscured += () => Assert.False(Speak()!.IsPlaying());
                SceneLoader.SimulateTransition(null, show_ads: false);
                run.WaitUntil(() => !SceneLoader.IsLoadingLevel());
                run.Wait(1.5);
                break;
        }

        Assert.Equal([true, false], talking);
    });

    [Fact]
    public void A_fade_that_was_cut_short_does_not_touch_the_next_sound_of_its_stream() => WithSound(run =>
    {
        // Stop with a duration fades over that time. After 1 of 2 seconds Volume() reads 1 - 1/2 =
        // 0.5; the plain Stop then ends the sound with one second of fade left.
        var fading = AudioController.PlaySound("street_noise2", loop: true).Stop(2);
        run.Wait(1);
        Assert.Equal(0.5, fading.Volume(), 0.02);
        fading.Stop();

        var next = AudioController.PlaySound("street_noise2", loop: true);
        // Two seconds outlast the second that was left of the old fade, so a leftover would have
        // lowered or stopped this sound by now. The source still has its full 0.8, and a new fade
        // takes its own whole 2 seconds.
        run.Wait(2);
        Assert.True(next.TryGetSource(out var source));
        Assert.Equal(0.8f, source.Volume);
        Assert.Equal(2, SecondsUntilOver(run, next.Stop(2)), 0.05);
    });

    [Fact]
    public void A_transition_silences_all_but_music_and_lets_the_next_scene_speak() => WithSound(run =>
    {
        var music = AudioController.PlayMusic("Loopsong");
        var onOwnSource = AudioController.Play("qv-2").Start(new SceneObject("Speaker").Add<SoundSource>());
        var voice = AudioController.PlayVoice("qv-2");
        PlayingSound? refused = null;
        // Asks for a voice in the middle of the transition. The caller gets a sound that is not
        // playing instead of null, so it can be queried as usual.
        SceneLoader.OnScreenObscured += () => refused = AudioController.PlayVoice("qv-4");

        SceneLoader.SwitchToScene("Loud");
        run.WaitUntil(() => Stage.Active.Name == "Loud");

        Assert.Equal(
            [true, false, false, false], new[] { music, onOwnSource, voice, refused! }.Select(s => s.IsPlaying()));
        // The voice of the new scene starts on its first frame and must be neither refused nor
        // silenced by the transition that brought the scene in.
        Assert.True(AudioController.IsSoundPlaying("qv-3"));
    });

    [Fact]
    public void The_pause_holds_voices_but_not_clicks_or_group_fades() => WithSound(run =>
    {
        var voice = AudioController.PlayVoice("qv-41");
        PauseManager.SetPause(true);
        ButtonClickSound.Play();
        StreamGroup.MUSIC.Container().SetVolume(0, duration: 1);
        // The fade starts from the present volume, so nothing has changed before the first frame
        // passes.
        Assert.Equal(0.8, AudioController.GetGroupVolume(StreamGroup.MUSIC), 1e-4);
        run.Wait(5);

        // A held voice still counts as playing. The click, by contrast, has run out during the
        // pause and left its group.
        Assert.True(voice.IsPlaying());
        Assert.False(StreamGroup.FX.Container().IsSoundPlayingAny());
        Assert.Equal(0, AudioController.GetGroupVolume(StreamGroup.MUSIC));
    });

    [Fact]
    public void Only_what_was_saved_survives_a_restart()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        // Each call is a separate start of the game over the same data folder, so the second sees
        // just what the first wrote there. The result reads as the volume in percent followed by
        // one mute flag for each group.
        string OneRun(Action change) => Fresh.Run(() =>
        {
            using var run = new Headless(_ => { }, new RunOptions { DataFolder = folder });
            LocalizationManager.Initialize(new LocalizationResources());
            change();
            var mutes = AudioController.GetGroups().Select(group => group.IsMuted());
            return $"{AudioController.GetVolume() * 100} {string.Join(" ", mutes)}";
        });

        OneRun(() =>
        {
            AudioController.SetVolume(0.5f, save_prefs: true);
            AudioController.EnableMusic(false);
            AudioController.MuteStreams(StreamGroup.VOICE, true);
            // A muted voice yields null from StartPhrase and its callback is not invoked, not even
            // with true.
            Assert.Null(AudioController.Play("qv-2").StartPhrase(_ => Assert.Fail("A muted voice must not talk.")));
        });
        // The volume of 0.5 returns as 50, while one of the two mutes set above is gone after the
        // restart.
        Assert.Equal("50 False False True", OneRun(() => { }));
        Directory.Delete(folder, recursive: true);
    }

    private sealed class Greeter : Component
    {
        protected override void OnFirstFrame() => AudioController.PlayVoice("qv-3");
    }
}
