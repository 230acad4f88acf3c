namespace Velt;

/// <summary>How one group of sounds behaves.</summary>
public struct AudioGroupSettings
{
    public const int FX = 0;
    public const int VOICE = 1;
    public const int MUSIC = 2;

    /// <summary>The group survives scene transitions and follows the music volume.</summary>
    public bool isMusicLike;

    public bool isSoloGroup;
    public float volume_multiplier;

    public static string GetDefaultNameGroup(int index) => index switch
    {
        FX => "FX",
        VOICE => "VOICE",
        MUSIC => "MUSIC",
        _ => $"Id {index}",
    };
}
