namespace Velt;

/// <summary>What an offer did about a transition.</summary>
public enum OfferReply : byte
{
    Skipped = 0,

    /// <summary>It redirected the transition to its own scene.</summary>
    ShownNoAds = 1,

    /// <summary>It began a full-screen ad, which the transition waits for.</summary>
    ShowWithAds = 2,
}

/// <summary>Something that is asked, while the screen is covered, whether it will act on a change of scene.</summary>
public interface ISceneOffer
{
    /// <summary>Higher is asked earlier.</summary>
    int priority { get; }

    /// <summary>An empty offer is never registered.</summary>
    bool IsEmpty();

    /// <summary>An offer that is found invalid is dropped from the registry.</summary>
    bool IsValid();

    OfferReply TryShow(string current_scene, string target_scene);

    IReadOnlyCollection<string>? ScenesList();

    /// <summary>The offer's own scene, if it has one.</summary>
    string? OfferScene();
}
