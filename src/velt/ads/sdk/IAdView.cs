namespace Velt.ADS;

/// <summary>A banner that lies over the game.</summary>
public interface IAdView
{
    event Action? Loaded;

    event Action<string>? Failed;

    event Action<AdMetadata>? Presented;

    event Action? Hidden;

    AdSize Size { get; }

    AdPosition Position { get; set; }

    Vector2 SizeInPixels { get; }

    void SetActive(bool active);
}
