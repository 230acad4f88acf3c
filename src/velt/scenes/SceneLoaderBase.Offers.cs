/*
 * Keeps the offers that may step in when the game moves from one scene to another. The list is
 * created at first use from the classes marked with InitializeSceneOfferAttribute, and AddOffer
 * and RemoveOffer change it afterwards. CheckAllOffers asks the offers in turn and then records
 * the suspended target and the previous scene, which the getters report.
 */
using System.Reflection;

namespace Velt.SceneManagement;

public abstract partial class SceneLoaderBase
{
    // By ascending priority. Null until first used.
    private static List<ISceneOffer>? offers_list;
    /// <summary>
    /// Rewritten by every CheckAllOffers, so a target lasts only until the next check.
    /// </summary>
    private static string? suspended_scene;
    private static string previous_scene = none_scene;

    private static List<ISceneOffer> Offers => offers_list ?? InitializeSceneOffers();

    public static void AddOffer(ISceneOffer offer)
    {
        // Reading Offers creates the list if need be, so the marked classes are registered before
        // an offer added by hand.
        if (!offer.IsEmpty() && !Offers.Contains(offer))
        {
            // Keeps the list ascending. With priorities 1, 5, 5 a new 5 goes to index 1, before
            // its equals; since asking runs from the end, it is asked after them.
            Register(offer);
            LogMessage($"Add Scene Offer: {Describe(offer)}");
        }
    }

    public static void RemoveOffer(ISceneOffer? offer)
    {
        // Looks at the field, not the property, so that a removal does not create the list.
        if (offer is not null && offers_list is not null)
        {
            LogMessage($"Remove Scene Offer: {Describe(offer)}");
            offers_list.Remove(offer);
        }
    }

    /// <summary>
    /// ToList takes a copy first, because RemoveOffer changes the list being searched.
    /// </summary>
    public static void RemoveOffers<T>() =>
        offers_list?.Where(offer => offer is T).Reverse().ToList().ForEach(RemoveOffer);

    /// <summary>
    /// Searches in ascending order, so of several matches it returns the one with the lowest
    /// priority.
    /// </summary>
    public static T? FindOffer<T>() => Offers.OfType<T>().FirstOrDefault();

    /// <summary>Asks the offers, highest priority first, until one of them acts.</summary>
    public static OfferReply CheckAllOffers(string current_scene, string target_scene)
    {
        LogMessage(Offers.Count == 0
            ? "Check Scene Offers skipped, offers not found"
            : $"Check Scene Offers found: {Offers.Count}");

        // The offers are asked before the two fields change, so they still see the earlier
        // previous and suspended scenes.
        var reply = AskOffers(current_scene, target_scene);
        // If an offer redirects Menu to Game towards Shop, "Game" is suspended and "Menu" becomes
        // the previous scene. On leaving Shop, the previous scene stays "Menu" as long as that
        // offer is listed.
        suspended_scene = reply == OfferReply.ShownNoAds ? target_scene : null;
        TrySetPreviousSceneName(current_scene);
        return reply;
    }

    /// <summary>An offer's scene is only a detour, and is never the previous scene.</summary>
    public static bool TrySetPreviousSceneName(string scene)
    {
        if (offers_list?.Exists(offer => offer.OfferScene() == scene) == true)
        {
            return false;
        }

        previous_scene = scene;
        return true;
    }

    public static string GetTargetSceneName() => transition_handler?.target_scene ?? GetCurrentSceneName();

    /// <summary>The target that an offer put aside when it redirected the last transition.</summary>
    public static string? GetSuspendedSceneName() => suspended_scene;

    public static string GetPreviousSceneName() => previous_scene;

    /// <summary>
    /// Reverse puts the highest priority first. Where runs lazily, so an offer removed by an
    /// earlier one is passed over, while one added meanwhile waits for the next check.
    /// </summary>
    private static OfferReply AskOffers(string current_scene, string target_scene)
    {
        // A copy, since an offer may add and remove offers while it is asked.
        foreach (var offer in Enumerable.Reverse(Offers).ToArray().Where(Offers.Contains))
        {
            // Stays Skipped if Ask does not finish inside Guard, and the next offer is then asked.
            var reply = OfferReply.Skipped;
            Guard("offer", () => reply = Ask(offer, current_scene, target_scene));
            if (reply != OfferReply.Skipped)
            {
                LogMessage(reply == OfferReply.ShownNoAds
                    ? $"Scene Offer redirect to {GetTargetSceneName()}: {Describe(offer)}"
                    : $"Scene Offer Shown with Ads: {Describe(offer)}");
                return reply;
            }
        }

        LogMessage("All Offers are checked and skipped");
        return OfferReply.Skipped;
    }

    private static OfferReply Ask(ISceneOffer offer, string current_scene, string target_scene)
    {
        if (offer.IsValid())
        {
            return offer.TryShow(current_scene, target_scene);
        }

        LogMessage($"Check Scene Offers removed invalid: {Describe(offer)}");
        // The loop in AskOffers runs over an array, so the list can be changed here.
        Offers.Remove(offer);
        return OfferReply.Skipped;
    }

    private static List<ISceneOffer> InitializeSceneOffers()
    {
        // Must be assigned before the loop: Register reads Offers, which would start this method
        // again while the field is null.
        offers_list = [];
        foreach (var type in MarkedOfferClasses())
        {
            Guard("create offer", () =>
            {
                // Creating an instance this way needs a public constructor without parameters.
                if (Activator.CreateInstance(type) is not ISceneOffer offer)
                {
                    LogMessage($"Offer {type.FullName} are not ISceneOffer", error: true);
                }
                else if (!offer.IsEmpty())
                {
                    Register(offer);
                }
            });
        }

        LogMessage($"Initialize Scene Offers count: {offers_list.Count}");
        return offers_list;
    }

    private static IEnumerable<Type> MarkedOfferClasses() => UsedAssemblies.Own()
        .SelectMany(module => module.GetTypes())
        .Where(type => type.IsDefined(typeof(InitializeSceneOfferAttribute)));

    // Of equal priorities, the one added first is asked first.
    private static void Register(ISceneOffer offer) =>
        Offers.Insert(Offers.Count(other => other.priority < offer.priority), offer);

    private static string Describe(ISceneOffer offer) => $"{offer.GetType().Name}:{offer.OfferScene()}";
}
