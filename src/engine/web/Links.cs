namespace Engine;

/// <summary>Hands web and store links to the operating system.</summary>
public static class Links
{
    private static readonly string[] Allowed = ["https://", "http://", "market://"];

    /// <summary>A link that passed the checks. The window's host opens it; a test only listens.</summary>
    public static event Action<string>? Opened;

    /// <summary>Links come from settings and store pages, so anything that could start a program is refused.</summary>
    public static void Open(string? link)
    {
        if (link is not null && IsSafe(link))
        {
            Opened?.Invoke(link);
        }
        else
        {
            Log.Warning($"Not opening \"{link}\": it is neither a web link nor a store link.");
        }
    }

    private static bool IsSafe(string link) =>
        Allowed.Any(start => link.StartsWith(start, StringComparison.OrdinalIgnoreCase))
        && !link.Any(letter => char.IsWhiteSpace(letter) || char.IsControl(letter) || letter is '"' or '\\')
        && Uri.TryCreate(link, UriKind.Absolute, out _);
}
