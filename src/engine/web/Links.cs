namespace Engine;

/// <summary>Hands web and store links, and the pages shipped with the game, to the operating system.</summary>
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
            Log.Warning($"Not opening \"{link}\": it is neither a web link, a store link nor a page of the game.");
        }
    }

    /// <summary>The link to a file of the content folder, wherever the game is installed.</summary>
    public static string ToContent(string path)
    {
        var full = Path.GetFullPath(Content.PathOf(path)).Replace('\\', '/');

        // Every part is escaped but a drive's name, so that the browser is handed a link of plain letters.
        var parts = full.Split('/').Select((part, index) => index == 0 && part.EndsWith(':')
            ? part
            : Uri.EscapeDataString(part));
        return "file://" + (full.StartsWith('/') ? "" : "/") + string.Join('/', parts);
    }

    private static bool IsSafe(string link) =>
        (Allowed.Any(start => link.StartsWith(start, StringComparison.OrdinalIgnoreCase)) || IsShippedPage(link))
        && !link.Any(letter => char.IsWhiteSpace(letter) || char.IsControl(letter) || letter is '"' or '\\')
        && Uri.TryCreate(link, UriKind.Absolute, out _);

    /// <summary>
    /// A file link is opened only to an HTML page in the content folder: any other file could be a program.
    /// </summary>
    private static bool IsShippedPage(string link)
    {
        if (!link.StartsWith("file:///", StringComparison.OrdinalIgnoreCase)
            || !Uri.TryCreate(link, UriKind.Absolute, out var uri) || uri.IsUnc || uri.Host.Length > 0
            || !string.IsNullOrEmpty(uri.Query) || !string.IsNullOrEmpty(uri.Fragment))
        {
            return false;
        }

        // Escaping can hide in a path what the link itself may not hold, and on Windows another separator or a
        // colon that would name a stream within a file.
        var path = Uri.UnescapeDataString(uri.AbsolutePath);
        var drive = path.Length > 2 && path[2] == ':' ? 3 : 0;
        var hidden = OperatingSystem.IsWindows()
            && (path.Contains('\\', StringComparison.Ordinal) || path.IndexOf(':', drive) >= 0);
        if (path.Any(char.IsControl) || hidden)
        {
            return false;
        }

        var file = Path.GetFullPath(uri.LocalPath);
        var inside = Path.GetRelativePath(Path.GetFullPath(Content.Root), file);
        return inside != ".." && !inside.StartsWith(".." + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            && !Path.IsPathRooted(inside)
            && Path.GetExtension(file).Equals(".html", StringComparison.OrdinalIgnoreCase) && File.Exists(file);
    }
}
