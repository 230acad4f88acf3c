namespace Shell;

/// <summary>What the main menu carries without showing it.</summary>
public static class MenuServices
{
    /// <summary>A weekly invitation to play, at five in the afternoon.</summary>
    public static void Reminder(this SceneObject root) => root.Child("Reminder").Add(new NotificationBuilder
    {
        info = new NativeNotifications.Builder { id = 1, targetTime = 17 * 60 }.RepeatDays(7),
        localizedText =
        [
            new("English", "The stall is open!", "Hungry customers are waiting. Come and help Zuni!"),
            new("Russian", "Закусочная открыта!", "Голодные гости уже ждут. Приходи помочь Зуни!"),
        ],
    });

    /// <summary>The testers' way in: the very corner of the screen, where nothing invites a tap.</summary>
    public static void HiddenCorner(this SceneObject canvas) =>
        canvas.Ui("HiddenCorner", Anchor.BottomRight, -20, 20, 40, 40)
            .Image(Color.Clear).Object.Add<HiddenInformation>();
}
