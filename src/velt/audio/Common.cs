namespace Velt.Audio;

/// <summary>Questions about a group's settings.</summary>
public static class Common
{
    public static bool IsMusicLikeGroup(StreamGroup group) => group.Container().IsMusicLike();

    /// <summary>The mute of the music for a music-like group, and that of the effects for any other.</summary>
    public static bool IsGroupSettingsMuted(StreamGroup group) =>
        (IsMusicLikeGroup(group) ? StreamGroup.MUSIC : StreamGroup.FX).Container().IsMuted();

    public static float GetGroupVolume(StreamGroup group) => group.Container().Volume;

    public static bool IsSoloGroup(StreamGroup group) => group.Container().Solo;
}
