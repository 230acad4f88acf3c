namespace Velt;

/// <summary>The form in which a caught exception is logged: with a prefix that says who caught it.</summary>
public sealed class CatchedException(string prefix, Exception e)
    : Exception($"{prefix} {e.GetType().Name} - {e.Message}")
{
    public override string StackTrace => e.StackTrace + "\n^^^";

    public override string? Source
    {
        get => e.Source;
        set => e.Source = value;
    }

    public override IDictionary Data => e.Data;

    public static void Log(string prefix, Exception e) => Engine.Log.Exception(new CatchedException(prefix, e));
}
