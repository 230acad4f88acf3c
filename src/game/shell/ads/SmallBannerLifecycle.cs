/*
 * Adjusts the inherited banner rules for single scenes, looked up by name, and leaves all other
 * scenes to the base class. StaticAwake creates the instance.
 */
namespace Velt.ADS;

/// <summary>This game's banner rules.</summary>
public sealed class SmallBannerLifecycle : SmallBannerAdLifecycle
{
    private readonly HashSet<string> not_allowed_scenes = [nameof(Scenes.Bazar), nameof(Scenes.RateMeScene)];

    private readonly Dictionary<string, AdPosition> position_override_scenes = new()
    {
        [nameof(Scenes.MainRemake)] = AdPosition.BottomLeft,
    };

    public static void StaticAwake()
    {
        AwakeStatic.Done(typeof(SmallBannerLifecycle));

        // A new lifecycle takes its predecessor's place by itself.
        _ = new SmallBannerLifecycle();
    }

    /// <summary>
    /// A listed scene is refused at once; for others the base class may still say no.
    /// </summary>
    public override bool IsVisibleOnScene(string scene_name) =>
        !not_allowed_scenes.Contains(scene_name) && base.IsVisibleOnScene(scene_name);

    /// <summary>
    /// The inherited position is worked out even when an override replaces it.
    /// </summary>
    public override AdPosition GetPositionOnScene(string scene_name) =>
        position_override_scenes.GetValueOrDefault(scene_name, base.GetPositionOnScene(scene_name));
}
