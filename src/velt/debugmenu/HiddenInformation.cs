using Velt.Utility;

namespace Velt;

/// <summary>The way into the testers' menu: six quick taps on its object, and then the access code.</summary>
public sealed partial class HiddenInformation : Component, IClickable
{
    public const string SceneName = "HiddenMenu";

    private const int TapsToOpen = 6;
    private const float SecondsForTaps = 8;

    public bool active = true;

    private int clicksInRow;
    private double firstClickTime;

    /// <summary>Each subscriber adds one line to the column of controls that it is given.</summary>
    public static event Action<UiRect>? onCreateGUI;

    /// <summary>Replaces the active scene with the menu's, and asks for the code.</summary>
    public static void ShowAccessWindow()
    {
        var leaving = Stage.Active.Name;
        Stage.SetActive(Stage.CreateEmpty(SceneName));
        Stage.Unload(leaving);
        new SceneObject("Camera").Add(new Camera { Background = Color.FromBytes(140, 57, 57) });
        _ = new AccessGateWindow(VeltSettings.settings.hidden_menu_access_code, _ => ShowWindow(leaving), leaving);
    }

    public static void ShowWindow(string backToSceneName) => _ = new HiddenWindow(backToSceneName);

    public void OnClicked(Gesture gesture)
    {
        if (!active)
        {
            return;
        }

        if (clicksInRow == 0 || Clock.Time - firstClickTime > SecondsForTaps)
        {
            (clicksInRow, firstClickTime) = (0, Clock.Time);
        }

        if (++clicksInRow == TapsToOpen)
        {
            clicksInRow = 0;
            ShowAccessWindow();
        }
    }

    protected override void OnTapped(Gesture gesture) => OnClicked(gesture);
}
