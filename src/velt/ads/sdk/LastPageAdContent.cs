namespace Velt.ADS;

/// <summary>An ad of the maker's own, which the SDK shows when no network has one.</summary>
public sealed record LastPageAdContent(
    string headline, string adText, string destinationURL, string imageURL, string iconURL);
