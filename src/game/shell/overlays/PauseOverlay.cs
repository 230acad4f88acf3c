using Velt.Audio;

namespace Shell;

/// <summary>A scene's pause: the button in the top right corner, and the little stall that it opens.</summary>
public static class PauseOverlay
{
    /// <summary>
    /// The order of the button's canvas. The panel's lies just above; a scene's own canvases belong below.
    /// </summary>
    public const int Order = 1000;

    private const float SwitchSize = 124;

    /// <summary>
    /// Returns the button's object, which a scene may switch off: Escape and the panel go on working.
    /// </summary>
    public static SceneObject Add(SceneObject root)
    {
        var button = root.Canvas("PauseCanvas", Order).CornerButton("pause", Anchor.TopRight).Object;
        button.Add(new PauseButton { pause = true });

        var canvas = root.Canvas("PausePanel", Order + 1);
        var shade = canvas.Shade().Inactive();
        var card = canvas.Card(ShellWords.BoothWidth, 520).Scaled(0).Inactive();
        canvas.Add(new PausePanel { pannel = card.Rect(), blocker = shade });

        Decorate(card);
        card.IconButton("play", Anchor.Center, 0, 66, size: 200).Object.Add(new PauseButton { pause = false });
        card.SoundSwitch("sound", AudioToggle.Toggles.Sounds, Anchor.Center, -160, -116, SwitchSize);
        card.SoundSwitch("music", AudioToggle.Toggles.Music, Anchor.Center, 160, -116, SwitchSize);

        // With a quit menu the button asks before it leaves. The menu is off, since here Escape means pause.
        var quitMenu = canvas.Add(new QuitMenu { Enabled = false });

        // In the middle, so that the second tap of a double tap misses both answers of the question.
        card.IconButton("home", Anchor.Center, 0, -116, size: SwitchSize).Object
            .Add(new CustomGoToScene { target = Scenes.MainMenu, quitMenu = quitMenu });
        return button;
    }

    private static void Decorate(SceneObject card)
    {
        card.Awning();
        card.Icon("ui/booth/counter", Anchor.Bottom, 0, 18);
        card.Ui("Popcorn", Anchor.Bottom, -320, 92, 130, 130).Image("goods/food/popcorn-sweet");
        card.Ui("Lemonade", Anchor.Bottom, 324, 92, 130, 130).Image("goods/food/lemonade");
    }
}
