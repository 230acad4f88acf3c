namespace Engine;

/// <summary>What the host tells the engine about one run.</summary>
public sealed record RunOptions
{
    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    /// <summary>Where preferences, caches and the log are kept.</summary>
    public string DataFolder { get; init; } = "";

    /// <summary>A file to use in place of the packaged settings.</summary>
    public string? SettingsFile { get; init; }

    /// <summary>The scene to begin in, when not the game's first.</summary>
    public string? Scene { get; init; }

    public int Seed { get; init; }

    public Platform Platform { get; init; } = Platform.Linux;

    public Network Network { get; init; } = Network.WiFi;

    /// <summary>The English name of the device's language.</summary>
    public string Language { get; init; } = "English";

    public DateTime Date { get; init; } = new(2026, 6, 1, 10, 0, 0, DateTimeKind.Local);

    /// <summary>Reads a screen size written as "1280x720"; null when it is malformed or out of bounds.</summary>
    public static (int Width, int Height)? ParseSize(string text) =>
        text.Split('x').Select(side => int.TryParse(side, out var pixels) ? pixels : 0).ToArray()
            is [>= 64 and <= 8192 and var width, >= 64 and <= 8192 and var height] ? (width, height) : null;
}
