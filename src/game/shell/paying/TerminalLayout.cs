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

    /// <summary>A screen that shows a face when it is told to. The sad one goes by itself, to let the child type on.</summary>
    public static Animator Screen(this SceneObject terminal, float y, string idlePicture)
    {
        terminal.Prop("money/terminal/" + idlePicture, 0, y, KeyOrder);
        var face = terminal.Child("Face", 0, y).Add(new Sprite { Order = FaceOrder });
        var (happy, sad) = (Picture.Named("money/terminal/screen-accepted"), Picture.Named("money/terminal/screen-wrong"));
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
            new(shown.ToString(), 1.2f, (_, t) => face.Picture = picture(t)) { When = (TerminalLock.FaceParameter, (int)shown) };
    }

    public static SceneObject Key(this SceneObject terminal, string picture, float x, float y)
    {
        var key = terminal.Prop("money/terminal/" + picture, x, y, KeyOrder);
        key.TapArea(1.1f, 0.9f);
        return key;
    }

    /// <summary>A key that rests at <see cref="TerminalLock.KeyScale"/> and shows at that size, with its wiggle.</summary>
    public static Animator CommandKey(this SceneObject terminal, string picture, float x, float y, float size = 1)
    {
        var socket = terminal.Child("Socket", x, y, depth: -1).Scaled(size / TerminalLock.KeyScale);
        var key = socket.Key(picture, 0, 0).Scaled(TerminalLock.KeyScale);
        return key.Add(new Animator { Clips = [Motions.Sway(7, 0.9f)], Enabled = false });
    }

    /// <summary>Makes a terminal take the card, which lies at that place, and gives the lock of its green key.</summary>
    public static TerminalLock TakeCard(this SceneObject terminal, Vector2 cardPlace, Animator screen, Animator greenKey, float height)
    {
        var view = terminal.Parent!;

        // Narrow, so that the card is well over the terminal when it is taken.
        terminal.Tagged(Terminal_karta_control.TerminalTag).Zone(1.4f, height);
        var keyLock = terminal.Add(new TerminalLock { bttn_anim = greenKey, animFon = screen, hints = view.Child("Hints") });
        var hand = HintHand.AddDragging(keyLock.hints, cardPlace.X, cardPlace.Y, terminal.LocalPosition.AsVector2() - cardPlace);
        view.BankCard(cardPlace).Add(new Terminal_karta_control { terminal = keyLock, finger = hand });
        return keyLock;
    }

    public static SceneObject BankCard(this SceneObject view, Vector2 place, float size = 1.05f)
    {
        view.Furniture("card-mat", place.X, place.Y).Scaled(size);
        var card = view.Prop("money/coins/card", place.X, place.Y, CounterView.MoneyOrder + 1).Scaled(size);
        card.TapArea(2.4f, 1.55f);
        return card;
    }
}
