/*
 * Lets the preload queue wait for an engine operation by polling it. The object is its own
 * routine: each MoveNext checks isDone and Current is null, so the queue yields null until the
 * operation ends or Dispose is called.
 */
using System.Runtime.CompilerServices;
using Velt.SceneManagement;

namespace Velt;

/// <summary>An operation of the engine's, as something that a transition can wait for.</summary>
public sealed class LoadableAsyncOperation(IOperation? operation) : ILoadable, IEnumerator, IDisposable
{
    private bool disposed = operation is null;

    public string identifier { get; } = operation is null ? "" : $"{RuntimeHelpers.GetHashCode(operation)}";

    /// <summary>
    /// A null operation counts as done, even after Reset clears the flag.
    /// </summary>
    public bool isDone => disposed || operation is not { IsDone: false };

    public float progress => operation?.Progress ?? 1;

    public object? Current => null;

    public string? GetProgressBytesString() => null;

    public LoadableAsyncOperation OnComplete(Action<IOperation?> onComplete)
    {
        ArgumentNullException.ThrowIfNull(onComplete);
        if (isDone)
        {
            onComplete(operation);
        }
        else
        {
            // Not null here, since a null operation is done and took the branch above.
            operation!.Completed += () => onComplete(operation);
        }

        return this;
    }

    public LoadableAsyncOperation LoadForNextScene()
    {
        SceneLoaderBase.AddLoadable(this);
        return this;
    }

    public IEnumerator GetEnumerator() => this;

    public bool MoveNext() => !isDone;

    public void Reset() => disposed = false;

    /// <summary>
    /// Ends the wait only; the operation itself is not cancelled.
    /// </summary>
    public void Dispose() => disposed = true;
}
