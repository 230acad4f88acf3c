using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>Tunes the C library's heap, from which bitmaps and the GL driver take their memory.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int MostArenas = -8;

    public static void Tune()
    {
        var set = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (set == null)
        {
            return;
        }

        // A software driver takes and frees megabytes in every frame. Giving them back each time can double its cost.
        set(TrimThreshold, 24 << 20);

        // Bitmaps do go back to the system as soon as they are freed, and threads share what else is free.
        set(MapThreshold, 128 << 10);
        set(MostArenas, 2);
    }

    /// <summary>Gives back the gaps that a scene's small bitmaps have left.</summary>
    public static void Trim()
    {
        var trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
        if (trim != null)
        {
            trim(0);
        }
    }

    private static nint Find(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library)
        && NativeLibrary.TryGetExport(library, name, out var export) ? export : 0;
}
