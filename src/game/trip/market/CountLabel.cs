/// <summary>The counts beside the truck's goods, which are hidden while their place is empty.</summary>
internal static class CountLabel
{
    public static void Reveal(this WorldText label, string text)
    {
        label.Text = text;
        label.Object.SetActive(true);
    }
}
