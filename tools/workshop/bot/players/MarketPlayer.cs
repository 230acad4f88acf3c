/*
 * Takes one shopping step a turn, led by the state of Bazar_control. An open trunk is tidied
 * first; a wrong good inside makes it tap the trunk; then it shops until the list is met, and at
 * last heads for the checkout. The two fields hold the market object of a visit, not a flag, so a
 * new visit starts afresh without a reset.
 */
namespace Workshop;

/// <summary>Shops at the market. It waits for one prank, and throws out whatever is not listed.</summary>
internal sealed class MarketPlayer : Player
{
    // The last visits on which each was achieved.
    private Bazar_control? completedAt;
    private Bazar_control? prankUndoneAt;

    public override bool IsNeeded => Running<Bazar_picap_control>() is not null;

    public override void Act()
    {
        var market = Bazar_control.Instance!;
        if (market.true_zakaz && completedAt != market)
        {
            completedAt = market;
            Bot.Note("list complete");
        }

        var isCheckingOut = market is { kassa_check: true, startProdTapCheck: 1 };
        if (isCheckingOut || market.kick_menu_active_proces || market.is_move_tovar_cout > 0)
        {
            return;
        }

        var wrong = market.picap_obj.Find(good => !market.need_prod_type.Contains(good.Kind));
        if (market.bagaj_menu_active_check)
        {
            TidyTrunk(market, wrong);
        }
        else if (wrong is not null)
        {
            Bot.TryTap(market.bagaj.Object);
        }
        else if (!market.true_zakaz)
        {
            Shop(market);
        }
        else if (Bot.Sometimes(0.05))
        {
            Bot.Tap(market.go_to_kassa_button.Children[0]);
        }
    }

    private void TidyTrunk(Bazar_control market, Bazar_road_product_control? wrong)
    {
        Bot.Run.Wait(1);
        if (wrong is null)
        {
            Bot.TryTap(market.bagaj_menu.Find("close")!);
            return;
        }

        // Asked before the tap, so the answer does not depend on what the tap does to kozl_obj.
        var isPrank = market.kozl_obj.Contains(wrong);
        if (Bot.TryTap(wrong.Object) && isPrank && !market.picap_obj.Contains(wrong))
        {
            prankUndoneAt = market;
            Bot.Note("prank thrown out");
        }
    }

    private void Shop(Bazar_control market)
    {
        // Split by whether the kind is listed. A lookup gives an empty sequence for an absent key,
        // so both halves can be read without a check.
        var onStalls = market.roadSegments
            .SelectMany(segment => segment.parent_obj.AllInTree<Bazar_road_product_control>())
            .Where(good => good is { picked_check: false, HasLostSparkle: false } && Bot.CanTap(good.Object))
            .ToLookup(good => market.need_prod_type.Contains(good.Kind));
        // The listed kinds still to buy. With A, A and B on the list and an A in the trunk that
        // has need_true_value_check set, only B is left.
        var missing = market.need_prod_type.Distinct()
            .Except(market.picap_obj.Where(good => good.need_true_value_check).Select(good => good.Kind)).ToList();

        // The brother needs a free place and an unfinished list.
        var waitsForPrank = prankUndoneAt != market && market.left_prod_type.Distinct().Count() == 1
            && market.startProdTapCheck == 1;
        // While it waits for the prank, the last needed good stays on its stall, though an
        // unlisted one may still be tapped below.
        if (!waitsForPrank && onStalls[true].FirstOrDefault(good => missing.Contains(good.Kind)) is { } needed)
        {
            Bot.Tap(needed.Object);
            Bot.Note("bought at the market");
        }
        else if (onStalls[false].Any() && Bot.Sometimes(0.003))
        {
            Bot.Tap(Bot.Any(onStalls[false]).Object);
        }
    }
}
