/*
 * Builds a popup on a canvas of its own, switched off, and returns the component that receives its
 * parts. Add makes the backdrop, the figure, the stars and the button. Star and Confetti supply
 * the pieces that need numbers of their own. The motions are clips that get the elapsed share of
 * their length, from 0 to 1, and work out the whole pose from it, so none of them keeps state
 * between frames.
 */
namespace Shell;

/// <summary>The layout of the <see cref="WellDonePopup"/>: Zuni cheering over three stars.</summary>
public static class WellDoneOverlay
{
    private const int CanvasOrder = 20;

    // The shade grows with the popup, and must cover the screen from the first frame on.
    private const float ShadeSize = 100_000;

    public static WellDonePopup Add(SceneObject root, SceneObject? pauseButton)
    {
        var popup = root.Canvas("Well done", CanvasOrder).Ui("Popup", 620, 560).Inactive();
        // Starts fully clear and reaches half opaque ink after 0.4 seconds; at t = 0.5 the alpha
        // is 0.25.
        popup.Ui("Shade", ShadeSize, ShadeSize).Image(Color.Clear).Object
            .Play(new("Darken", 0.4f, (shade, t) => shade.Require<UiImage>().Tint = Palette.Ink.WithAlpha(0.5f * t)));

        popup.Child("Rays", 0, 60).Add(new Rays { Radius = 430 }).Object
            .Play(new("Turn", 24, (rays, t) => rays.LocalRotation = -360 * t) { Loops = true });
        popup.Child("Confetti", 0, 120).Add(Confetti());
        popup.Child("Zuni", 0, -16).Skeleton("zuni", "Happy");
        popup.Ui("Panel", Anchor.Center, 0, -80, 620, 290).Image("ui/panels/panel-coral");

        // The index sets when a star pops, so the stars must be listed from left to right to
        // appear in that order.
        SceneObject[] stars = [Star(popup, 0, -180, -75, 14), Star(popup, 1, 0, -50, 0), Star(popup, 2, 180, -75, -14)];

        var buttons = popup.Ui("Buttons", Anchor.Center, 0, -235, 150, 150);
        var ok = buttons.Ui("OK", 150, 150).Image("ui/buttons/ok").Object.Button();
        ok.IdleAlpha = 1;
        ok.Object.Add<ButtonClickSound>();
        buttons.Play(Motions.Pulse(0.06f));

        return popup.Add(new WellDonePopup
        {
            _buttonsGroup = buttons,
            _button_OK = ok,
            _stars = stars,
            _pauseButton = pauseButton,
            StarsCount = stars.Length,
        });
    }

    private static SceneObject Star(SceneObject popup, int index, float x, float y, float degrees)
    {
        const float Size = 160, PopTime = 0.4f;
        var socket = popup.Ui("Socket", Anchor.Center, x, y, Size, Size).Turned(degrees)
            .Image("ui/marks/star-empty").Object;
        var star = socket.Ui("Star").Image("ui/marks/star").Object;
        // The clips start together, so a later star gets a longer clip: 0.8, 1.1 and 1.4 seconds
        // for the indices 0, 1 and 2.
        var end = 0.8f + 0.3f * index;
        // Only the last PopTime seconds of the clip grow the star. For index 1 the eased value is
        // 0 at 0.7 seconds and 1 at 1.1; before that it is negative.
        return star.Play(new("Pop", end, (self, t) => self.SetScale(Ease.OutBack.At(1 - (1 - t) * end / PopTime))));
    }

    private static Particles Confetti() => new()
    {
        Pictures = Array.ConvertAll(
            ["strip", "curl", "triangle", "star"], shape => Picture.Named("ui/marks/confetti-" + shape)),
        Colors = [Palette.Coral, Palette.Sun, Palette.Mint, Palette.Sky, Palette.Pink],
        Burst = 40,
        Rate = 12,
        Life = 2.6f,
        Speed = (2.5f, 5.5f),
        Direction = (15, 165),
        Gravity = new Vector2(0, -3.5f),
        Scale = (0.9f, 0.7f),
        Spin = 240,
    };
}
