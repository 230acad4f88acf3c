using SkiaSharp;

namespace Engine;

/// <summary>A drawing from a sheet, or a decoded image. It measures in art pixels, y down.</summary>
public sealed partial class Picture
{
    private const int JpegQuality = 90;

    private static readonly Dictionary<string, Picture> Known = [];

    private readonly BakedPicture? baked;

    internal Picture(string sheet, BakedPicture baked)
    {
        this.baked = baked;
        Name = $"{sheet}/{baked.Id}";
        Box = new Box(new Vector2(baked.Box.Left, baked.Box.Top), new Vector2(baked.Box.Right, baked.Box.Bottom));
        Slice = new Borders(baked.Slice.X, baked.Slice.Y, baked.Slice.Z, baked.Slice.W);
    }

    private Picture(string name) => Name = name;

    private Picture(string name, SKImage image)
    {
        Name = name;
        Box = Box.Around(Vector2.Zero, new Vector2(image.Width, image.Height));
        decoded = new Raster(image, Box, scale: 1, margin: 0);
    }

    public string Name { get; }

    /// <summary>What the picture covers, around its own origin.</summary>
    public Box Box { get; }

    public Borders Slice { get; }

    public bool IsEmpty => Box.Width <= 0 || Box.Height <= 0;

    internal bool IsVector => baked is not null;

    /// <summary>The picture called "sheet/id". An unknown name is logged once and gives an empty picture.</summary>
    public static Picture Named(string name)
    {
        if (Known.TryGetValue(name, out var picture))
        {
            return picture;
        }

        picture = Sheets.Find(name);
        if (picture == null)
        {
            Log.Error($"There is no picture \"{name}\".");
        }

        return Known[name] = picture ?? new Picture(name);
    }

    public static bool Exists(string name) => Sheets.Find(name) != null;

    /// <summary>A PNG or JPEG file as a picture around its middle, or null when it does not decode.</summary>
    public static Picture? FromImage(byte[] bytes, string name = "")
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec == null || (long)codec.Info.Width * codec.Info.Height > Rasters.MostPixels)
        {
            return null;
        }

        using var bitmap = new SKBitmap(codec.Info.Width, codec.Info.Height);
        return codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success
            ? new Picture(name, SKImage.FromBitmap(bitmap))
            : null;
    }

    public byte[] ToPng() => Encode(SKEncodedImageFormat.Png, SKColors.Transparent);

    public byte[] ToJpeg() => Encode(SKEncodedImageFormat.Jpeg, SKColors.White);

    public override string ToString() => Name;

    private byte[] Encode(SKEncodedImageFormat format, SKColor background)
    {
        using var bitmap = new SKBitmap(Math.Max(1, (int)Box.Width), Math.Max(1, (int)Box.Height));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(background);
        canvas.Translate(-Box.Min.X, -Box.Min.Y);
        Draw(canvas, Color.White);
        using var data = bitmap.Encode(format, JpegQuality);
        return data.ToArray();
    }
}
