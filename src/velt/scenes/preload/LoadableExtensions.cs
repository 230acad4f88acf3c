namespace Velt;

/// <summary>Turns the engine's operations into loadables.</summary>
public static class LoadableExtensions
{
    /// <summary>Calls back when the operation is done, which may be at once.</summary>
    public static LoadableAsyncOperation OnComplete<T>(this T operation, Action<T> callback)
        where T : IOperation
    {
        ArgumentNullException.ThrowIfNull(callback);
        return new LoadableAsyncOperation(operation).OnComplete(_ => callback(operation));
    }
}
