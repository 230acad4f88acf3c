/// <summary>The views of the beach stall that the child moves between.</summary>
public enum Station
{
    Beach,
    Kitchen,
    Desk,

    /// <summary>One view has been left, and the next is not set up yet.</summary>
    Switching,
}
