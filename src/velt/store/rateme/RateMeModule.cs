/*
 * Runs the dialogue from ShowDialogue to the verdict. The static constructor loads the wording and
 * subscribes to the static events of the stars and the two buttons, which then lead to
 * OnRateClicked or OnClosed. Those raise one of three counters, store it in the preferences, hide
 * the dialogue and raise OnCloseDialogue. IsValidEvaluation reads the counters to decide whether
 * to ask again, and is_shown remembers whether a scene or the copied template holds the dialogue.
 */
using Velt;

namespace RateMePlugin;

/// <summary>Asks for a rating, counts the answers, and knows when to ask no more.</summary>
public static partial class RateMeModule
{
    public const string positive_var = "RateMeModule:positive";
    public const string negative_var = "RateMeModule:negative";
    public const string closed_var = "RateMeModule:closed";
    public const int negative_limit = 2;
    public const int closed_limit = 3;
    public const string TemplatePath = Folder + "/RateMeCanvas";

    private const string Folder = "RateMeModuleRes";
    private const float RatingDelay = 1;

    /// <summary>
    /// The counters are read from the preferences once; after that these fields decide, and SetVal
    /// writes each change back.
    /// </summary>
    private static int positive_val = Preferences.GetInt(positive_var);
    private static int negative_val = Preferences.GetInt(negative_var);
    private static int closed_val = Preferences.GetInt(closed_var);
    private static float time_interval = 60;
    /// <summary>
    /// The game time up to which an unforced showing is refused, not the time of the last one.
    /// Closing at 100 with an interval of 60 sets it to 160.
    /// </summary>
    private static double last_time;
    private static DialogState is_shown;
    private static Routine? d_rate;
    private static SceneObject? rate_me_panel;

    static RateMeModule()
    {
        LoadTexts();
        LoadClips();
        RateButtonScript.OnRateClicked += OnRateClicked;
        CloseButton.OnClose += OnClosed;
        StarScript.OnStarClicked += OnStarClicked;
    }

    /// <summary>Raised with whether the verdict was a good one.</summary>
    public static event Action<bool>? OnCloseDialogue;

    private enum DialogState
    {
        Hided,
        ShowOnScene,
        ShowPrefab,
    }

    /// <summary>The verdict of the last star that was pressed.</summary>
    public static bool positive { get; internal set; }

    /// <summary>
    /// One good rating ends the asking, as do two bad ones or three closings. One bad rating and
    /// two closings still allow it.
    /// </summary>
    public static bool IsValidEvaluation() =>
        positive_val <= 0 && negative_val < negative_limit && closed_val < closed_limit;

    public static bool CanShow(double t) => IsOnline() && t > last_time && IsValidEvaluation();

    public static bool IsVisible() => is_shown != DialogState.Hided;

    public static bool IsOnline() => Device.Network != Network.None;

    [Obsolete($"Use {nameof(SetIntervalNotScene)}.")]
    public static void SetInterval(float seconds) => SetIntervalNotScene(seconds);

    /// <summary>The game time that must pass after a showing before another that is not forced.</summary>
    public static void SetIntervalNotScene(float seconds) => time_interval = seconds;

    /// <summary>With <paramref name="load_scene"/> a scene holds the dialogue, and otherwise the template.</summary>
    public static bool ShowDialogue(bool show, bool forse = false, bool load_scene = false)
    {
        // Hiding needs only a phone. A forced showing skips the network, the interval and the
        // counters.
        if (!Device.IsMobile || (show && !forse && !CanShow(Clock.Time)))
        {
            return false;
        }

        // Has to come before is_shown changes: on hiding, the interval then starts from the moment
        // of closing.
        if (IsVisible())
        {
            last_time = Clock.Time + time_interval;
        }

        if (show)
        {
            // Clears the verdict of an earlier dialogue, so that closing this one without a star
            // counts as closed.
            positive = false;
            is_shown = load_scene ? DialogState.ShowOnScene : DialogState.ShowPrefab;
            if (!load_scene)
            {
                ActivatePanel(true);
            }

            return true;
        }

        // While the dialogue is visible, is_shown knows what holds it and the argument is ignored.
        // The handlers can therefore pass load_scene: true for either kind.
        var isTemplate = IsVisible() ? is_shown == DialogState.ShowPrefab : !load_scene;
        is_shown = DialogState.Hided;
        if (isTemplate)
        {
            ActivatePanel(false);
        }

        PlaySound(false);
        return true;
    }

    public static void RateApplication()
    {
        var link = ConstSettings.GetApplicationMarketURL();
        if (link.Length < 2)
        {
            Log.Error("RateMeDialogue: package_name is empty");
            return;
        }

        Log.Info("RateMeDialogue: open URL=" + link);
        Links.Open(link);
    }

    /// <summary>
    /// A good star hands itself in after RatingDelay, and another good star starts that wait anew.
    /// A bad one starts no wait of its own.
    /// </summary>
    private static void OnStarClicked(bool isPositive, float x)
    {
        positive = isPositive;
        if (positive)
        {
            d_rate?.Stop();
            d_rate = DelayedCallHandler.DelayedCallScaled(OnRateClicked, RatingDelay);
        }
    }

    private static void OnRateClicked()
    {
        // Pressing the button during a star's delay would otherwise count the rating a second time
        // when the delay ends.
        d_rate?.Stop();
        d_rate = null;
        if (positive)
        {
            SetVal(positive_var, ++positive_val);
            RateApplication();
        }
        else
        {
            SetVal(negative_var, ++negative_val);
        }

        ShowDialogue(false, load_scene: true);
        OnCloseDialogue?.Invoke(positive);
    }

    private static void OnClosed()
    {
        // Closing after a good star still counts as a rating and opens the store.
        if (positive)
        {
            OnRateClicked();
        }
        else
        {
            // A good star that was taken back has left its delayed rating running.
            d_rate?.Stop();
            SetVal(closed_var, ++closed_val);
            ShowDialogue(false, load_scene: true);
        }

        OnCloseDialogue?.Invoke(positive);
    }

    private static void SetVal(string key, int value)
    {
        Preferences.Set(key, value);
        NextFrameCall.SavePrefs();
    }

    private static void ActivatePanel(bool active)
    {
        // The panel is copied at first need and then reused, kept across scene changes.
        if (!rate_me_panel.Exists())
        {
            if (Template.Find(TemplatePath) is not { } template)
            {
                Log.Error("RateMeModuleRes contains no RateMeCanvas prefab");
                return;
            }

            rate_me_panel = template.Inactive().Copy();
            rate_me_panel.KeepAcrossScenes();
        }

        rate_me_panel.SetActive(active);
    }
}
