using SkiaSharp;

namespace Engine;

/// <summary>One picture as the bake writes it and the game reads it.</summary>
/// <param name="Clipped">Whether the artist gave the box, so that paint may run right up to its edges.</param>
/// <param name="Slice">The left, top, right and bottom borders.</param>
/// <param name="Drawing">A serialised <see cref="SKPicture"/>.</param>
internal sealed record BakedPicture(string Id, SKRect Box, bool Clipped, Vector4 Slice, byte[] Drawing)
{
    public const string SheetExtension = ".pictures";

    public static void WriteSheet(string path, IReadOnlyCollection<BakedPicture> pictures)
    {
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write(pictures.Count);
        foreach (var (id, box, clipped, slice, drawing) in pictures)
        {
            writer.Write(id);
            WriteFloats(writer, box.Left, box.Top, box.Right, box.Bottom);
            writer.Write(clipped);
            WriteFloats(writer, slice.X, slice.Y, slice.Z, slice.W);
            writer.Write(drawing.Length);
            writer.Write(drawing);
        }
    }

    public static BakedPicture[] ReadSheet(string path)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        var pictures = new BakedPicture[reader.ReadInt32()];
        for (var i = 0; i < pictures.Length; i++)
        {
            pictures[i] = new BakedPicture(
                reader.ReadString(),
                new SKRect(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle()),
                reader.ReadBoolean(),
                new Vector4(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle()),
                reader.ReadBytes(reader.ReadInt32()));
        }
        return pictures;
    }

    private static void WriteFloats(BinaryWriter writer, params ReadOnlySpan<float> numbers)
    {
        foreach (var number in numbers)
        {
            writer.Write(number);
        }
    }
}
