namespace Desktop;

/// <summary>What the command line asked for. Where it is null, the machine or the game decides.</summary>
internal sealed record Launch(
    (int Width, int Height)? Size,
    bool Fullscreen,
    string DataFolder,
    string? SettingsFile,
    string? Scene,
    int Seed,
    bool Verbose,
    Platform Platform,
    Network? Network);
