/*
 * Shows one reminder as a card on its own overlay sheet. Show builds the sheet and attaches the
 * component, OnFrame then moves the card by its age, and the sheet is destroyed either by a tap or
 * when the age reaches Seconds. Whoever shows cards one after another can wait until the returned
 * component no longer exists.
 */
using Velt;

namespace StandIns;

/// <summary>A reminder that slides in at the top of the window, and leaves when tapped or after a while.</summary>
public sealed class NotificationCard : Component
{
    public const float Seconds = 6;

    private const float SlideSeconds = 0.3f;
    /// <summary>
    /// Both heights are offsets from the top anchor; the card travels from the first to the second
    /// and back.
    /// </summary>
    private const float HiddenY = 70;
    private const float ShownY = -70;

    private static readonly Dictionary<string, string> Resources = new()
    {
        [NativeNotifications.defaultStyleName] = "ui/panels/rounded",
        [NativeNotifications.defaultBackgroundName] = "ui/panels/rounded",
        [NativeNotifications.defaultSmallIconName] = "ui/marks/star",
    };

    /// <summary>
    /// Set by the initializer at the end of Show, which is why a card has to be made there.
    /// </summary>
    private UiRect card = null!;
    private float age;

    internal static NotificationCard Show(NativeNotifications.Builder record, Action onTapped)
    {
        var sheet = Overlay.Create("Notification", Overlay.CardOrder);
        var card = sheet.Ui("Card", Anchor.Top, 0, HiddenY, 560, 112);
        card.Image(Resource(record.styleName, NativeNotifications.defaultStyleName)).Tint = Color.FromHex(0xFFA53B);
        card.Ui("Background").Stretched(4)
            .Image(Resource(record.backgroundName, NativeNotifications.defaultBackgroundName))
            .Tint = Color.FromHex(0xFFF8EC);
        card.Ui("Icon", Anchor.Left, 60, 0, 84, 84).Image("ui/icon/window").Enabled = record.visibleIcon != 0;
        card.Ui("Small icon", Anchor.TopRight, -30, -30, 30, 30)
            .Image(Resource(record.smallIconName, NativeNotifications.defaultSmallIconName));
        card.Ui("Title", Anchor.Center, 30, 26, 390, 36)
            .Label(record.title, 28, Overlay.Ink, Anchor.Left).Marks = false;
        card.Ui("Message", Anchor.Center, 48, -18, 426, 52)
            .Label(record.message, 22, Overlay.Ink.WithAlpha(0.75f), Anchor.Left).Marks = false;
        // The tap's own action runs first, then the sheet goes.
        card.Button(onTapped + sheet.Destroy);
        return sheet.Add(new NotificationCard { card = card.Rect() });
    }

    protected override void OnFrame()
    {
        age += Clock.RealDelta;
        // The smaller of the time since the start and the time to the end drives both slides. At
        // age 0.15 this gives 0.15 / 0.3 = 0.5, eased to 0.5 * 1.5 = 0.75, so Y is 70 - 140 * 0.75
        // = -35. At age 5.85 the result is the same, on the way out.
        var shown = Math.Clamp(Math.Min(age, Seconds - age) / SlideSeconds, 0, 1);
        card.AnchoredPosition = new Vector2(0, float.Lerp(HiddenY, ShownY, shown * (2 - shown)));
        if (age >= Seconds)
        {
            Object.Destroy();
        }
    }

    /// <summary>
    /// An unknown name gets the fallback's picture. The fallback itself must be a key of Resources,
    /// since its lookup throws otherwise, even when the name is known.
    /// </summary>
    private static string Resource(string name, string fallback) =>
        Resources.GetValueOrDefault(name, Resources[fallback]);
}
