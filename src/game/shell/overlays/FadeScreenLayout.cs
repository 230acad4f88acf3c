/*
 * Builds a plain coloured cover and, above it, a loading display that starts switched off and
 * transparent. Once that display is active, its Appear clip keeps it unseen for the quiet time and
 * then fades it in, so a short load never flashes a bar. The animators run in real time, so a
 * stopped or slowed game clock does not hold them.
 */
using Velt.SceneManagement;

namespace Shell;

/// <summary>The cover between scenes. When a load takes a while, three snacks hop above a bar.</summary>
public static class FadeScreenLayout
{
    // Most loads are over before this, and show nothing but the colour.
    private const float QuietSeconds = 0.8f;
    private const float AppearSeconds = 0.4f;

    private static readonly string[] Snacks = ["popcorn-sweet", "ice-strawberry", "lemonade"];

    public static void Build(SceneObject root)
    {
        root.Stretched().Image(Palette.Sand);
        root.Add(new UiGroup { Alpha = 0 });
        root.Add<ServiceFade>();

        var loading = root.Ui("Loading").Inactive();
        loading.Add(new UiGroup { Alpha = 0 });
        loading.Add(new Animator { InRealTime = true, Clips = [new("Appear", QuietSeconds + AppearSeconds, Appear)] });
        loading.Ui("Glow", Anchor.Center, 0, 40, 900, 900).Image("ui/marks/glow").Tint = Palette.Cream;
        for (var i = 0; i < Snacks.Length; i++)
        {
            // Puts the snacks at -170, 0 and 170, each starting its hop 0.18 of a cycle, about 0.2
            // seconds, after its left neighbour.
            HoppingSnack(loading, Snacks[i], x: (i - 1) * 170, lag: i * 0.18f);
        }

        var track = loading.Ui("Bar", Anchor.Center, 0, -80, 540, 48).Image("ui/panels/bar-track").Object;
        track.Ui("Fill").Stretched(6).Image("ui/panels/bar-fill").Object.Add<LoadingIndicator>();
        var done = track.Ui("Done").Add<LoadingProgressRect>().Object;
        done.Ui("Star", Anchor.Right, 0, 4, 84, 84).Image("ui/marks/star");
        loading.Ui("Percent", Anchor.Center, 0, -150, 300, 50).Label("", 36, Palette.Fur).Object.Add<LoadingPercent>();
    }

    /// <summary>
    /// Turns the clip's share back into seconds, takes off the quiet time and divides by the fade's
    /// length. Of 1.2 seconds in all, a share of 0.5 is 0.6 seconds and gives 0, while 1 second
    /// gives 0.5. Without the Max the alpha would be negative during the wait.
    /// </summary>
    private static void Appear(SceneObject loading, float share) => loading.Require<UiGroup>().Alpha =
        Math.Max(0, (share * (QuietSeconds + AppearSeconds) - QuietSeconds) / AppearSeconds);

    private static void HoppingSnack(SceneObject parent, string good, float x, float lag)
    {
        var ground = parent.Ui(good, Anchor.Center, x, -10);
        ground.Ui("Shadow", 120, 30).Image("ui/marks/shadow");
        var snack = ground.Ui("Snack", 170, 170).Pivoted(Anchor.Bottom).Image($"goods/food/{good}").Object;
        // The positive half of the sine lifts the snack from -6 to 38, and the other half leaves
        // it on the ground. The sine's period is one clip, so the loop has no jump. The shadow
        // belongs to the ground object and stays put.
        snack.Add(new Animator { InRealTime = true, Clips = [new("Hop", 1.2f, Hop) { Loops = true }] });

        void Hop(SceneObject hopper, float share) =>
            hopper.Rect().AnchoredPosition = new Vector2(0, 44 * Math.Max(0, float.SinPi(2 * (share - lag))) - 6);
    }
}
