/*
 * Builds the desks where a sale is paid, 300 units aside from the beach, with a camera of their
 * own that starts switched off. Add stores the hidden desks in the stall, whose Kassa holds the
 * cash drawer at 0 and the card terminal at 1, while the easy desk has its own field. Desk gives
 * each one the common parts. The builders then make the texts and furniture first, because the
 * coins, keys and card are handed those same objects to work on.
 */
using CashRegister;
using Enums;
using Shell;

/// <summary>The beach stall's three places to pay. They share one spot, since only one shows at a time.</summary>
public static class DesksLayout
{
    /// <summary>The change is never more than 30, and these make every sum up to that.</summary>
    private static readonly int[] DrawerCoins = [10, 10, 10, 5, 5, 2, 2, 2, 1, 1];

    public static void Add(SceneObject root, Playground_control stall)
    {
        var desks = root.Child("Desks", 300, 0);
        stall.Kassa_camera = CounterView.AddCamera(desks);
        stall.Kassa_camera.Object.Inactive();
        stall.Kassa = [CashDrawer(desks, stall), CardTerminal(desks, stall)];
        stall.Easy_kasa = EasyDesk(desks, stall);
    }

    private static SceneObject Desk(SceneObject desks, string name, SubScene screen)
    {
        var desk = desks.Child(name).Inactive();
        desk.Add(new AnaliticsEvent { subScene = screen });
        CounterView.Add(desk, CounterPlace.Beach);
        desk.Furniture("shells", 7.6f, -1.4f);
        desk.Behind("zuni", -4.8f, 0.2f, 1.25f);
        return desk;
    }

    private static SceneObject CashDrawer(SceneObject desks, Playground_control stall)
    {
        const float Pitch = 1.22f, DrawerY = -3.1f;
        // Till has to come before the coins, since each coin is given two of the texts that are
        // stored in the stall here. The other way round, the coins would get whatever those fields
        // held before.
        var desk = Desk(desks, "Cash drawer", SubScene.Kassa_nalichka);
        (stall.active_money_value, stall.mid_text_kassa, stall.money_value_zdacha) = desk.Till(-0.2f, 0.25f);

        var slate = desk.Furniture("slate", 4.6f, 0.25f);
        stall.money_value_fullCheck = slate.Writing("0", 0, 2.2f, 0.95f, Color.FromHex(0x24724A));
        stall.Price_zakaz_kassa = slate.Writing("0", 0.42f, 1.02f, 0.9f, Palette.Ink);

        var tray = desk.Furniture("long-tray", 0, -0.95f);
        desk.Furniture("drawer", 0, DrawerY);
        foreach (var (i, value) in DrawerCoins.Index())
        {
            // Ten coins are centred on x = 0: the first lies at (0 - 4.5) * 1.22 = -5.49, the last
            // at 5.49. A tap area is as wide as the pitch, so neighbours meet without overlapping.
            // The face is a child, so shrinking it leaves that area alone.
            var coin = desk.Child($"Coin {value}", (i - (DrawerCoins.Length - 1) / 2f) * Pitch, DrawerY);
            var face = coin.Child("Face").Scaled(value >= 5 ? 0.88f : 1);
            coin.TapArea(Pitch, 1.5f);
            // What a coin knows as _cashRegister is the long tray, not the drawer that it starts
            // in.
            coin.Add(new Money_control
            {
                value = value,
                _sprite = face.Sprite($"money/coins/coin-{value}", CounterView.MoneyOrder),
                _glowUpDuration = MoneyLayout.GlowTime,
                move_to_back_time = 0.3f,
                _cashRegister = tray,
                playgr_cntrl = stall,
                money_value_check = stall.active_money_value,
                money_value_Full = stall.money_value_zdacha,
            });
        }

        return desk;
    }

