using Kitchen;

namespace Workshop;

/// <summary>Picks the order's ingredients in the main stall's kitchen, and now and then a wrong one.</summary>
internal sealed class MainKitchenPlayer : Player
{
    public override bool IsNeeded => Running<KitchenController>() is not null;

    public override void Act()
    {
        var kitchen = Running<KitchenController>()!;
        if (kitchen.IsDishComplete || Camera.Main!.Object.Point != Running<CameraKitchen>()!._points[1].Point)
        {
            return;
        }

        var right = !Bot.Sometimes(0.2);
        Bot.Tap(Bot.Any(kitchen._products.Where(product => product.IsRunning && product.Enabled == right)).Object);
        if (kitchen.IsDishComplete)
        {
            Bot.Note("cooked");
        }

        Bot.Run.Wait(1.2);
    }
}
