namespace Velt;

/// <summary>The start-up guard: one switch in the settings that ends the framework's hooks before they begin.</summary>
public static class AwakeStatic
{
    public static bool enabled = true;

    /// <summary>The first statement of a guarded hook, which passes its own type.</summary>
    public static void Done(Type target)
    {
        if (!enabled)
        {
            throw new SkipAwakeStatic();
        }
    }

    /// <summary>Ends a guarded hook. It is no failure, so it points at no code.</summary>
    public sealed class SkipAwakeStatic : Exception
    {
        public override string Message => "by Velt Settings.";

        public override string StackTrace => "";

        public override string? Source { get => ""; set { } }

        public override string? HelpLink { get => ""; set { } }
    }
}
