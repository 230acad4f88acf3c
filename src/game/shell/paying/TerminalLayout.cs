namespace Shell;

/// <summary>The layouts of a card terminal's pieces and of the bank card.</summary>
public static class TerminalLayout
{
    private const int KeyOrder = CounterView.FurnitureOrder + 1;

    // A face lies over the digits on the screen.
    private const int FaceOrder = CounterView.FurnitureOrder + 4;

    /// <summary>The small terminal, with no keypad.</summary>
    public static SceneObject Reader(this SceneObject view, float x, float y, out Animator screen)
    {
        var reader = view.Furniture("reader", x, y);
        screen = reader.Screen(1.1f, "screen-idle");
        return reader;
    }

    /// <summary>A screen that can show a face. The sad one goes by itself, to let the child type on.</summary>
    public static Animator Screen(this SceneObject terminal, float y, string idlePicture)
    {
        terminal.Prop("money/terminal/" + idlePicture, 0, y, KeyOrder);
        var face = terminal.Child("Face", 0, y).Add(new Sprite { Order = FaceOrder });
        var happy = Picture.Named("money/terminal/screen-accepted");
        var sad = Picture.Named("money/terminal/screen-wrong");
        return face.Object.Add(new Animator
        {
            Clips =
            [
                Clip(TerminalFace.Idle, _ => null),
                Clip(TerminalFace.Accepted, _ => happy),
                Clip(TerminalFace.WrongCode, t => t < 1 ? sad : null),
            ],
        });

        AnimatorClip Clip(TerminalFace shown, Func<float, Picture?> picture) =>
            new(shown.ToString(), 1.2f, (_, t) => face.Picture = picture(t))
            {
                When = (TerminalLock.FaceParameter, (int)shown),
            };
    }

    public static SceneObject Key(this SceneObject terminal, string picture, float x, float y)
    {
        var key = terminal.Prop("money/terminal/" + picture, x, y, KeyOrder);
        key.TapArea(1.1f, 0.9f);
        return key;
    }

    /// <summary>The green key, with its wiggle. Its socket makes up for the scale at which it rests.</summary>
    public static Animator GreenKey(this SceneObject terminal, float x, float y, float size = 1)
    {
        var socket = terminal.Child("Socket", x, y, depth: -1).Scaled(size / TerminalLock.KeyScale);
        var key = socket.Key("key-ok", 0, 0).Scaled(TerminalLock.KeyScale);
        return key.Add(new Animator { Clips = [Motions.Sway(7, 0.9f)], Enabled = false });
    }

    /// <summary>Lays a card at that place for the terminal to take, and gives the lock of the green key.</summary>
    public static TerminalLock TakeCard(
        this SceneObject terminal, Vector2 cardPlace, Animator screen, Animator greenKey, float height)
    {
        var view = terminal.Parent!;

        // Narrow, so that the card is well over the terminal when it is taken.
        terminal.Tagged(Terminal_karta_control.TerminalTag).Zone(1.4f, height);
        var hints = view.Child("Hints");
        var keyLock = terminal.Add(new TerminalLock { bttn_anim = greenKey, animFon = screen, hints = hints });
        var hand = hints.CardHint(cardPlace, screen.Object);
        view.BankCard(cardPlace).Add(new Terminal_karta_control { terminal = keyLock, finger = hand });
        return keyLock;
    }

    /// <summary>An inactive hand that carries a faint card from that place to the goal.</summary>
    public static SceneObject CardHint(this SceneObject parent, Vector2 place, SceneObject goal)
    {
        var hint = HintHand.AddDragging(parent, place.X, place.Y, goal.Point - parent.Point - place);
        var card = hint.Children[0].Child("Card").Sprite("money/coins/card", CounterView.MoneyOrder);
        card.Tint = Color.White.WithAlpha(0.6f);
        return hint;
    }

    public static SceneObject BankCard(this SceneObject view, Vector2 place, float size = 1.05f)
    {
        view.Furniture("card-mat", place.X, place.Y).Scaled(size);
        var card = view.Prop("money/coins/card", place.X, place.Y, CounterView.MoneyOrder + 1).Scaled(size);
        card.TapArea(2.4f, 1.55f);
        return card;
    }
}
