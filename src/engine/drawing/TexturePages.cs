using SkiaSharp;

namespace Engine;

/// <summary>Where a small bitmap lies on a shared texture: its first pixel, inside a rim that repeats its edges.</summary>
internal readonly record struct PageSlot(TexturePages.Page Page, SKPointI Origin, SKSizeI Size);

/// <summary>
/// Small bitmaps share a few large textures. A GPU draws the pictures of one texture in one batch, where a texture
/// of their own each would cost a draw call apiece. The pixels go straight into the texture, with no copy kept.
/// </summary>
internal static unsafe class TexturePages
{
    /// <summary>A bitmap this long on either side is worth a texture of its own.</summary>
    public const int LongestSide = 330;

    /// <summary>
    /// Room for the small bitmaps of the fullest scene and those it keeps from the last, so that what a scene draws in
    /// turn comes from one texture: each texture it switches to costs a software driver a draw. The driver holds all of
    /// it, 21 MB, from the first bitmap on. Never a power of two, for which it would stop to compile a shader of its own.
    /// </summary>
    private const int LargestSide = 2300;

    private const uint Texture2D = 0x0DE1;
    private const uint Rgba = 0x1908;
    private const uint Rgba8 = 0x8058;
    private const uint UnsignedByte = 0x1401;
    private const uint MinFilter = 0x2801;
    private const uint MagFilter = 0x2800;
    private const int Linear = 0x2601;
    private const uint UnpackAlignment = 0x0CF5;
    private const uint UnpackRowLength = 0x0CF2;
    private const uint PixelUnpackBuffer = 0x88EC;
    private const uint MaxTextureSize = 0x0D33;

    private static readonly List<Page> Pages = [];

    // A slot freed while a frame is drawn may still be sampled by what it has drawn, so it waits for the next.
    private static readonly List<PageSlot> Freed = [];

    private static Gl? gl;
    private static int side = LargestSide;

    /// <summary>Takes the OpenGL functions that put pixels into textures. Without them, no bitmap is shared.</summary>
    public static void Connect(Func<string, nint>? find)
    {
        gl = find is null ? null : Gl.Find(find);
        if (gl is { } functions)
        {
            int largest = LargestSide + 1;
            functions.GetIntegerv(MaxTextureSize, &largest);
            side = Math.Min(LargestSide, largest - 1);
        }
    }

    /// <summary>Copies a bitmap onto a page, unless it is too large or there is no OpenGL to copy with.</summary>
    public static PageSlot? TryPut(SKImage image, GRContext gpu)
    {
        if (gl is not { } functions || image.Width > LongestSide || image.Height > LongestSide)
        {
            return null;
        }

        var (width, height) = (image.Width + 2, image.Height + 2);
        var corner = default(SKPointI);
        var page = Pages.FirstOrDefault(each => each.Shelves.TryPlace(width, height, out corner));
        if (page is null)
        {
            page = new Page(functions, gpu);
            Pages.Add(page);
            page.Shelves.TryPlace(width, height, out corner);
        }

        page.Upload(functions, image, corner);
        gpu.ResetContext();
        return new PageSlot(page, new SKPointI(corner.X + 1, corner.Y + 1), new SKSizeI(image.Width, image.Height));
    }

    /// <summary>Whether a frame is being drawn. Until it is shown, what it has drawn may still be sampled.</summary>
    public static bool Drawing { get; set; }

    public static void Free(PageSlot slot)
    {
        if (Drawing)
        {
            Freed.Add(slot);
        }
        else
        {
            GiveBack(slot);
        }
    }

    /// <summary>Gives back the slots freed while the last frame was drawn, which has been shown since.</summary>
    public static void Recycle()
    {
        foreach (var slot in Freed)
        {
            GiveBack(slot);
        }

        Freed.Clear();
    }

