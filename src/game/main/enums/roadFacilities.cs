namespace Enums;

/// <summary>What the truck can meet on the road.</summary>
public enum roadFacilities
{
    barriers,
    cars,
    pitpuddle,
    box,
    accelerator,
    ice_creme,
}
