/*
 * Carries a loaded good through the checkout and keeps the running bill. Each good runs its own
 * RideBelt routine, started by move_to_kassa_pos and delayed by its place, so that several ride at
 * once. On the way it adds its price to the shared all_buy_price, has Scan drive the cashier and
 * the stars, and then flies back through move_to_picap_kassa. The flight that ends on the last
 * place calls kassa_active.
 */
using Enums;
using Shell;
using static Enums.type_prod;

// Over the checkout's belt, past the cashier, and back into the truck.
public sealed partial class Bazar_road_product_control
{
    /// <summary>What one unit costs. A kind that is not named here is free.</summary>
    public static readonly IReadOnlyDictionary<type_prod, int> prise_list = new Dictionary<type_prod, int>
    {
        [Bulka_Hot_Dog] = 3,
        [Bulka_Hot_Dog_rjana] = 5,
        [Bulka_ne_hot_dog] = 4,
        [Bulka_ne_hot_dog_rjana] = 6,
        [Girchytsa] = 5,
        [Ketchup] = 6,
        [Chease] = 3,
        [Tomat] = 2,
        [Zybulya] = 2,
        [Salat] = 3,
        [Sosiska_long] = 8,
        [Sosiska_short] = 7,
        [Citruse_fresh] = 4,
        [Coca_cola] = 3,
        [Lymonad] = 4,
        [mineral_water] = 2,
        [Chocolate_ice_cream] = 2,
        [ice_cream_creme_brulee] = 3,
        [ice_cream_fruit] = 2,
        [ice_creme_nut] = 3,
        [Popcorn_pikant] = 3,
        [Popcorn_sweet] = 4,
        [Popkorn_chease] = 4,
        [Popkorn_corned] = 2,
    };

    private const int LastPlace = Bazar_control.PlaceCount - 1;
    private const int MostStars = 3;

    /// <summary>From the cashier's raising her scanner to its beep.</summary>
    private const float ScanTime = 0.5f;

    /// <summary>Waits its turn, hops onto the belt, and rides to its end.</summary>
    public void move_to_kassa_pos(Vector2 beltStart, float beltEndX) => Run(RideBelt(beltStart, beltEndX));

    public void move_to_picap_kassa()
    {
        text_nmbr = pos_nmbr;
        Object.SetScale(TruckScale);
        FlyToTruck(pos_nmbr).WhenDone(pos_nmbr == LastPlace ? bazar_cntrl.kassa_active : null);
    }

    private IEnumerator RideBelt(Vector2 start, float endX)
    {
        // Place 0 starts at once, and each later place 0.7 of a flight after the one before it.
        yield return Wait.Seconds(pos_nmbr * 0.7f * move_time);
        Object.SetParent(bazar_cntrl.kassa_parent);
        bazar_cntrl.value_text[pos_nmbr].Object.SetActive(false);
        yield return new Sequence()
            .Then(Object.MoveX((Object.X + start.X) / 2, 0.5f * move_time).Eased(Ease.InQuad))
            .With(Object.MoveY(Object.Y + 2, 0.5f * move_time).Eased(Ease.OutSine))
            .Then(Object.MoveTo(start, 0.25f * move_time).Linear());

        // Read the units before Scan, which can change pos_nmbr. Two Sosiska_long add 2 * 8 = 16.
        var units = bazar_cntrl.prod_type_value[pos_nmbr];
        // The sum is kept in a local because the next good adds its own price 0.7 move_time later,
        // well before this one beeps at 2.5.
        var total = bazar_cntrl.all_buy_price += prise_list.GetValueOrDefault(prod_type) * units;
        Object.MoveX(endX, 2.5f * move_time).Linear();
        // Scanning starts within the ride only if move_time is above 0.2, as 2.5 * 0.2 equals
        // ScanTime.
        yield return Wait.Seconds(2.5f * move_time - ScanTime);

        Scan();
        yield return Wait.Seconds(ScanTime);
        AudioController.PlaySound("CheckoutBeep");
        bazar_cntrl.text_mesh.Show(total);

        yield return Wait.Seconds(0.2f * move_time);
        move_to_picap_kassa();
    }

    private void Scan()
    {
        var cashier = bazar_cntrl.animationController_Kasir;
        // With two kinds loaded, the good on place 1 is the last, and its pos_nmbr becomes 3.
        var isLast = pos_nmbr == bazar_cntrl.prod_type_count - 1;
        cashier.Play(pos_nmbr == 0 && !isLast ? "Kasir" : "KasirLoop");
        if (isLast)
        {
            // Its landing on the last place is what opens the payment view.
            pos_nmbr = LastPlace;
            cashier.Queue("Idle", loop: true, delay: ScanTime + 0.2f);
        }

        var stars = Math.Min(bazar_cntrl.RightPick(), MostStars);
        Log.Info($"{stars}");
        bazar_cntrl.SetStars(stars);
    }
}
