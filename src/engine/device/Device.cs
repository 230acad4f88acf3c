namespace Engine;

/// <summary>The kind of machine that the run reports.</summary>
public enum Platform
{
    Linux,
    Windows,
    Mac,
    Android,
    IPhone,
}

/// <summary>How the device reaches the internet.</summary>
public enum Network
{
    None,
    Carrier,
    WiFi,
}

/// <summary>Facts about the machine that the game runs on.</summary>
public static class Device
{
    public static Platform Platform => Runtime.Options.Platform;

    public static bool IsMobile => Platform is Platform.Android or Platform.IPhone;

    public static Network Network { get; set; }

    /// <summary>The English name of the system's language.</summary>
    public static string Language => Runtime.Options.Language;

    /// <summary>The folder for files that must last.</summary>
    public static string DataFolder => Runtime.Options.DataFolder;

    /// <summary>The folder for files that can be fetched again. It may not exist yet.</summary>
    public static string CacheFolder => Path.Combine(DataFolder, "cache");
}
