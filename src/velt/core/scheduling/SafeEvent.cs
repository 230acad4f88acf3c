namespace Velt;

/// <summary>An event that lists a handler once, and logs and drops a handler that throws.</summary>
public sealed class SafeEvent<T>
    where T : Delegate
{
    // Replaced, never changed, so that raising the event copies nothing and handlers may come and go meanwhile.
    private T[] invocationList = [];

    public SafeEvent() { }

    public SafeEvent(T? handler) => Add(handler);

    public int Count => invocationList.Length;

    public static implicit operator SafeEvent<T>(T? handler) => new(handler);

    public static implicit operator bool(SafeEvent<T>? source) => source is { Count: > 0 };

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(source))]
    public static SafeEvent<T>? operator +(SafeEvent<T>? source, T? handler)
    {
        if (handler is not null)
        {
            (source ??= new()).Add(handler);
        }

        return source;
    }

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(source))]
    public static SafeEvent<T>? operator -(SafeEvent<T>? source, T? handler)
    {
        source?.Remove(handler);
        return source;
    }

    public void Add(T? handler)
    {
        if (handler is not null && !Lists(handler))
        {
            invocationList = [.. invocationList, handler];
        }
    }

    public void Remove(T? handler) =>
        invocationList = Utils.CopyAndRemoveAt(invocationList, Array.IndexOf(invocationList, handler));

    public void Clear() => invocationList = [];

    public List<T> CopyToList() => [.. invocationList];

    public T[] GetInvocationList() => [.. invocationList];

    /// <summary>Raises the event through <paramref name="call"/>, which fits any delegate type.</summary>
    public void InvokeWith<TArgs>(Action<T, TArgs> call, TArgs args)
    {
        var handlers = invocationList;
        foreach (var handler in handlers)
        {
            if ((handlers == invocationList || Lists(handler)) && !TryCall(call, handler, args))
            {
                Remove(handler);
            }
        }
    }

    /// <summary>Raises the event for the last time. Handlers that are added meanwhile stay.</summary>
    public void InvokeAndClearWith<TArgs>(Action<T, TArgs> call, TArgs args)
    {
        var handlers = invocationList;
        Clear();
        foreach (var handler in handlers)
        {
            TryCall(call, handler, args);
        }
    }

    private static bool TryCall<TArgs>(Action<T, TArgs> call, T handler, TArgs args)
    {
        try
        {
            call(handler, args);
            return true;
        }
        catch (Exception exception)
        {
            Utils.LogException(exception, "SafeEvent");
            return false;
        }
    }

    private bool Lists(T handler) => Array.IndexOf(invocationList, handler) >= 0;
}
