using Shell;

// What the payment desks show of a sale.
public sealed partial class Playground_control
{
    /// <summary>The code to type, on the notepad and faintly on the terminal's screen.</summary>
    public WorldText money_value_Kod = null!;
    public WorldText money_value_Kod_ob = null!;

    /// <summary>The order's price, and the note that the customer pays with.</summary>
    public WorldText Price_zakaz_kassa = null!;
    public WorldText money_value_fullCheck = null!;

    /// <summary>The till's display: what has been laid out, the sign, and the change that is due.</summary>
    public WorldText active_money_value = null!;
    public WorldText mid_text_kassa = null!;
    public WorldText money_value_zdacha = null!;

    public void WriteDeskTexts()
    {
        if (kassa_nmbr != Drawer)
        {
            money_value_Kod_ob.Text = money_value_Kod.Text = Chance.Between(1000, 9999).ToString();
            return;
        }

        active_money_value.Show(0);
        mid_text_kassa.Text = "<";
        Price_zakaz_kassa.Show(price_zakaz);
        kassa_price_check(price_zakaz switch
        {
            < 20 => 20,
            < 50 => 50,
            < 60 => 60,
            < 70 => 70,
            < 80 => 80,
            _ => 90,
        });
    }

    private void kassa_price_check(int paid)
    {
        money_value_fullCheck.Show(paid);
        money_value_zdacha.Show(paid - price_zakaz);
    }
}
