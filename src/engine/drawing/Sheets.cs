namespace Engine;

/// <summary>The baked picture sheets, each read when it is first asked for.</summary>
public static class Sheets
{
    private const string Folder = "art/";

    private static readonly Dictionary<string, Picture[]> Loaded = [];

    public static IEnumerable<string> Names =>
        Content.List(Folder, "*" + BakedPicture.SheetExtension, SearchOption.AllDirectories)
            .Select(path => path[Folder.Length..^BakedPicture.SheetExtension.Length]);

    /// <summary>The sheet's pictures in the artist's order; none when there is no such sheet.</summary>
    public static IReadOnlyList<Picture> PicturesOf(string sheet)
    {
        if (Loaded.TryGetValue(sheet, out var pictures))
        {
            return pictures;
        }

        var path = Folder + sheet + BakedPicture.SheetExtension;
        return Loaded[sheet] = Content.Has(path)
            ? [.. BakedPicture.ReadSheet(Content.PathOf(path)).Select(baked => new Picture(sheet, baked))]
            : [];
    }

    internal static Picture? Find(string name) =>
        name.LastIndexOf('/') is > 0 and var slash
            ? PicturesOf(name[..slash]).FirstOrDefault(picture => picture.Name == name)
            : null;
}
