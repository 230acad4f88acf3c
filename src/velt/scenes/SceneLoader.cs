/*
 * Translates between the Scenes enum and the scene names that SceneLoaderBase and Stage work with.
 * Switches pass the enum member's name to the base class, and Parse turns a scene's name back into
 * a member. OnSceneLoaded relays Stage.ActiveSceneChanged through Announce, which is attached only
 * while someone listens.
 */
using Velt.SceneManagement;

namespace Velt;

/// <summary>The scene loader as the game calls it, by <see cref="Scenes"/>.</summary>
public abstract class SceneLoader : SceneLoaderBase
{
    private static OnSceneLoadedDelegate? sceneLoaded;

    public delegate void OnSceneLoadedDelegate(Scenes from, Scenes to);

    public static event OnSceneLoadedDelegate? OnSceneLoaded
    {
        // Adding to a null delegate gives the new handler alone, and removing the last handler
        // gives null, which Listen takes as "no listeners".
        add => Listen(sceneLoaded + value);
        remove => Listen(sceneLoaded - value);
    }

    /// <summary>
    /// The member's name is used as the scene name, so renaming a member changes which scene is
    /// asked for.
    /// </summary>
    public static TransitionHandler? SwitchToScene(Scenes target_scene, float fade_duration = -1) =>
        SwitchToScene(target_scene.ToString(), fade_duration);

    [Obsolete(ModeIsIgnored)]
    public static TransitionHandler? SwitchToScene(Scenes target_scene, float fade_duration, LoadMode mode) =>
        SwitchToScene(target_scene.ToString(), fade_duration, mode);

    [Obsolete(ModeIsIgnored)]
    public static TransitionHandler? SwitchToScene(
        Scenes target_scene, TransitionMethod method, float fade_duration = -1, LoadMode mode = LoadMode.Single) =>
        SwitchToScene(target_scene.ToString(), method, fade_duration, mode);

    /// <summary>Hides a change of set inside the scene, with an interstitial in between if asked.</summary>
    public static TransitionHandler? SimulateTransition(
        Action? on_screen_obscured, bool show_ads, float override_duration = -1) =>
        SimulateTransition(on_screen_obscured, show_ads ? AdsManager.ShowInterstitial : null, override_duration);

    /// <summary>Moves the banner and, unless <paramref name="visible"/> is null, shows or hides it.</summary>
    public static void OverrideBannerSettings(bool? visible, AdPosition position)
    {
        // The position is passed on in every case, and before the banner is shown.
        AdsManager.SetBannerPosition(position);
        // A null matches neither comparison, so the banner's visibility is left as it is.
        if (visible == true)
        {
            AdsManager.ShowSmallBanner();
        }
        else if (visible == false)
        {
            AdsManager.HideSmallBanner();
        }
    }

    /// <summary>
    /// Gives Scenes.None when the active scene's name matches no member.
    /// </summary>
    public static Scenes GetCurrentScene() => Parse(Stage.Active);

    private static Scenes Parse(Scene scene) => Utils.ToEnum(scene.Name, Scenes.None);

    private static void Listen(OnSceneLoadedDelegate? listeners)
    {
        sceneLoaded = listeners;
        // Detaching first keeps Announce attached at most once. Without it, a second subscriber
        // would attach it again and each listener would be called twice for one change.
        Stage.ActiveSceneChanged -= Announce;
        if (listeners is not null)
        {
            Stage.ActiveSceneChanged += Announce;
        }
    }

    private static void Announce(Scene from, Scene to) => sceneLoaded?.Invoke(Parse(from), Parse(to));
}
