namespace Engine;

/// <summary>
/// Downloaded bundles on the disk, by the last part of their address and by version, so that every server shares them.
/// A disk that fails only means another download.
/// </summary>
public static class BundleCache
{
    public static string NameOf(string address) => address[(address.LastIndexOf('/') + 1)..];

    public static bool Has(string address, UInt128 version) => File.Exists(FileOf(address, version));

    /// <summary>Null when that version is not there. A damaged one is dropped.</summary>
    public static Bundle? Open(string address, UInt128 version)
    {
        var file = FileOf(address, version);
        var bundle = Bundle.FromFile(file);
        if (bundle is null)
        {
            Remove(address, other => other == file);
        }

        return bundle;
    }

    /// <summary>The whole version that was kept last, whichever it is; null when there is none.</summary>
    public static Bundle? OpenLatest(string address)
    {
        try
        {
            var files = Directory.Exists(FolderOf(address)) ? Directory.GetFiles(FolderOf(address)) : [];
            return files.OrderByDescending(File.GetLastWriteTimeUtc).Select(Bundle.FromFile).FirstOrDefault(
                bundle => bundle is not null);
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            return null;
        }
    }

    /// <summary>Opens a download, and keeps it only if it is a whole bundle.</summary>
    public static Bundle? Admit(string address, UInt128 version, byte[] bytes)
    {
        var bundle = Bundle.FromBytes(bytes);
        if (bundle is not null)
        {
            Try(() => AtomicFile.Write(FileOf(address, version), bytes));
        }

        return bundle;
    }

    public static void RemoveAllVersions(string address) => Remove(address, _ => true);

    /// <summary>Removes the other versions, but for as many of the whole ones kept last before as asked.</summary>
    public static void RemoveOtherVersions(string address, UInt128 kept, int earlier = 0)
    {
        if (!Directory.Exists(FolderOf(address)))
        {
            return;
        }

        Try(() =>
        {
            var others = Directory.GetFiles(FolderOf(address)).Where(file => file != FileOf(address, kept))
                .OrderByDescending(File.GetLastWriteTimeUtc).ToArray();
            var spared = others.Where(file => Bundle.FromFile(file) is not null).Take(earlier).ToHashSet();
            Array.ForEach(Array.FindAll(others, file => !spared.Contains(file)), File.Delete);
        });
    }

    // Escaped and with an ending, no name holds a separator or means a folder above.
    private static string FolderOf(string address) =>
        Path.Combine(Device.CacheFolder, "bundles", Uri.EscapeDataString(NameOf(address)) + ".versions");

    private static string FileOf(string address, UInt128 version) => Path.Combine(FolderOf(address), $"{version:x32}");

    private static void Remove(string address, Predicate<string> which)
    {
        if (Directory.Exists(FolderOf(address)))
        {
            Try(() => Array.ForEach(Array.FindAll(Directory.GetFiles(FolderOf(address)), which), File.Delete));
        }
    }

    private static void Try(Action change)
    {
        try
        {
            change();
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            Log.Warning($"Cannot change the bundle cache: {exception.Message}");
        }
    }
}
