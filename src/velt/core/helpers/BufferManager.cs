namespace Velt;

/// <summary>Values under any key that last for one run, across its scenes.</summary>
public static class BufferManager
{
    private static readonly Dictionary<object, object?> buffer = [];

    public static void SetVar(object key, object? value) => buffer[key] = value;

    /// <summary>The stored value, or <paramref name="defVar"/> when there is none of that type.</summary>
    public static T GetVar<T>(object key, T defVar) => buffer.GetValueOrDefault(key) is T value ? value : defVar;

    public static T? GetVar<T>(object key) => GetVar<T?>(key, default);

    public static void RemoveVar(object key) => buffer.Remove(key);
}
