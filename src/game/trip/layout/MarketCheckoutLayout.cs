/*
 * Builds the stretch of street where shopping ends, and stores its moving parts in Bazar_control.
 * Add makes one inactive parent, so the street, the booth and the barrier all appear together when
 * it is switched on. AddBooth fills the booth in coordinates of its own, and TurnRollers drives
 * the belt while its animator is enabled.
 */
using Shell;
using static MarketStreetLayout;

/// <summary>The end of the market street: the cashier's booth with its belt, and the barrier.</summary>
internal static class MarketCheckoutLayout
{
    private const float CornerX = 12;
    private const float BoothX = 22;

    private static readonly (string Name, float X)[] Props =
        [("tree", 13.6f), ("flowers", 15.8f), ("lamp", 27.8f), ("flowers", 29.6f), ("tree", 32.6f)];

    public static void Add(Bazar_control market)
    {
        var corner = market.kassa_obj = market.kassa_parent = market.Bazar.Child("Checkout").Inactive();
        // ShowStreet draws to the left of its object, so these two at 26 and 40 cover 12 to 40,
        // starting exactly at CornerX.
        corner.Child("Street", CornerX + TileWidth).ShowStreet();
        corner.Child("Street", CornerX + 2 * TileWidth).ShowStreet();
        foreach (var (prop, x) in Props)
        {
            corner.Prop("market/street/" + prop, x, Pavement, order: -10);
        }

        AddBooth(market, corner.Child("Booth", BoothX, Pavement));

        var post = corner.Prop("market/checkout/post", 30.1f, 0.3f, order: 8);
        // The arm hangs from the hinge, so turning the hinge swings the arm about its end at the
        // post. It starts turned by 38.
        market.Shlagbaum = post.Child("Hinge", 0, 1.5f).Turned(38);
        market.Shlagbaum.Prop("market/checkout/arm", order: 1);

        market.move_to_kassa_time = 3.5f;
        market.picap_kassa_pos = [19.2f, 23.4f];
        market.camera_kassa_pos = [21.4f, 24.2f];
    }

    private static void AddBooth(Bazar_control market, SceneObject booth)
    {
        booth.Prop("market/checkout/back", order: -10);
        market.animationController_Kasir = booth.Child("Cashier", -0.15f, 1.1f).Skeleton("cashier", "Idle", order: -9);
        market.animationController_Kasir.Scale = 0.76f;
        booth.Prop("market/checkout/counter", order: -8);
        booth.Prop("market/checkout/roof", order: -10);
        market.text_mesh = booth.Child("Total", 3.4f, 3.14f).Text("0", 0.8f, Palette.Ink, order: 5);
        market.kassa_obj_pos = [booth.Child("Belt's start", -3.8f, 1.98f), booth.Child("Belt's end", 1.7f, 1.98f)];

        var belt = booth.Child("Belt", -4.2f, 1.37f);
        // Eleven rollers, from -4.2 to -4.2 + 6.2 = 2 in the booth, reach a little past the belt's
        // start at -3.8 and its end at 1.7.
        for (var i = 0; i <= 10; i++)
        {
            belt.Prop("market/checkout/roller", 0.62f * i, 0, order: -7);
        }

        market.lane = belt.Play(new("Run", 0.8f, TurnRollers) { Loops = true }).Require<Animator>();
        // The motion is set up but disabled, so the rollers stand still until the lane is enabled.
        market.lane.Enabled = false;
    }

    /// <summary>
    /// Turns every child of the belt, so nothing but rollers may be put under it. A share of 0.5
    /// gives -180, and a full round ends where it began, so the loop shows no jump.
    /// </summary>
    private static void TurnRollers(SceneObject belt, float share)
    {
        for (var i = 0; i < belt.Children.Count; i++)
        {
            belt.Children[i].LocalRotation = -360 * share;
        }
    }
}
