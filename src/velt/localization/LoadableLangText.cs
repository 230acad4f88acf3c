/*
 * Loads a text table step by step as a coroutine and hands the outcome to the callback given at
 * construction. An identifier that is no valid URL is read from the content folder; otherwise the
 * cached copy is tried first, and the server only when that gives no table. Each way ends in
 * Deliver, where a missing or unparsable table arrives as null.
 */
using static Languages;

namespace Velt.Localization;

/// <summary>Loads one language's text table: from the content folder, or from the cache or a server.</summary>
public sealed class LoadableLangText : LoadableObject
{
    private const string cacheFolder = "CachedText";
    private const string Prefix = nameof(LoadableLangText);

    // The screen is covered meanwhile, and a server that never answers must not keep it so.
    private const float TimeoutSeconds = 30;

    private readonly TextFormat format;
    private readonly Language targetLang;
    private readonly LoadResult? onDone;

    public LoadableLangText(PathInfo path, TextFormat format, LoadResult onDone, Language targetLang = Language.None)
        : base(path.PathResource(targetLang))
    {
        this.format = format;
        this.targetLang = targetLang;
        if (format is TextFormat.none or TextFormat.Obsolete)
        {
            Log.Error($"{Prefix}: are not supported text format {format}");
        }
        else
        {
            this.onDone = onDone;
        }
    }

    public delegate void LoadResult(LocalizationText? table, bool successfully, Language lang);

    /// <summary>
    /// Runs from 0 to just under 1 every second: a sign of life, not a share of the work done.
    /// </summary>
    public override float progress => (float)(Clock.Time % 1);

    /// <summary>Where this version of the game keeps the table; null when the folder cannot be made.</summary>
    public static string? GetCachePath(string url)
    {
        var folder = Path.Combine(Device.CacheFolder, cacheFolder);
        var name = Utils.SafeFileName(Path.GetFileName(url));
        // The version is part of the name, so a table cached by another version is not found and
        // the text is downloaded afresh.
        return Utils.Guard(() => Directory.CreateDirectory(folder), Prefix)
            ? Path.Combine(folder, $"{name}{Runtime.Game.Version}.t")
            : null;
    }

    protected override IEnumerator GetInstruction()
    {
        if (!IsValidURL())
        {
            Deliver(LoadFromResources());
        }
        else if (LoadFromCache(out var cachedPath) is { } cached)
        {
            Deliver(cached);
        }
        else
        {
            yield return Download(cachedPath);
        }
    }

    private LocalizationText? LoadFromResources()
    {
        string? text = null;
        Utils.Guard(
            () => text = Content.ReadText(identifier + format.FileExtension()),
            $"{Prefix}: could not read resources {identifier}\n");
        return Parse(text);
    }

    private LocalizationText? LoadFromCache(out string? cachedPath)
    {
        // The path goes out even when no table is returned, since Download writes there. It is
        // null when the folder cannot be made, and File.Exists answers that with false.
        var path = cachedPath = GetCachePath(identifier);
        if (!File.Exists(path))
        {
            return null;
        }

        LocalizationText? table = null;
        Utils.Guard(() => table = Parse(File.ReadAllText(path)), $"{Prefix}: Read cache error:");
        // A file that gives no table is deleted, or it would be read in vain at each load until a
        // download replaced it.
        if (table is null)
        {
            Utils.Guard(() => File.Delete(path), $"{Prefix}: Delete cache error:");
        }

        return table;
    }

    private IEnumerator Download(string? cachedPath)
    {
        using var request = WebRequest.Get(identifier + format.FileExtension(), TimeoutSeconds);
        while (!request.IsDone)
        {
            yield return null;
        }

        var table = Parse(request.Text);
        Deliver(table);
        // The table is delivered before this pause, so writing to disk does not hold it up. Only a
        // body that parsed is cached, which keeps out a server's error page.
        yield return null;
        if (table is not null && cachedPath is not null)
        {
            Utils.Guard(() => AtomicFile.Write(cachedPath, request.Body), $"{Prefix}: Write cache error:");
        }
    }

    /// <summary>
    /// Null is parsed as empty text, which is neither valid JSON nor valid XML, so a failed read
    /// ends as a null table too.
    /// </summary>
    private LocalizationText? Parse(string? text) =>
        LocalizationText.TryParse(text ?? "", format, out var table, targetLang.ToString()) ? table : null;

    private void Deliver(LocalizationText? table) => onDone?.Invoke(table, table is not null, targetLang);
}
