/*
 * Puts a limit of its own on top of the base offer's rules: OnShow raises a count held in memory,
 * and CanBeShown reads it.
 */
using Velt.SceneManagement;

namespace RateMePlugin;

/// <summary>Asks for a rating after the drive home, at most three times in a run.</summary>
[InitializeSceneOffer]
public sealed class RateMeOffer : RataMeBaseOffer
{
    private const int MostShowings = 3;

    private readonly string[] rate_me_after_end = [nameof(Scenes.Go_to_Beach)];
    private int rate_us_counter;

    public override IReadOnlyCollection<string> ScenesList() => rate_me_after_end;

    public override string OfferScene() => nameof(Scenes.RateMeScene);

    public override float Interval(string current_scene) => 120;

    /// <summary>
    /// At a count of 3 the first test fails, and the base is not asked.
    /// </summary>
    public override bool CanBeShown(string current_scene) =>
        rate_us_counter < MostShowings && base.CanBeShown(current_scene);

    public override OfferReply OnShow(string current_scene)
    {
        // Counted before the base replies, so whatever the reply, one showing is used up.
        rate_us_counter++;
        return base.OnShow(current_scene);
    }
}
