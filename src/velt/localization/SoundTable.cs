/*
 * Maps names to clips that are opened on demand. AddFolder only lists the files; TryGet opens a
 * clip at the first request and keeps the outcome until Clear.
 */
using System.Diagnostics.CodeAnalysis;

namespace Velt.Localization;

/// <summary>Clips by name in any letter case. A packaged clip is opened only when it is first asked for.</summary>
public sealed class SoundTable
{
    private readonly Dictionary<string, Lazy<SoundClip?>> clips = new(StringComparer.OrdinalIgnoreCase);

    public void Add(SoundClip clip) => Add(clip.Name, () => clip);

    public void AddFolder(string folder)
    {
        foreach (var path in Content.List(folder, "*.ogg"))
        {
            Add(Path.GetFileNameWithoutExtension(path), () => Open(path));
        }
    }

    public void Clear() => clips.Clear();

    /// <summary>
    /// False for an unknown name and for a clip that failed to open. The failure is kept as well,
    /// so the file is not tried again until the table is refilled.
    /// </summary>
    public bool TryGet(string name, [NotNullWhen(true)] out SoundClip? clip) =>
        (clip = clips.GetValueOrDefault(name)?.Value) is not null;

    private static SoundClip? Open(string path)
    {
        try
        {
            return SoundClip.Load(path);
        }
        catch (Exception exception) when (exception is InvalidDataException || AtomicFile.IsDiskFailure(exception))
        {
            Utils.LogException(exception, LocalizationManager.log_prefix + path);
            return null;
        }
    }

    private void Add(string name, Func<SoundClip?> open)
    {
        try
        {
            // Throws for a name already present, so the first clip stays: after Hello.ogg,
            // hello.ogg is logged and left out.
            clips.Add(name, new Lazy<SoundClip?>(open));
        }
        catch (ArgumentException duplicate)
        {
            Utils.LogException(duplicate, $"{LocalizationManager.log_prefix}Can't add sound [{name}]");
        }
    }
}
