using System.Globalization;
using System.Text.Json.Serialization;

namespace Velt.AppStore;

/// <summary>An app's store listing. The fields are named as the iPhone store's lookup service names them.</summary>
public sealed partial class ApplicationInfo
{
    /// <summary>How the developer's id of an Android listing begins. It is the path of the developer's page.</summary>
    public const string androidAccountIdPrefix = "store/apps/dev";

    private const int LongestDescription = 100;
    private const int ShortenedDescription = 95;

    public string artworkUrl100 = "";
    public string[]? ipadScreenshotUrls = [];
    public string trackName = "";
    public string description = "";
    public string trackId = "";
    public string artistId = "";
    public string version = "";
    public string bundleId = "";
    public bool updateDisabled;

    [JsonIgnore]
    public string name => trackName;

    [JsonIgnore]
    public string iconURL => artworkUrl100;

    [JsonIgnore]
    public string accountId => artistId;

    /// <summary>The first screenshot. Setting it drops the others.</summary>
    [JsonIgnore]
    public string imageURL
    {
        get => ipadScreenshotUrls?.FirstOrDefault() ?? "";
        set => ipadScreenshotUrls = [value];
    }

    internal void ShortenDescription()
    {
        if (description.Length > LongestDescription)
        {
            description = description[..WholeCharacters(description, ShortenedDescription)] + "...";
        }
    }

    // How much of the text its first characters fill within so many units, so that no emoji is cut in two.
    private static int WholeCharacters(string text, int units)
    {
        var end = 0;
        while (end < text.Length && end + StringInfo.GetNextTextElementLength(text, end) <= units)
        {
            end += StringInfo.GetNextTextElementLength(text, end);
        }

        return end;
    }
}
