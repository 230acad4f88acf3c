namespace Shell;

/// <summary>The three texts of a till, as they read from left to right.</summary>
public sealed record SumDisplay(WorldText Paid, WorldText Sign, WorldText Due)
{
    /// <summary>Shows the amount due as paid, as the card pays it.</summary>
    public void PaidInFull()
    {
        Paid.Show(Due.Number());
        Sign.Text = Coins.Sign(Paid.Number(), Due.Number());
    }
}
