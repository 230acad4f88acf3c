/*
 * Plays the beach stall's kitchen one step a turn, reading its state from the shared
 * Playground_control. Act does nothing while the stall is busy; otherwise it answers an open menu,
 * watches the brother, or goes on to Work, which fills the tray, clears it or sends it off. An
 * errand is due while the goal wishes for it and its note has not been counted, so the note that
 * reports an errand also ends it.
 */
namespace Workshop;

/// <summary>
/// Fills the tray in either kitchen of the beach stall. It also runs each of its errands once when the goal wishes for
/// it, and notes it under the same word.
/// </summary>
public sealed class KitchenPlayer : Player
{
    public const string WrongOrder = "wrong order";
    public const string ClearMenu = "clear menu";
    public const string Cat = "cat";
    public const string TrayMenu = "tray menu";
    public const string Kick = "kick";
    public const string Brother = "brother";

    public override bool IsNeeded => Playground_control.Instanse?.Station == Station.Kitchen;

    private static Playground_control Stall => Playground_control.Instanse!;

    private static SceneObject Kitchen => Stall.Kitchen[Stall.prilav_nmbr];

    private static Podnos_check Tray => Kitchen.GetInTree<Podnos_check>()!;

    private static bool IsAtMamas => Stall.prilav_nmbr == Playground_control.MamaCounter;

    private static IEnumerable<SceneObject> Counter => Kitchen.AllInTree<Product_control>()
        .Where(good => good.IsRunning && !good.IsCopy).Select(good => good.Object);

    /// <summary>
    /// Goods are matched by name, so one item on the tray covers whatever else on the counter has
    /// the same name.
    /// </summary>
    private static IEnumerable<SceneObject> Missing => Counter
        .Where(good => IsOrdered(good) && !Stall.finished_zakaz.Exists(item => item.Name == good.Name));

    public override void Act()
    {
        var brother = fenko_control.Instance!;
        if (!Stall.kitchen_check || Stall.value_obj_is_move > 0 || Stall.kick_menu_active_proces)
        {
            return;
        }

        if (Stall.kitch_menu_active)
        {
            AnswerMenu();
        }
        else if (Stall.kick_menu_is_active)
        {
            Bot.Run.Wait(1);
            Bot.Note(TrayMenu);
            Bot.Tap(Tray.Object);
        }
        else if (brother.IsInKitchen)
        {
            Watch(brother);
        }
        else if (!IsDue(Brother) || Stall.zakaz_count_mama + Stall.zakaz_count_zuni < 2)
        {
            // While the brother is still due, work stops once the two order counts add up to 2,
            // and turns pass idle until he is in the kitchen.
            Work();
        }
    }

    private static bool IsOrdered(SceneObject good) => Stall.finished_zakaz_name.Contains(good.Name);

    private bool IsDue(string errand) => Bot.Wishes.Contains(errand) && Bot.Count(errand) == 0;

    private void AnswerMenu()
    {
        Bot.Run.Wait(1);
        if (Stall.Reset_podnos_menu.IsActive)
        {
            Bot.Tap(Stall.Reset_podnos_menu.Find("clear")!);
            Bot.Note(ClearMenu);
        }
        else if (IsDue(WrongOrder))
        {
            Bot.Tap(Stall.Apply_podnos_menu.Find("send")!);
            Bot.Note(WrongOrder);
        }
        else
        {
            Bot.Tap(Stall.Apply_podnos_menu.Find("back")!);
        }
    }

    private void Watch(fenko_control brother)
    {
        if (!brother.kozl_check && Bot.Sometimes(0.02))
        {
            Bot.TryTap(brother.Object);
        }

        if (brother.runAway && IsDue(Brother))
        {
            Bot.Note(Brother);
        }
    }

    private void Work()
    {
        var tray = Stall.finished_zakaz;
        var wrong = tray.Find(item => !IsOrdered(item));
        if (tray.Count == 0)
        {
            // An empty tray now and then starts with any good on the counter, ordered or not; one
            // that is not ordered is found as wrong on a later turn and goes through TakeOff.
            Send(Bot.Sometimes(0.2) ? Counter : Missing);
        }
        else if (IsAtMamas ? IsDue(Cat) || (IsDue(ClearMenu) && Tray.isFirstPodnosEnable) : IsDue(TrayMenu))
        {
            // At Mama's counter this tap serves the cat and the clear menu, at the other one the
            // tray menu. Only the cat is noted at once; the menus are noted when a later turn
            // finds them open.
            TapTray();
        }
        else if (IsDue(Kick) || wrong is not null)
        {
            // With nothing wrong on the tray, a kick that is due costs the first item, even an
            // ordered one; Missing then offers it again.
            TakeOff(wrong ?? tray[0]);
        }
        else if (IsDue(WrongOrder))
        {
            Bot.Tap(Kitchen.GetInTree<ApplyButton>()!.Object);
        }
        else
        {
            Send(Missing);
        }

        if (Stall.true_zakaz_check)
        {
            Bot.Note($"order at counter {Stall.prilav_nmbr}");
        }

        Bot.Run.Wait(0.8);
    }

    private void Send(IEnumerable<SceneObject> goods) => Bot.Tap(Bot.Any(goods));

    private void TapTray()
    {
        Bot.Tap(Tray.Object);
        // An emptied tray is the sign of the cat, so the count has to be read after the tap.
        if (Stall.finished_zakaz.Count == 0)
        {
            Bot.Note(Cat);
        }
    }

    /// <summary>A sauce, and what lies under other things in a bun, goes only with everything else.</summary>
    private void TakeOff(SceneObject item)
    {
        if (Bot.TryTap(item))
        {
            Bot.Note(Kick);
        }
        else
        {
            TapTray();
        }
    }
}
