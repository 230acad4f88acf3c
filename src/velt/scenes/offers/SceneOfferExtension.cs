namespace Velt.SceneManagement;

/// <summary>The way back from an offer's scene.</summary>
public static class SceneOfferExtension
{
    /// <summary>Takes up the transition that the offer interrupted.</summary>
    public static void CompleteOffer(this ISceneOffer offer)
    {
        if (SceneLoaderBase.GetTransitionHandler() is { } running)
        {
            running.CompleteOffer(offer);
            return;
        }

        var suspended = SceneLoaderBase.GetSuspendedSceneName();
        SceneLoaderBase.LogMessage($"Complete Offer and continue load: {suspended}");
        SceneLoaderBase.SwitchToScene(suspended);
    }
}
