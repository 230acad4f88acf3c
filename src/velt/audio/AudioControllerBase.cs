/*
 * Holds the sound groups and drives the listener's master volume, all through static members. The
 * static constructor restores the saved volume, builds the groups from the settings and subscribes
 * to the scene loader. From then on, covering the screen stops the sounds that are not music-like
 * and clears valid_play, and load progress past half sets it again. Volume and mute methods act
 * either on the listener or on the groups, some of them picked by IsMusicLike.
 */
using Velt.ADS.Core;
using Velt.SceneManagement;
using Velt.Utility;

namespace Velt.Audio;

/// <summary>
/// The sound groups and the master volume. It keeps new sounds from starting while the screen is covered.
/// </summary>
public partial class AudioControllerBase
{
    public const string main_volume_settings_pref = "VeltMainVolume";

    private const float Inaudible = 0.01f;

    /// <summary>
    /// The order of the settings is the index that GetGroup takes, so reordering them changes which
    /// group a caller gets.
    /// </summary>
    private static readonly AudioStreamContainer[] groups;
    /// <summary>
    /// Written by two scene events and by IsValidPlay, which turns it true again when no level is
    /// loading, so a transition that never reports more than half cannot block sounds for good.
    /// </summary>
    private static bool valid_play = true;

    static AudioControllerBase()
    {
        Listener.Volume = Preferences.GetFloat(main_volume_settings_pref, 1);
        Listener.Paused = PauseManager.IsPaused();
        AdsInterop.muteSounds = Listener.Volume < Inaudible;
        groups =
        [
            .. VeltSettings.settings.audio_groups.Select((settings, index) =>
                new AudioStreamContainer(AudioGroupSettings.GetDefaultNameGroup(index), settings)),
        ];
        ReleaseOnChangeScene(true);
        SceneLoaderBase.OnLoadProgressChange += OnSceneLoadProgressChange;
    }

    protected AudioControllerBase() { }

    public static AudioStreamContainer GetGroup(int index) => groups[index];

    public static IEnumerable<AudioStreamContainer> GetGroups() => groups;

    public static IEnumerable<AudioStreamContainer> GetGroups(bool music_like) =>
        groups.Where(group => group.IsMusicLike() == music_like);

    /// <summary>
    /// Without save_prefs nothing is stored and muteSounds keeps its value. A saved 0.005 sets
    /// muteSounds, being under 0.01, yet IsMuted stays false, as it needs exactly 0.
    /// </summary>
    public static void SetVolume(float volume, bool save_prefs = false)
    {
        Listener.Volume = volume;
        if (save_prefs)
        {
            Preferences.Set(main_volume_settings_pref, volume);
            AdsInterop.muteSounds = volume < Inaudible;
        }
    }

    public static float GetVolume() => Listener.Volume;

    /// <summary>
    /// Unmuting sets the full volume of 1, not the level from before.
    /// </summary>
    public static void Mute(bool main_mute, bool save_prefs = false) => SetVolume(main_mute ? 0 : 1, save_prefs);

    public static bool IsMuted() => Listener.Volume == 0;

    public static void Pause(bool param) => Listener.Paused = param;

    public static bool IsPaused() => Listener.Paused;

    public static void SetSoundsVolume(float volume, bool save_prefs = false) =>
        ForEach(GetGroups(music_like: false), group => group.SetVolume(volume, save_prefs));

    public static void SetMusicVolume(float volume, bool save_prefs = false) =>
        ForEach(GetGroups(music_like: true), group => group.SetVolume(volume, save_prefs));

    public static void MuteAllStreams(bool mute, bool save_prefs = false) =>
        ForEach(groups, group => group.Mute(mute, save_prefs));

    public static void EnableSounds(bool enable, bool save_prefs = false) => MuteAllStreams(!enable, save_prefs);

    /// <summary>
    /// One unmuted group is enough, but a master volume of 0 overrules them all.
    /// </summary>
    public static bool IsEnabledSounds() => !IsMuted() && groups.Any(group => !group.IsMuted());

    /// <summary>Stops every sound of that name, and says how many there were.</summary>
    public static int StopSound(string snd_name, float fade_duration = 0) =>
        groups.Sum(group => group.StopSound(snd_name, fade_duration));

    public static void Release(bool leave_music = false) =>
        ForEach(leave_music ? GetGroups(music_like: false) : groups, group => group.StopSounds());

    public static void ReleaseLeaveMusic() => Release(leave_music: true);

    public static bool IsSoundPlaying(string snd_name, bool searchInWholeSequence = false) =>
        groups.Any(group => group.IsSoundPlaying(snd_name, searchInWholeSequence));

    /// <summary>False from the moment a transition covers the screen until its load is half done.</summary>
    public static bool IsValidPlay() => valid_play |= !SceneLoaderBase.IsLoadingLevel();

    public static void ReleaseOnChangeScene(bool enabled)
    {
        // Removed first so that enabling twice does not subscribe twice; removing an absent
        // handler does nothing. While this is off, covering the screen does not clear valid_play
        // either, though load progress still writes it.
        SceneLoaderBase.OnScreenObscured -= OnSceneTransitionStart;
        if (enabled)
        {
            SceneLoaderBase.OnScreenObscured += OnSceneTransitionStart;
        }
    }

    [HiddenMenuExtension(HiddenMenuExtension.Utility)]
    public static void AddMuteMusicToHiddenMenu(UiRect parent)
    {
        var music = groups[AudioGroupSettings.MUSIC];
        CanvasConstructor.AddToggle(parent, "Enable Music", !music.IsMuted(), (_, on) => music.Mute(!on));
    }

    /// <summary>
    /// Errors are logged whatever the settings say; other messages need audio_controller_debug.
    /// </summary>
    public static void LogMessage(string msg, bool error = false)
    {
        const string Tag = "Audio ► ";
        if (error)
        {
            Log.Error(Tag + msg);
        }
        else if (VeltSettings.settings.audio_controller_debug)
        {
            Log.Info(Tag + msg);
        }
    }

    private static void ForEach(IEnumerable<AudioStreamContainer> some, Action<AudioStreamContainer> action) =>
        some.ToList().ForEach(action);

    /// <summary>
    /// Music-like groups play on through the transition.
    /// </summary>
    private static void OnSceneTransitionStart()
    {
        ReleaseLeaveMusic();
        valid_play = false;
    }

    /// <summary>
    /// Exactly 0.5 still gives false; 0.51 gives true.
    /// </summary>
    private static void OnSceneLoadProgressChange(float percent) => valid_play = percent > 0.5f;
}
