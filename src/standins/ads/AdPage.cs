/*
 * Shows one ad page and reports how it ended. Open builds the page and returns it, and the caller
 * attaches its handlers afterwards. OnFrame then fills the bar: a full one raises WatchedToEnd and
 * then Closed, while the close button raises Closed alone.
 */
namespace StandIns;

/// <summary>A page over the whole screen. It closes by its button, or by itself when its bar has filled.</summary>
public sealed class AdPage : Component
{
    public const float Seconds = 5;

    private UiImage bar = null!;

    internal event Action? Clicked;

    internal event Action? WatchedToEnd;

    internal event Action? Closed;

    internal static AdPage Open(string headline, string text)
    {
        var sheet = Overlay.Create("Ad page", Overlay.PageOrder);
        var page = sheet.Add<AdPage>();
        sheet.Ui("Backdrop").Image(Color.FromHex(0x6EC6F2));

        var card = sheet.Ui("Card", Anchor.Center, 0, 20, 860, 560).Image("ui/panels/panel").Object;
        // Clicked is read at the tap, so handlers attached after Open are called too.
        card.Button(() => page.Clicked?.Invoke()).Squashes = false;
        card.Ui("Icon", Anchor.Top, 0, -160, 200, 200).Image("ui/icon/window");
        card.Ui("Headline", Anchor.Center, 0, -30, 740, 70).Label(headline, 54, Overlay.Ink);
        card.Ui("Text", Anchor.Bottom, 0, 130, 740, 150).Label(text, 34, Overlay.Ink.WithAlpha(0.75f));

        var track = sheet.Ui("Time", Anchor.Center, 0, -305, 600, 48).Image("ui/panels/bar-track").Object;
        page.bar = track.Ui("Bar").Stretched(6).Image("ui/panels/bar-fill");
        page.bar.FillAmount = 0;
        sheet.Icon("ui/buttons/close", Anchor.TopRight, -80, -80).Button(page.Close);
        return page;
    }

    protected override void OnFrame()
    {
        // A frame of 0.05 real seconds adds 0.01, so 100 such frames fill the bar.
        bar.FillAmount += Clock.RealDelta / Seconds;
        // The button may already have destroyed the page, and Closed must not be raised again.
        if (bar.FillAmount >= 1 && this.Exists())
        {
            WatchedToEnd?.Invoke();
            Close();
        }
    }

    private void Close()
    {
        Object.Destroy();
        Closed?.Invoke();
    }
}
