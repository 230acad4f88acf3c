namespace Velt.ADS;

/// <summary>A set of ad types. The preferences store its number.</summary>
[Flags]
public enum AdTypeFlags
{
    None = 0,

    /// <summary>The banner.</summary>
    Small = 1,
    Interstitial = 2,
    Rewarded = 4,
    Native = 8,
    MediumRectangle = 16,
    Everything = Small | Interstitial | Rewarded | Native | MediumRectangle,
}
