using System.Text;

namespace Engine;

/// <summary>Writes a file so that a crash or a full disk leaves its old contents or the new, never a mixture.</summary>
public static class AtomicFile
{
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Creates the folder if need be. What the file held moves to <paramref name="previousPath"/>.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? previousPath = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        try
        {
            using (file)
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }

            if (previousPath is not null && File.Exists(path))
            {
                File.Replace(temporary, path, previousPath);
            }
            else
            {
                File.Move(temporary, path, overwrite: true);
            }
        }
        catch
        {
            File.Delete(temporary);
            throw;
        }
    }

    /// <summary>Whether the disk is at fault (full, read-only, locked) rather than the program.</summary>
    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
