/*
 * Puts the rating scene into a transition and holds the transition until the player has answered.
 * CanBeShown asks RateMeModule whether a rating is still wanted, OnShow opens the dialogue there,
 * and the module's static OnCloseDialogue event leads back to OnCloseDialog, which completes the
 * offer.
 */
using System.Text;
using Velt;
using Velt.SceneManagement;
using Velt.Utility;

namespace RateMePlugin;

/// <summary>Leads a transition through the scene that asks for a rating. Only a phone has a store to rate in.</summary>
public abstract class RataMeBaseOffer : SceneOfferBase
{
    public override int priority => 50;

    [HiddenMenuExtension(HiddenMenuExtension.BuildInfo)]
    public static void AddRateMeInfoToHiddenMenu(StringBuilder builder)
    {
        // The first concrete subclass found stands for the game's offer. It needs a public
        // parameterless constructor, or CreateInstance throws.
        var type = UsedAssemblies.Own().SelectMany(module => module.GetTypes())
            .FirstOrDefault(type => type.IsSubclassOf(typeof(RataMeBaseOffer)) && !type.IsAbstract);
        var offer = type is null ? null : Activator.CreateInstance(type) as RataMeBaseOffer;
        builder.Append("Rate Me ").Append(offer?.Describe() ?? "is <b>not defined!</b>").Append('\n');
    }

    public override bool IsEmpty() => !Device.IsMobile || base.IsEmpty();

    public override bool CanBeShown(string current_scene) =>
        base.CanBeShown(current_scene) && RateMeModule.IsValidEvaluation();

    public override OfferReply OnShow(string current_scene)
    {
        RateMeModule.OnCloseDialogue += OnCloseDialog;
        // Forced, so neither the network nor the interval can refuse it after the offer was
        // chosen.
        RateMeModule.ShowDialogue(true, forse: true, load_scene: true);
        return base.OnShow(current_scene);
    }

    private void OnCloseDialog(bool positive)
    {
        // The event is static: left subscribed, this offer would be completed again by later
        // dialogues.
        RateMeModule.OnCloseDialogue -= OnCloseDialog;
        OnComplete();
    }

    private string Describe()
    {
        if (IsEmpty())
        {
            return "is <b>disabled!</b>";
        }

        var interval = Interval(SceneLoaderBase.GetCurrentSceneName());
        return $"after: <b>{string.Join(' ', ScenesList()!)} </b>scenes. "
            + (interval == float.MaxValue ? "<b>Once per session</b>" : $"With interval: <b>{interval}</b> sec");
    }
}
