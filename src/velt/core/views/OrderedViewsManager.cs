using Velt.ADS.Core;

namespace Velt;

/// <summary>Keeps the overlays in one stack, and lets only those of the highest order show.</summary>
public static partial class OrderedViewsManager
{
    // From the top down. Of equal orders, the one added last is higher.
    private static readonly List<ViewNode> stack = [];

    static OrderedViewsManager()
    {
        global_visible = !AdsInterop.isFullscreenAdVisible;
        AdsInterop.OnFullscreenAdVisibilityChanged += static adShows => SetVisibility(!adShows);
    }

    /// <summary>False while a full-screen ad hides every view.</summary>
    public static bool global_visible { get; private set; }

    public static ViewNode? topNode => stack.FirstOrDefault();

    public static bool IsVisibilityAny() => global_visible && stack.Count > 0;

    public static int GetNextOrder() => topNode?.order + 1 ?? 1;

    public static void SetVisibility(bool visible)
    {
        global_visible = visible;
        Refresh();
    }

    /// <summary>Registers a view, or moves it to another order. Order 0 means above all others.</summary>
    public static void AddView(IOrderedView? view, int order = 0)
    {
        if (view is null)
        {
            Log.Error("Ordered Views: You trying add is NULL");
            return;
        }

        Refresh();
        if (Find(view) is not { } known)
        {
            Insert(new ViewNode(view, order == 0 ? GetNextOrder() : order));
        }
        else if (known.order != (order == 0 ? stack[0].order : order))
        {
            stack.Remove(known);
            AddView(view, order);
        }
    }

    /// <summary>Unregisters a view without telling it: hiding it is its owner's business.</summary>
    public static void RemoveView(IOrderedView? view)
    {
        if (view is null)
        {
            Log.Error("Ordered Views: You trying remove is NULL view");
            return;
        }

        stack.RemoveAll(node => node.View == view);
        Refresh();
    }

    private static ViewNode? Find(IOrderedView view) => stack.Find(node => node.View == view);

    private static void Insert(ViewNode node)
    {
        var place = stack.Count(other => other.order > node.order);
        stack.Insert(place, node);
        if (place > 0)
        {
            Log.Info("Ordered Views: You added new View with low order and call hide.\n"
                + $"Your order: {node.order} < top order: {stack[0].order} of {stack[0].View?.GetType().FullName}");
            Tell(node, false);
        }

        Refresh();
    }

    // A view may add or remove views when it is told, so the stack is read anew after every call.
    private static void Refresh()
    {
        while (true)
        {
            stack.RemoveAll(static node => node.IsLost());
            var stale = stack.Find(static node => node.visible != (global_visible && node.order == stack[0].order));
            if (stale is null)
            {
                return;
            }

            Tell(stale, !stale.visible);
        }
    }

    private static void Tell(ViewNode node, bool visible)
    {
        if (!node.TryVisibilityChange(visible))
        {
            stack.Remove(node);
        }
    }
}
