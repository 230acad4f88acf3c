namespace StandIns;

/// <summary>What the phone draws over the game.</summary>
internal static class Overlay
{
    /// <summary>Beneath the framework's fade and dialogues.</summary>
    public const int BannerOrder = 32000;

    public const int PageOrder = 40000;
    public const int CardOrder = 40001;

    public static readonly Color Ink = Color.FromHex(0x47291C);

    /// <summary>A canvas that lives through scene loads.</summary>
    public static SceneObject Create(string name, int order)
    {
        var sheet = new SceneObject(name);
        sheet.KeepAcrossScenes();
        sheet.Add(new Canvas { Order = order });
        return sheet;
    }
}
