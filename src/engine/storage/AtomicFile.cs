using System.Text;

namespace Engine;

/// <summary>Writes a file so that a crash or a full disk leaves its old contents or the new, never a mixture.</summary>
public static class AtomicFile
{
    /// <summary>
    /// Raised between the steps of a write on disk, where a crash could fall, so that what each would leave can be
    /// looked at. Nothing of the game listens.
    /// </summary>
    public static event Action? BetweenSteps;

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Creates the folder if need be. What the file held moves to <paramref name="previousPath"/>, which holds a whole
    /// copy at every moment: the one from before, or else the one that is being replaced.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? previousPath = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        var keeping = previousPath + ".tmp";
        try
        {
            WriteThrough(temporary, bytes);
            if (previousPath is not null && File.Exists(path))
            {
                // The earlier copy is made aside, and takes the place of the one before it in one step.
                BetweenSteps?.Invoke();
                WriteThrough(keeping, File.ReadAllBytes(path));
                BetweenSteps?.Invoke();
                File.Move(keeping, previousPath, overwrite: true);
            }

            BetweenSteps?.Invoke();
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            File.Delete(temporary);
            if (previousPath is not null)
            {
                File.Delete(keeping);
            }

            throw;
        }
    }

    /// <summary>Whether the disk is at fault (full, read-only, locked) rather than the program.</summary>
    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static void WriteThrough(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }
}
