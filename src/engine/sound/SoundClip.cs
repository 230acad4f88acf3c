using System.Buffers.Binary;

namespace Engine;

/// <summary>A sound in Ogg Vorbis form. It knows its length, and is decoded only while a device plays it.</summary>
public sealed class SoundClip
{
    private const int PageHeaderSize = 27;
    private const int LargestPage = PageHeaderSize + 255 + 255 * 255;

    private static readonly Dictionary<string, SoundClip> loaded = [];

    private readonly Func<Stream> open;

    private SoundClip(string name, Func<Stream> open)
    {
        Name = name;
        this.open = open;
        using var stream = open();
        if (ReadSampleRate(stream) is not (> 0 and var rate) || ReadSampleCount(stream) is not (> 0 and var samples))
        {
            throw new InvalidDataException($"The sound \"{name}\" is not a whole Ogg Vorbis file.");
        }

        Length = (float)((double)samples / rate);
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>The clip at a content path such as "sounds/chime.ogg", named "chime"; null if absent.</summary>
    public static SoundClip? Load(string path)
    {
        var file = Content.PathOf(path);
        if (!loaded.TryGetValue(file, out var clip) && Content.Has(path))
        {
            loaded[file] = clip = new SoundClip(Path.GetFileNameWithoutExtension(path), () => File.OpenRead(file));
        }

        return clip;
    }

    /// <exception cref="InvalidDataException">The bytes are cut off or are no Ogg Vorbis.</exception>
    public static SoundClip FromBytes(string name, byte[] bytes) => new(name, () => new MemoryStream(bytes, false));

    public override string ToString() => Name;

    internal Stream Open() => open();

    /// <summary>The first page holds one packet, which says what kind of stream this is.</summary>
    private static int ReadSampleRate(Stream stream)
    {
        Span<byte> page = stackalloc byte[PageHeaderSize + 1 + 16];
        stream.ReadAtLeast(page, page.Length, throwOnEndOfStream: false);
        var packet = page[(PageHeaderSize + 1)..];
        return page.StartsWith("OggS"u8) && packet.StartsWith("\u0001vorbis"u8)
            ? BinaryPrimitives.ReadInt32LittleEndian(packet[12..])
            : 0;
    }

    /// <summary>The page that is marked as the last one carries the number of samples up to its end.</summary>
    private static long ReadSampleCount(Stream stream)
    {
        var tail = new byte[Math.Min(stream.Length, LargestPage)].AsSpan();
        stream.Seek(-tail.Length, SeekOrigin.End);
        stream.ReadExactly(tail);
        for (var at = tail.LastIndexOf("OggS"u8); at >= 0; at = tail[..at].LastIndexOf("OggS"u8))
        {
            if (IsLastPage(tail[at..]))
            {
                return BinaryPrimitives.ReadInt64LittleEndian(tail[(at + 6)..]);
            }
        }

        return 0;
    }

    private static bool IsLastPage(ReadOnlySpan<byte> page)
    {
        const int EndOfStream = 4;
        if (page.Length < PageHeaderSize || (page[5] & EndOfStream) == 0 || page.Length < PageHeaderSize + page[26])
        {
            return false;
        }

        var size = PageHeaderSize;
        foreach (var segment in page.Slice(PageHeaderSize, page[26]))
        {
            size += 1 + segment;
        }

        return size == page.Length;
    }
}
