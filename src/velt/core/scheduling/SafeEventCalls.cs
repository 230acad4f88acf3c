/*
 * Adapts each argument list to the single args value that InvokeWith and InvokeAndClearWith take.
 * Passing the values through args, not capturing them, lets the lambdas be static, so raising an
 * event creates no closure.
 */
namespace Velt;

/// <summary>Raises a <see cref="SafeEvent{T}"/> of actions with arguments that the compiler checks.</summary>
public static class SafeEventCalls
{
    /// <summary>
    /// The 0 only fills the args parameter; the lambda ignores it.
    /// </summary>
    public static void Invoke(this SafeEvent<Action> source) => source.InvokeWith(static (call, _) => call(), 0);

    public static void Invoke<T>(this SafeEvent<Action<T>> source, T value) =>
        source.InvokeWith(static (call, value) => call(value), value);

    public static void Invoke<T1, T2>(this SafeEvent<Action<T1, T2>> source, T1 first, T2 second) =>
        source.InvokeWith(static (call, args) => call(args.first, args.second), (first, second));

    public static void InvokeAndClear(this SafeEvent<Action> source) =>
        source.InvokeAndClearWith(static (call, _) => call(), 0);

    public static void InvokeAndClear<T>(this SafeEvent<Action<T>> source, T value) =>
        source.InvokeAndClearWith(static (call, value) => call(value), value);
}
