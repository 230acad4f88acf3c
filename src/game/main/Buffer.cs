using Enums;

namespace Keepers;

/// <summary>What the main loop carries from scene to scene.</summary>
public static class Buffer
{
    public static MainSceneState state { get; set; }

    /// <summary>A recipe is to be revealed when the stall next opens.</summary>
    public static bool newReciepe { get; set; }

    public static Reciepe? activeReciepe { get; set; }

    /// <summary>The skin of the customer who is being served.</summary>
    public static string? client { get; set; }

    /// <summary>Orders paid since the last trip to the market.</summary>
    public static int clientCount { get; set; }

    /// <summary>What the kitchen gave for the current order, from 1 to 3.</summary>
    public static int stars { get; set; }
}
