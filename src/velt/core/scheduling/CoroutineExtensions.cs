/*
 * Forwards to CoroutineHandler: Kill accepts null, and OnComplete starts a second routine that
 * waits for the handle, then calls back.
 */
namespace Velt;

/// <summary>Stops and follows a running routine.</summary>
public static class CoroutineExtensions
{
    public static void Kill(this Routine? handle) => CoroutineHandler.Stop(handle);

    public static Routine OnComplete(this Routine handle, Action complete, bool bindOnScene = true) =>
        CoroutineHandler.Start(handle, complete, bindOnScene);
}
