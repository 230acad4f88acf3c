using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Desktop;

/// <summary>The user's language by its English name. The table spares the game a system library of cultures.</summary>
internal static class SystemLanguage
{
    private static readonly Dictionary<string, string> Names = """
        ar:Arabic be:Belarusian bn:Bengali ca:Catalan cs:Czech da:Danish de:German el:Greek en:English es:Spanish
        fi:Finnish fil:Filipino fr:French he:Hebrew hi:Hindi id:Indonesian it:Italian ja:Japanese kk:Kazakh ko:Korean
        ky:Kyrgyz nb:Norwegian nl:Dutch nn:Norwegian no:Norwegian pl:Polish pt:Portuguese ro:Romanian ru:Russian
        si:Sinhala sq:Albanian sv:Swedish th:Thai tr:Turkish uk:Ukrainian vi:Vietnamese zh:Chinese
        """.Split(' ', '\n').Select(entry => entry.Split(':')).ToDictionary(pair => pair[0], pair => pair[1]);

    public static string Name() =>
        Names.GetValueOrDefault((OperatingSystem.IsLinux() ? CodeInEnvironment() : PreferredCode()) ?? "", "English");

    /// <summary>In the order in which other programs choose their messages. SDL would ask LANG first.</summary>
    private static string? CodeInEnvironment() => new[] { "LANGUAGE", "LC_ALL", "LC_MESSAGES", "LANG" }
        .Select(Environment.GetEnvironmentVariable)
        .FirstOrDefault(locale => !string.IsNullOrEmpty(locale))
        ?.Split('_', '.', '@', ':')[0];

    private static unsafe string? PreferredCode()
    {
        using var locales = SDL_GetPreferredLocales();
        return locales is { Count: > 0 } ? Marshal.PtrToStringUTF8((nint)locales[0].language) : null;
    }
}
