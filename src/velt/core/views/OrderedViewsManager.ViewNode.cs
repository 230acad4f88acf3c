namespace Velt;

public static partial class OrderedViewsManager
{
    /// <summary>A view's place in the stack. It never keeps the view alive.</summary>
    public sealed class ViewNode(IOrderedView view, int order)
    {
        private readonly WeakReference<IOrderedView> reference = new(view);

        public int order { get; } = order;

        /// <summary>What the view was told last.</summary>
        public bool visible { get; private set; }

        public IOrderedView? View => reference.TryGetTarget(out var target) ? target : null;

        internal bool TryVisibilityChange(bool visible)
        {
            this.visible = visible;
            return View is { } target && Utils.Guard(() => target.OnVisibilityChanged(visible), "Ordered View");
        }

        /// <summary>Whether the view has ceased to exist. One that had its chance to unregister is warned of.</summary>
        internal bool IsLost()
        {
            var target = View;
            if (target is not null && (target is not Component component || component.Exists()))
            {
                return false;
            }

            if (!IsYetToBeToldOfItsEnd(target as Component))
            {
                Log.Warning($"Ordered Views: The view with order {order} was removed from memory before "
                    + "`this.RemoveView()` was called.\n"
                    + "Please check if you forgot to call `this.RemoveView()` in the view's life cycle.");
            }

            return true;
        }

        private static bool IsYetToBeToldOfItsEnd(Component? destroyed) =>
            destroyed?.Object.Scene is not null && destroyed.Object.Components.Contains(destroyed);
    }
}
