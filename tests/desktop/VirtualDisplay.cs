using System.Buffers.Binary;

namespace Tests.Desktop;

// Inside the namespace, so that Point is not the tutorial hand's gesture.
using System.Drawing;

/// <summary>An X server of the test's own, whose screen can be read and whose mouse can be worked.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly ScratchFolder folder = new();
    private readonly ChildProcess server;
    private readonly Size size;

    public VirtualDisplay(Size size)
    {
        this.size = size;
        var options = $"-displayfd 1 -screen 0 {size.Width}x{size.Height}x24 -noreset -nocursor";
        server = new ChildProcess("Xvfb", [.. options.Split(' '), "-fbdir", folder.Path]);
        server.WaitUntil(() => server.Output.Length > 0, "a free display");
    }

    public string Name => ":" + server.Output[0];

    public void Click(Point point) => Do($"mousemove {point.X} {point.Y} mousedown 1 sleep 0.03 mouseup 1");

    /// <summary>Runs xdotool.</summary>
    public void Do(string commands)
    {
        using var tool = new ChildProcess("xdotool", commands.Split(' '), ("DISPLAY", Name));
        Assert.True(tool.WaitForExit() == 0, $"xdotool {commands}: {string.Join('\n', tool.Errors)}");
    }

    /// <summary>The colour on the screen, as 0xRRGGBB.</summary>
    public int ColorAt(Point point)
    {
        // The server keeps its screen in a file that ends with the pixels, row by row.
        using var screen = File.OpenHandle(folder.File("Xvfb_screen0"), share: FileShare.ReadWrite);
        Span<byte> pixel = stackalloc byte[4];
        var pixelsFromEnd = (size.Height - point.Y) * size.Width - point.X;
        RandomAccess.Read(screen, pixel, RandomAccess.GetLength(screen) - pixelsFromEnd * pixel.Length);
        return BinaryPrimitives.ReadInt32LittleEndian(pixel) & 0xFFFFFF;
    }

    public void Dispose()
    {
        // Killed outright, it would leave its socket behind.
        server.AskToEnd();
        server.WaitForExit();
        server.Dispose();
        folder.Dispose();
    }
}