    private static void GiveBack(PageSlot slot)
    {
        slot.Page.Shelves.Free(new SKPointI(slot.Origin.X - 1, slot.Origin.Y - 1), slot.Size.Width + 2);
        if (slot.Page.Shelves.Count == 0)
        {
            Pages.Remove(slot.Page);
            slot.Page.Image.Dispose();
        }
    }

    internal sealed class Page
    {
        private readonly uint name;

        public Page(Gl functions, GRContext gpu)
        {
            uint made;
            functions.GenTextures(1, &made);
            name = made;
            functions.BindTexture(Texture2D, name);
            functions.TexParameteri(Texture2D, MinFilter, Linear);
            functions.TexParameteri(Texture2D, MagFilter, Linear);
            functions.TexImage2D(Texture2D, 0, (int)Rgba8, side, side, 0, Rgba, UnsignedByte, null);
            gpu.ResetContext();

            // Skia deletes the texture once nothing it has yet to draw uses it.
            var texture = new GRBackendTexture(side, side, mipmapped: false, new GRGlTextureInfo(Texture2D, name, Rgba8));
            Image = SKImage.FromAdoptedTexture(gpu, texture, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888);
        }

        public SKImage Image { get; }

        public Shelves Shelves { get; } = new(side);

        /// <summary>Writes the bitmap one pixel in from the corner, with its edge pixels repeated around it.</summary>
        public void Upload(Gl functions, SKImage image, SKPointI corner)
        {
            var info = new SKImageInfo(image.Width + 2, image.Height + 2, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var rimmed = new SKBitmap(info);
            using (var canvas = new SKCanvas(rimmed))
            using (var shader = image.ToShader(
                       SKShaderTileMode.Clamp,
                       SKShaderTileMode.Clamp,
                       new SKSamplingOptions(SKFilterMode.Nearest),
                       SKMatrix.CreateTranslation(1, 1)))
            using (var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src })
            {
                canvas.DrawPaint(paint);
            }

            functions.BindBuffer(PixelUnpackBuffer, 0);
            functions.BindTexture(Texture2D, name);
            functions.PixelStorei(UnpackAlignment, 4);
            functions.PixelStorei(UnpackRowLength, 0);
            functions.TexSubImage2D(
                Texture2D, 0, corner.X, corner.Y, info.Width, info.Height, Rgba, UnsignedByte, (void*)rimmed.GetPixels());
        }
    }

    /// <summary>The few OpenGL functions that Skia does not offer.</summary>
    internal sealed class Gl
    {
        public delegate* unmanaged<int, uint*, void> GenTextures;
        public delegate* unmanaged<uint, uint, void> BindTexture;
        public delegate* unmanaged<uint, uint, void> BindBuffer;
        public delegate* unmanaged<uint, uint, int, void> TexParameteri;
        public delegate* unmanaged<uint, int, void> PixelStorei;
        public delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexImage2D;
        public delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexSubImage2D;
        public delegate* unmanaged<uint, int*, void> GetIntegerv;

        public static Gl? Find(Func<string, nint> find)
        {
            var gl = new Gl
            {
                GenTextures = (delegate* unmanaged<int, uint*, void>)find("glGenTextures"),
                BindTexture = (delegate* unmanaged<uint, uint, void>)find("glBindTexture"),
                BindBuffer = (delegate* unmanaged<uint, uint, void>)find("glBindBuffer"),
                TexParameteri = (delegate* unmanaged<uint, uint, int, void>)find("glTexParameteri"),
                PixelStorei = (delegate* unmanaged<uint, int, void>)find("glPixelStorei"),
                TexImage2D = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)
                    find("glTexImage2D"),
                TexSubImage2D = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)
                    find("glTexSubImage2D"),
                GetIntegerv = (delegate* unmanaged<uint, int*, void>)find("glGetIntegerv"),
            };
            return gl.GenTextures == null || gl.BindTexture == null || gl.BindBuffer == null
                || gl.TexParameteri == null || gl.PixelStorei == null || gl.TexImage2D == null
                || gl.TexSubImage2D == null || gl.GetIntegerv == null
                ? null
                : gl;
        }
    }
}