    private static SceneObject CardTerminal(SceneObject desks, Playground_control stall)
    {
        const float ScreenY = 1.9f;
        var desk = Desk(desks, "Card terminal", SubScene.Kassa_terminal_5);

        var notepad = desk.Furniture("notepad", -3, -0.85f);
        stall.money_value_Kod = Code(notepad, 0.48f, 1.4f, Palette.Ink);
        var typedOnPad = Code(notepad, -0.68f, 1.4f, Palette.Blue);
        desk.Furniture("pencil", -5.6f, -3.5f).Scaled(0.7f).Turned(70);

        var terminal = desk.Prop("money/terminal/body", 2.4f, -0.85f, CounterView.FurnitureOrder).Scaled(1.2f);
        terminal.Prop("money/desk/terminal-shadow", order: CounterView.FurnitureOrder - 1);
        var screen = terminal.Screen(ScreenY, "screen-blank");
        stall.money_value_Kod_ob = Code(terminal, ScreenY, 1.1f, Color.FromHex(0xCFE6DA));
        var typed = Code(terminal, ScreenY, 1.1f, Palette.Blue);
        // The typed code lies exactly on the faint one, so one order more puts each typed digit
        // over its hint.
        typed.Order++;

        var ok = terminal.GreenKey(Column(2), Row(3));
        // Lock and OK key point at each other. Command hands the lock to the key, so the lock must
        // exist first and is given its key afterwards.
        var keyLock = terminal.TakeCard(new Vector2(-3, -3.65f), screen, ok, height: 6);
        keyLock.key = Command(ok.Object, isOk: true);
        var cancel = Command(terminal.Key("key-cancel", Column(0), Row(3)), isOk: false);

        // The faint code on the screen is a hint too, and must not show through the "OK".
        stall.money_value_Kod_ob.Object.SetParent(keyLock.hints);
        var hand = HintHand.Add(keyLock.hints, size: 0.8f);
        for (var digit = 0; digit <= 9; digit++)
        {
            // Digits 1 to 9 fill the rows from the top: 7 has place 6, which is column 0 of row 2.
            // Zero takes place 10, column 1 of row 3, between cancel and OK.
            var place = digit == 0 ? 10 : digit - 1;
            var key = terminal.Key("key", Column(place % 3), Row(place / 3));
            key.Writing(digit.ToString(), 0, 0.05f, 0.66f, Palette.Ink);
            key.Add(new Terminal_buttons_control
            {
                value = digit,
                terminal = keyLock,
                cancel_button = cancel,
                money_value_Kod = stall.money_value_Kod,
                fing = hand,
            });
        }

        return desk;

        static float Column(int index) => 1.12f * (index - 1);

        static float Row(int index) => 0.46f - 0.92f * index;

        // OK and cancel get the same lock and the same pair of texts, and type alone tells one
        // from the other.
        Terminal_control Command(SceneObject key, bool isOk) => key.Add(new Terminal_control
        {
            type = isOk,
            terminal = keyLock,
            playgr_cntrl = stall,
            money_value_kod_check = typed,
            money_value_kod_check_ob = typedOnPad,
        });
    }

    // It is written from the left, so that each typed digit comes to stand by the one that it copies.
    private static WorldText Code(SceneObject thing, float y, float size, Color color)
    {
        // The text starts half a four-digit code left of the middle, at -1.68 for size 1.4, so
        // that four digits look centred. A code of another length would need another offset.
        const float TwoDigits = 1.2f;
        var text = thing.Writing("0000", -TwoDigits * size, y, size, color);
        text.Alignment = Anchor.Left;
        return text;
    }

    private static SceneObject EasyDesk(SceneObject desks, Playground_control stall)
    {
        var desk = Desk(desks, "Easy desk", SubScene.Kassa_terminal_2);
        var till = desk.Furniture("till", -0.2f, 0.25f);
        till.Prop("money/desk/tag", -1.3f, MoneyLayout.DisplayY, CounterView.FurnitureOrder + 1);
        var amount = till.Writing("0", 0.9f, MoneyLayout.DisplayY, 1.7f, Palette.Ink);
        desk.Add(new AmountToPay { _stall = stall, _amount = amount });

        // The card and its hint are both given this place, so they move together when it changes.
        var cardPlace = new Vector2(-3.2f, -2.3f);
        var reader = desk.Reader(3.3f, -2.35f, out _);
        reader.Prop("money/coins/card", 0, -0.84f, CounterView.FurnitureOrder + 1).Scaled(0.8f).Require<Sprite>().Tint =
            Color.White.WithAlpha(0.3f);
        var receipt = reader.Prop("money/terminal/screen-blank", 0, 1.1f, CounterView.FurnitureOrder + 1);
        receipt.Prop("ui/marks/tick", 0.9f, 0, CounterView.FurnitureOrder + 2).Scaled(0.8f);

        // The initialiser puts the Terminal on the reader before CardPay itself joins the card, so
        // the card gets a terminal that already has its receipt and text.
        desk.BankCard(cardPlace, size: 1.45f).Add(new CardPay
        {
            _terminal = reader.Add(new Terminal
            {
                _stall = stall,
                _receipt = receipt,
                _payResult = receipt.Writing("", -0.55f, 0, 1.15f, Palette.Ink),
            }),
            _hint = desk.CardHint(cardPlace, reader),
            _moveBackTime = 1,
        });
        return desk;
    }
}
