namespace Velt.SceneManagement;

/// <summary>Every change of scene goes through here, one transition at a time.</summary>
public abstract partial class SceneLoaderBase
{
    public const string zero_scene = "InitScene";
    public const string none_scene = "None";
    public const string transition_simulation = "Simulation-Scene";

    private protected const string ModeIsIgnored = "The load mode is ignored: pass the scene and the fade alone.";

    private const string Tag = "SceneLoader ► ";

    private static TransitionHandler? transition_handler;
    private static SafeEvent<Action>? screenObscured;

    /// <summary>Raised once a transition has covered the screen, before the offers are asked.</summary>
    public static event Action OnScreenObscured
    {
        add => screenObscured += value;
        remove => screenObscured -= value;
    }

    /// <summary>The running transition's progress, from 0 to 1.</summary>
    public static event Action<float>? OnLoadProgressChange;

    public static string first_scene => VeltSettings.settings.first_scene_name;

    public static float transition_duration => VeltSettings.settings.transition_duration;

    /// <summary>A start-up hook. It waits for the frame's end, so that the other hooks can queue their loads.</summary>
    public static void StaticAwake()
    {
        AwakeStatic.Done(typeof(SceneLoaderBase));
        if (GetCurrentSceneName() == zero_scene)
        {
            CoroutineHandler.Start(Wait.EndOfFrame, SwithToFirstScene, bindOnScene: false);
        }
    }

    /// <summary>Fades out, loads the scene and fades in. A negative duration is the one in the settings.</summary>
    public static TransitionHandler? SwitchToScene(string? target_scene, float fade_duration = -1) =>
        ApplyTransition(new TransitionHandlerMain(target_scene ?? "", fade_duration));

    [Obsolete(ModeIsIgnored)]
    public static TransitionHandler? SwitchToScene(string target_scene, float fade_duration, LoadMode mode) =>
        SwitchToScene(target_scene, fade_duration);

    [Obsolete(ModeIsIgnored)]
    public static TransitionHandler? SwitchToScene(
        string target_scene, TransitionMethod method, float fade_duration = -1, LoadMode mode = LoadMode.Single)
    {
        var chosen = method == TransitionMethod.Default ? VeltSettings.settings.transition_method : method;
        return SwitchToScene(target_scene, chosen == TransitionMethod.None ? 0 : fade_duration);
    }

    /// <summary>A switch that lets go of the old scene before it loads anything.</summary>
    public static TransitionHandler? SwitchViaEmpty(string target_scene) =>
        ApplyTransition(new TransitionViaEmpty(target_scene));

    /// <summary>Covers the screen, shows the ads, and calls the action while nothing can be seen.</summary>
    public static TransitionHandler? SimulateTransition(
        Action? on_screen_obscured, Action? show_ads, float override_duration = -1) =>
        ApplyTransition(new SimulationTransitionHandler(on_screen_obscured, show_ads, override_duration));

    /// <summary>A simulated transition that asks the offers, as if it left a scene of this name.</summary>
    public static TransitionHandler? SimulateTransition(
        string name, Action? on_screen_obscured, float override_duration = -1) =>
        ApplyTransition(new SimulationTransitionOffersHandler(name, on_screen_obscured, override_duration));

    /// <summary>Returns the transition that runs afterwards, which is not the given one when that is refused.</summary>
    public static TransitionHandler? ApplyTransition(TransitionHandler handler)
    {
        if (transition_handler is not null)
        {
            LogMessage("There is still a transition to the scene, so the next transition is impossible!", error: true);
        }
        else if (handler.TrySchedule())
        {
            transition_handler = handler;
            LogMessage($"Apply {handler}");
        }

        return transition_handler;
    }

    public static bool IsLoadingLevel() => transition_handler is not null;

    public static TransitionHandler? GetTransitionHandler() => transition_handler;

    /// <summary>Redirects the running transition.</summary>
    public static void SetTargetScene(string scene)
    {
        if (transition_handler is null)
        {
            LogMessage("You can set the target scene only when switching the scene transition.", error: true);
            return;
        }

        transition_handler.target_scene = scene;
    }

    public static string GetCurrentSceneName() => Stage.Active.Name;

    [Obsolete($"Use {nameof(GetCurrentSceneName)}.")]
    public static string GetStringCurrentScene() => GetCurrentSceneName();

    /// <summary>Letter case does not matter, and the zero scene also answers to "None".</summary>
    public static bool IsSceneActive(string scene_name) =>
        Stage.Active.Name.Equals(scene_name, StringComparison.OrdinalIgnoreCase)
        || (Stage.Active.Index == 0 && none_scene.Equals(scene_name, StringComparison.OrdinalIgnoreCase));

    /// <summary>Always false, even for the active scene.</summary>
    [Obsolete($"Use {nameof(IsSceneActive)}.")]
    public static bool IsSceneLoaded(string scene_name) => false;

    public static void ChangeLoadProgress(float percent) =>
        Guard("OnLoadProgressChange Error:", () => OnLoadProgressChange?.Invoke(percent));

    /// <summary>Anything but an error is logged only when the settings ask for it.</summary>
    public static void LogMessage(string msg, bool error = false)
    {
        if (error)
        {
            Log.Error(Tag + msg);
        }
        else if (VeltSettings.settings.scene_loader_debug)
        {
            Log.Info(Tag + msg);
        }
    }

    internal static void RaiseScreenObscured() => screenObscured?.Invoke();

    internal static void CompleteTransition()
    {
        LogMessage($"Complete {transition_handler}");
        transition_handler = null;
    }

    /// <summary>Runs a caller's code, whose failure must not leave the screen covered.</summary>
    internal static void Guard(string prefix, Action? action) => Utils.Guard(action, Tag + prefix);

    private static void SwithToFirstScene() => SwitchToScene(first_scene);
}
