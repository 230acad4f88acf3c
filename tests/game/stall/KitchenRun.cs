/*
 * Starts the "Sample" scene headless, sends one customer to the chosen counter and waits until the
 * kitchen is open, so a test begins with an order to fill. The properties look up the stall anew
 * on each read, so they follow a change of counter, order or scene. Goods go out through Send and
 * Tap, which return only when nothing is in flight.
 */
using Shell;

namespace Tests.Stall;

/// <summary>The beach stall with its first customer waiting at one counter, and the kitchen ready for work.</summary>
internal sealed class KitchenRun : IDisposable
{
    public KitchenRun(int counter, bool firstPlay = false, int sales = 0, RunOptions? options = null)
    {
        Run = new Headless(PomboGame.Definition, (options ?? new RunOptions()) with { Scene = "Sample" });
        Bot = new Bot(Run);
        Preferences.Set("isFirstActive", firstPlay ? 0 : 1);
        Run.Step(2);
        (Stall.client_cntrl.rand_prilav_nmbr, Stall.client_cntrl.nmbr_prilav) = (false, counter);
        Stall.zakaz_count_mama = sales;
        WaitForKitchen();
    }

    public Headless Run { get; }

    public Bot Bot { get; }

    public Playground_control Stall => Playground_control.Instanse!;

    /// <summary>
    /// The counter's index picks the kitchen, so the tray, button and copies all switch with
    /// prilav_nmbr.
    /// </summary>
    public SceneObject Kitchen => Stall.Kitchen[Stall.prilav_nmbr];

    public SceneObject Tray => Kitchen.GetInTree<Podnos_check>()!.Object;

    public SceneObject Apply => Kitchen.GetInTree<ApplyButton>()!.Object;

    public string[] Order => [.. Stall.finished_zakaz_name];

    public string[] OnTray => [.. Stall.finished_zakaz.Select(item => item.Name)];

    /// <summary>The check marks, as in "x-x".</summary>
    public string Marks => string.Concat(
        (Stall.prilav_nmbr == 0 ? Stall.apply_zuni : Stall.apply_mama).Select(mark => mark.IsActive ? 'x' : '-'));

    public IEnumerable<Product_control> Copies => Kitchen.AllInTree<Product_control>().Where(good => good.IsCopy);

    /// <summary>
    /// A sent copy keeps its good's name and stays in the kitchen's tree, so without this filter
    /// Single in Good would throw after a send.
    /// </summary>
    private IEnumerable<Product_control> Counter => Kitchen.AllInTree<Product_control>().Where(good => !good.IsCopy);

    public void WaitForKitchen() => Run.WaitUntil(() => Stall.kitchen_check, 90);

    public Product_control Good(string name) => Counter.Single(good => good.Object.Name == name);

    /// <summary>
    /// Throws when the order holds every good of this tag.
    /// </summary>
    public string Unordered(string tag) =>
        Counter.First(good => good.Object.Tag == tag && !Order.Contains(good.Object.Name)).Object.Name;

    /// <summary>
    /// A name given twice is counted twice.
    /// </summary>
    public int PriceOf(params string[] names) => names.Sum(name => Good(name).price_product);

    public void Send(params string[] names) => Array.ForEach(names, name => Tap(Good(name).Object));

    /// <summary>Taps, and lets all flights end.</summary>
    public void Tap(SceneObject target)
    {
        Bot.Tap(target);
        Run.WaitUntil(() => Stall.value_obj_is_move == 0);
        Run.Wait(1);
    }

    public void Dispose() => Run.Dispose();
}
