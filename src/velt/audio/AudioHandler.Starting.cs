namespace Velt.Audio;

public sealed partial class AudioHandler
{
    /// <summary>Starts the request if need be, and gives the seconds that it will take.</summary>
    public static implicit operator float(AudioHandler request) =>
        request.IsStarted ? request.playingSound.TimeLeft() : request.Start().Length();

    /// <summary>Starts it on the caller's source, or else on one from the group's pool.</summary>
    public PlayingSound Start(SoundSource? source = null) => InternalStart(source);

    public PlayingSound Play(SoundSource? source = null) => InternalStart(source);

    public PlayingSound Playing() => IsStarted ? playingSound : Start();

    public PlayingSound Wait() => Playing();

    /// <summary>
    /// Speaks a line, and tells an animation when to talk. Null, and nothing happens, while voices are muted.
    /// </summary>
    public PlayingSound? StartPhrase(Action<bool>? animation_action)
    {
        if (!IsStarted)
        {
            LikeVoice();
        }

        if (AudioControllerBase.GetGroup(stream_group_id).IsMuted())
        {
            return null;
        }

        if (animation_action is not null)
        {
            // Stopped, refused or finished, a line ends with its stop listeners, and the talk with it.
            animation_action(true);
            OnStop(() => animation_action(false));
        }

        return Playing();
    }

    /// <summary>The seconds that one pass should take, without the pause after the last clip.</summary>
    public float CalculateFullLength() => AudioStream.NominalTime + audio_clips
        .Select((clip, index) =>
            (intervals?.ElementAtOrDefault(index) ?? 0)
            + (clip is null ? 0 : Clock.Delta + clip.Length / Math.Abs(pitch)))
        .Sum();

    private PlayingSound InternalStart(SoundSource? source)
    {
        if (audio_clips.Length == 0)
        {
            return PlayingSound.Empty.OnComplete(complete_action).OnStop(stop_action);
        }

        if (!AudioControllerBase.IsValidPlay())
        {
            if (stop_action is not null)
            {
                this.Invoke(stop_action, 1);
            }

            return PlayingSound.Empty;
        }

        var group = AudioControllerBase.GetGroup(stream_group_id);
        playingSound = !duplicates_allowed && group.GetPlaying(audio_clips[0]!.Name) is { } twin
            ? Join(twin)
            : StartAnew(group, source);
        complete_action = null;
        return playingSound;
    }

    private PlayingSound Join(PlayingSound twin)
    {
        twin.OnComplete(complete_action).OnStop(stop_action).Volume(volume).Pitch(pitch).MixerGroup(mixer_group);
        return twin.IsSequence() ? twin.Loops(repeats) : twin.Loop(loop);
    }

    private PlayingSound StartAnew(AudioStreamContainer group, SoundSource? source)
    {
        group.OnPrepareNewSound();
        var stream = source.Exists() ? AudioStream.Over(source, group) : group.GetEmpty();
        return stream.Play(this, single: audio_clips.Length == 1 && repeats <= 1 && intervals is null or []);
    }
}
