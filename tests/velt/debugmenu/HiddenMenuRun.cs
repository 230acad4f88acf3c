/*
 * Drives the hidden menu the way a tester would, through taps, typed text and drags. Start builds
 * a scene with the hidden corner, OpenMenu joins TapCorner and EnterCode, and Work then operates
 * one control in the open menu. The steps after the actions give scene changes time to finish.
 */
using Shell;
using Velt;
using Velt.ADS;

namespace Tests.Framework;

/// <summary>A tester's way into the hidden menu.</summary>
internal static class HiddenMenuRun
{
    public static Headless Start(AdTypeFlags ads = AdTypeFlags.None, RunOptions? options = null) =>
        PhoneRun.WithAds(ads, root => root.Canvas().HiddenCorner(), options);

    public static void TapCorner(this Headless run, int times)
    {
        for (var i = 0; i < times; i++)
        {
            run.Tap("HiddenCorner");
        }

        run.Step(3);
    }

    public static void EnterCode(this Headless run, string code)
    {
        // The field has to be tapped first so that it receives the posted text.
        run.Tap("InputField");
        Input.PostText(code);
        run.Step();
        run.TapText("Enter");
        run.Step(8);
    }

    public static void OpenMenu(this Headless run)
    {
        run.TapCorner(6);
        // Read from the settings at this moment, so a test may change the code beforehand.
        run.EnterCode(VeltSettings.settings.hidden_menu_access_code);
    }

    /// <summary>Drags the menu up or down until the control lies in its view, and taps it.</summary>
    public static void Work(this Headless run, string label)
    {
        var view = PhoneRun.Showing("RectView")!.ScreenBox;
        // Single makes the helper fail if the label is missing or appears twice.
        var control = Stage.All<UiText>().Single(text => text.Text == label).Rect;
        if (!view.Contains(control.ScreenBox.Center))
        {
            // The drag covers the distance from the control to the middle of the view. With
            // centres at 360 for the view and 100 for the control it ends at 620, moving the
            // content up by 260.
            run.Drag(view.Center, view.Center with { Y = 2 * view.Center.Y - control.ScreenBox.Center.Y });
            run.Wait(1.5);
        }

        run.TapText(label);
        run.Step(3);
    }
}
