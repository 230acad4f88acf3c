namespace Shell;

/// <summary>The layouts of the till, the piles and the coins.</summary>
public static class MoneyLayout
{
    public const float FlightTime = 0.4f;
    public const float GlowTime = 0.5f;

    /// <summary>The height of the middle of a till's display.</summary>
    public const float DisplayY = 2.68f;

    private const float DigitSize = 1.4f;

    public static SumDisplay Till(this SceneObject view, float x, float y)
    {
        var till = view.Furniture("till", x, y);
        till.Furniture("till-fields", 0, 0);
        var sign = till.Writing("<", 0, DisplayY + 0.05f, 1.65f, Palette.Coral);
        (sign.Outline, sign.OutlineWidth) = (Palette.Coral, 0.03f);
        return new SumDisplay(
            till.Writing("0", -1.7f, DisplayY, DigitSize, Palette.Blue),
            sign,
            till.Writing("0", 1.7f, DisplayY, DigitSize, Palette.Ink));
    }

    /// <summary>A text on something that stands on the counter.</summary>
    public static WorldText Writing(this SceneObject thing, string text, float x, float y, float size, Color color) =>
        thing.Child("Writing", x, y).Text(text, size, color, CounterView.FurnitureOrder + 2);

    public static SceneObject Pile(this SceneObject wallet, int value, Vector2 place)
    {
        var pile = wallet.Prop($"money/coins/pile-{value}", place.X, place.Y, CounterView.FurnitureOrder + 1);

        // A coin that has only just left must not catch the next tap.
        pile.TapArea(1.5f, 1.7f).Priority = 1;
        return pile;
    }

    /// <summary>Makes a template into a coin that starts from the pile at that place, and gives its face.</summary>
    public static Sprite LooseCoin(this SceneObject coin, int value, Vector2 place)
    {
        coin.LocalPosition = new Vector3(place, 0);
        var face = coin.Child("Face").Sprite($"money/coins/coin-{value}", CounterView.MoneyOrder);

        // The face goes up the heap, and a tap on it must take it there.
        coin.TapArea(1.5f, 1.5f).Follows = face.Object;
        coin.Add(new Stacked { face = face.Object, step = new(0.07f, 0.13f), highest = 5, seconds = FlightTime });
        return face;
    }
}
