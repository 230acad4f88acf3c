/*
 * Passes the application callbacks that its one instance receives on to static handler lists.
 * Subscribing creates that instance if needed, since without it no callback would arrive to be
 * forwarded. Removing a handler leaves the instance in place, even when the lists are empty.
 */
namespace Velt;

/// <summary>Turns the application's pause, focus and quit into events that anyone can follow.</summary>
public sealed class ApplicationEventAgent : AgentObject<ApplicationEventAgent>
{
    private static readonly SafeEvent<Action<bool>> applicationPause = new();
    private static readonly SafeEvent<Action<bool>> applicationFocus = new();
    private static readonly SafeEvent<Action> applicationQuit = new();

    public static event Action<bool> OnPause
    {
        add => Subscribe(applicationPause, value);
        remove => applicationPause.Remove(value);
    }

    public static event Action<bool> OnFocus
    {
        add => Subscribe(applicationFocus, value);
        remove => applicationFocus.Remove(value);
    }

    public static event Action OnQuit
    {
        add => Subscribe(applicationQuit, value);
        remove => applicationQuit.Remove(value);
    }

    protected override void OnAppPaused(bool paused) => applicationPause.Invoke(paused);

    protected override void OnAppFocused(bool focused) => applicationFocus.Invoke(focused);

    protected override void OnAppQuit()
    {
        // Handlers run before the save, so preferences they set while quitting are still written.
        applicationQuit.Invoke();
        Preferences.Save();
    }

    private static void Subscribe<THandler>(SafeEvent<THandler> target, THandler handler)
        where THandler : Delegate
    {
        // The lists are static, so handlers stay subscribed if the instance is replaced.
        CheckAgent();
        target.Add(handler);
    }
}
