namespace Velt.ADS;

/// <summary>Where an ad that is being shown came from.</summary>
public sealed record AdMetadata(AdType Type, string Network, string CreativeId = "")
{
    /// <summary>The network, with the creative's id in brackets when there is one.</summary>
    public string Source => CreativeId.Length > 0 ? $"{Network}({CreativeId})" : Network;
}
