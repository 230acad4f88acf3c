namespace Engine;

/// <summary>The files that ship with the game, by their path inside the content folder.</summary>
public static class Content
{
    public static string Root { get; set; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static string PathOf(string path) => Path.Combine(Root, path);

    public static bool Has(string path) => File.Exists(PathOf(path));

    /// <summary>The file's text, or null when nothing of that name is packaged.</summary>
    public static string? ReadText(string path) => Has(path) ? File.ReadAllText(PathOf(path)) : null;

    /// <summary>The content paths of the matching files, in the same order on every machine.</summary>
    public static string[] List(string folder, string pattern, SearchOption depth = SearchOption.TopDirectoryOnly) =>
        Directory.Exists(PathOf(folder))
            ? [.. Directory.EnumerateFiles(PathOf(folder), pattern, depth)
                .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)]
            : [];
}
