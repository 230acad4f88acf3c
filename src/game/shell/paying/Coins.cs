namespace Shell;

/// <summary>What holds for coins wherever the child pays.</summary>
public static class Coins
{
    public static readonly int[] Values = [10, 5, 2, 1];

    public static readonly string[] Sounds = ["CoinDrop_1", "CoinDrop_2", "CoinDrop_3"];

    /// <summary>How long the paid sum stays in sight, once the coins are still, before the view moves on.</summary>
    public const float SightTime = 1;

    private const string TooMuchSound = "add2";

    /// <summary>The largest coin that does not overpay; 0 when nothing is missing, -1 when too much is paid.</summary>
    public static int Fitting(int missing) => missing switch
    {
        >= 10 => 10,
        >= 5 => 5,
        >= 2 => 2,
        _ => Math.Sign(missing),
    };

    /// <summary>The sign that is true with the paid sum on its left and the amount due on its right.</summary>
    public static string Sign(int paid, int due) => paid < due ? "<" : paid > due ? ">" : "=";

    /// <summary>
    /// Waits until no coin of the view is in the air, and then while the sum that they make is looked at. A payment
    /// ends as its last coin leaves the pile, and this keeps the view from fading before that coin has landed.
    /// </summary>
    public static IEnumerator InSight(SceneObject view)
    {
        // The payment has ended, so no other coin takes off: those of now are all to wait for, found once.
        var coins = view.AllInTree<CountingCoin>().ToArray();
        yield return Wait.Until(() => !Array.Exists(coins, coin => coin.isMoveBack));
        yield return Wait.Seconds(SightTime);
    }

    public static void Clink() => AudioController.PlaySound(Chance.Pick(Sounds));

    public static void SoundTooMuch()
    {
        if (!AudioController.IsSoundPlaying(TooMuchSound))
        {
            AudioController.PlaySound(TooMuchSound);
        }
    }

    /// <summary>The whole number that a display shows.</summary>
    public static int Number(this WorldText display) => int.Parse(display.Text);

    /// <summary>A display has room for two digits, and shrinks a longer number to that width.</summary>
    public static void Show(this WorldText display, int number)
    {
        display.Text = number.ToString();
        display.Object.SetScale(2f / Math.Max(display.Text.Length, 2));
    }
}
