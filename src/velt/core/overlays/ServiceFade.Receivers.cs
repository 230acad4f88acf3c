/*
 * Keeps the receivers and tells them when the screen begins to darken and when it is clear again.
 * The list is static, so it does not depend on an overlay existing, and a receiver stays listed
 * until it is removed.
 */
namespace Velt;

public sealed partial class ServiceFade
{
    private const string LogPrefix = "ServiceFade";

    private static readonly List<IFadeCallbackReceiver> fade_receivers = [];

    public static void AddReceiver(IFadeCallbackReceiver receiver)
    {
        if (!fade_receivers.Exists(listed => AreEqual(listed, receiver)))
        {
            fade_receivers.Add(receiver);
        }
    }

    public static void RemoveReceiver(IFadeCallbackReceiver receiver) => fade_receivers.Remove(receiver);

    public static void RemoveReceiver<TReceiver>() => fade_receivers.RemoveAll(receiver => receiver is TReceiver);

    public static TReceiver? FindReceiver<TReceiver>() => fade_receivers.OfType<TReceiver>().FirstOrDefault();

    private static bool AreEqual(IFadeCallbackReceiver listed, IFadeCallbackReceiver receiver)
    {
        var equal = false;
        // An Equals that throws is logged and counts as unequal, so the new receiver is still
        // added.
        Utils.Guard(() => equal = listed.Equals(receiver), LogPrefix);
        return equal;
    }

    private static void CallEventBeganToGetDark() => TellReceivers(receiver => receiver.OnScreenBeganToGetDark());

    private static void CallEventBecameFullyVisible() =>
        TellReceivers(receiver => receiver.OnScreenBecameFullyVisible());

    private static void TellReceivers(Action<IFadeCallbackReceiver> news)
    {
        // The copy lets receivers add or remove others while being told; one removed midway still
        // hears this round.
        foreach (var receiver in fade_receivers.ToArray())
        {
            Utils.Guard(() => news(receiver), LogPrefix);
        }
    }
}
