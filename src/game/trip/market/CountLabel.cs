/// <summary>The counts beside the truck's goods, which are hidden while their place is empty.</summary>
internal static class CountLabel
{
    public static void Reveal(this WorldText label, string text)
    {
        label.Text = text;
        label.Object.SetActive(true);
    }

    /// <summary>Shows how many of a good the truck holds, as "x 2".</summary>
    public static void RevealCount(this WorldText label, int count) => label.Reveal($"x {count}");
}
