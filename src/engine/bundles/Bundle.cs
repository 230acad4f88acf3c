using System.IO.Compression;
using System.Security.Cryptography;
using System.Text.Json;

namespace Engine;

/// <summary>
/// Files that travel together: a zip whose index gives the bundle's name and the checksum of each file. It is read into
/// memory whole, and never unpacked to the disk.
/// </summary>
public sealed class Bundle
{
    private const string IndexFile = "index.json";

    // With one date on every file, the same contents give the same bytes, and so the same hash.
    private static readonly DateTimeOffset FileDate = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);
    private static readonly JsonSerializerOptions IndexFormat =
        new(JsonSerializerOptions.Strict) { WriteIndented = true };

    private readonly Dictionary<string, byte[]> files;

    private Bundle(string name, Dictionary<string, byte[]> files) => (Name, this.files) = (name, files);

    public string Name { get; }

    /// <summary>The names of its sounds, without their extension.</summary>
    public IEnumerable<string> SoundNames =>
        files.Keys.Where(file => Path.GetExtension(file) == ".ogg").Select(file => file[..^".ogg".Length]);

    public static byte[] Pack(string name, IReadOnlyDictionary<string, byte[]> files)
    {
        var ordered = files.OrderBy(file => file.Key, StringComparer.Ordinal).ToArray();
        var index = new Index(name, ordered.ToDictionary(file => file.Key, file => ChecksumOf(file.Value)));
        using var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            Write(zip, IndexFile, JsonSerializer.SerializeToUtf8Bytes(index, IndexFormat));
            Array.ForEach(ordered, file => Write(zip, file.Key, file.Value));
        }

        return bytes.ToArray();
    }

    /// <summary>Null when the bytes are no bundle, or a damaged one.</summary>
    public static Bundle? FromBytes(byte[] bytes)
    {
        try
        {
            using var zip = new ZipArchive(new MemoryStream(bytes));
            var index = JsonSerializer.Deserialize<Index>(Read(zip, IndexFile), IndexFormat);
            var files = index?.Files.ToDictionary(file => file.Key, file => Read(zip, file.Key));
            return files?.All(file => ChecksumOf(file.Value) == index!.Files[file.Key]) == true
                ? new Bundle(index!.Name, files)
                : null;
        }
        catch (Exception exception) when (exception is JsonException or SystemException)
        {
            // A damaged zip fails in many ways, by where the damage lies.
            return null;
        }
    }

    /// <summary>Null when the file is missing, unreadable or damaged.</summary>
    public static Bundle? FromFile(string path)
    {
        try
        {
            return FromBytes(File.ReadAllBytes(path));
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            return null;
        }
    }

    /// <summary>The sound clip, picture or manifest of that name, or null.</summary>
    public T? Find<T>(string name)
        where T : class
    {
        object? Decode(string extension, Func<byte[], object?> decode) =>
            files.TryGetValue(name + extension, out var bytes) ? decode(bytes) : null;

        try
        {
            return (T?)(typeof(T) == typeof(SoundClip) ? Decode(".ogg", bytes => SoundClip.FromBytes(name, bytes))
                : typeof(T) == typeof(Picture) ? Decode(".png", bytes => Picture.FromImage(bytes, name))
                : typeof(T) == typeof(BundleManifest) ? Decode(".json", BundleManifest.FromJson)
                : null);
        }
        catch (Exception exception) when (exception is InvalidDataException or JsonException)
        {
            Log.Exception(exception);
            return null;
        }
    }

    /// <summary>Lets go of the files. What was taken from them lives for as long as it is used.</summary>
    public void Unload() => files.Clear();

    public override string ToString() => Name;

    private static string ChecksumOf(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    private static void Write(ZipArchive zip, string name, byte[] bytes)
    {
        var entry = zip.CreateEntry(name);
        entry.LastWriteTime = FileDate;
        using var stream = entry.Open();
        stream.Write(bytes);
    }

    private static byte[] Read(ZipArchive zip, string name)
    {
        using var stream = zip.GetEntry(name)?.Open() ?? throw new InvalidDataException($"{name} is missing.");
        using var bytes = new MemoryStream();
        stream.CopyTo(bytes);
        return bytes.ToArray();
    }

    private sealed record Index(string Name, Dictionary<string, string> Files);
}
