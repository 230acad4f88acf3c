using System.Diagnostics.CodeAnalysis;

namespace Velt;

/// <summary>Reads and writes image files, and keeps the icons of other apps in a cache.</summary>
public static class Texture2DUtils
{
    /// <summary>Decodes a PNG or JPEG file; null when it is neither.</summary>
    public static Picture? Create(byte[] data) => Picture.FromImage(data);

    public static byte[] EncodeToPNG(Picture texture) => texture.ToPng();

    public static byte[] EncodeToJPG(Picture texture) => texture.ToJpeg();

    public static bool TryLoad(string? path, [NotNullWhen(true)] out Picture? texture)
    {
        Picture? read = null;
        if (File.Exists(path))
        {
            Utils.Guard(() => read = Create(File.ReadAllBytes(path)), "Read texture");
        }

        texture = read;
        return texture is not null;
    }

    /// <summary>Loads a cached image. One that does not decode is deleted, so that the next try starts clean.</summary>
    public static bool TryLoadSprite(string? path, [NotNullWhen(true)] out Picture? sprite)
    {
        if (!TryLoad(path, out sprite) && File.Exists(path))
        {
            Log.Error($"Can't read content at {path}");
            Utils.Guard(() => File.Delete(path), "Delete corrupted cache");
        }

        return sprite is not null;
    }

    public static void CacheLikeIconFor(string? alias, Picture icon)
    {
        if (ConstSettings.GetStorageIconPath(alias) is { } path)
        {
            Utils.Guard(() => AtomicFile.Write(path, EncodeToPNG(icon)), "Save Icon.");
        }
    }

    public static bool TryLoadIconFor(string? alias, [NotNullWhen(true)] out Picture? sprite) =>
        TryLoadSprite(ConstSettings.GetStorageIconPath(alias), out sprite);
}
