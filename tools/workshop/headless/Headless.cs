using SkiaSharp;
using StandIns;

namespace Workshop;

/// <summary>
/// The host without a window: it steps time by hand and draws only when asked. One for each fresh run.
/// </summary>
public sealed class Headless : IDisposable
{
    public const double FrameTime = 1.0 / 60;

    private readonly string? temporaryFolder;

    /// <summary>Starts a run. Without a data folder it gets an empty one, which is removed afterwards.</summary>
    public Headless(GameDefinition game, RunOptions? options = null)
    {
        options ??= new RunOptions();
        if (options.DataFolder.Length == 0)
        {
            temporaryFolder = Directory.CreateTempSubdirectory("pombo-").FullName;
            options = options with { DataFolder = temporaryFolder };
        }

        Engine.Log.Written += Log.Add;
        HeadlessWeb.KeepOffTheInternet();
        Runtime.Start(game.WithStandIns(), options);
    }

    /// <summary>Starts a run of a game that has one scene.</summary>
    public Headless(Layout layout, RunOptions? options = null)
        : this(new GameDefinition { Scenes = [("Scene", layout)] }, options) { }

    public List<LogEntry> Log { get; } = [];

    public IEnumerable<string> Errors => Log.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Text);

    /// <summary>Raised before every frame.</summary>
    public event Action? Stepping;

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            HeadlessWeb.Settle();
            Stepping?.Invoke();
            Runtime.Frame(FrameTime);
            Stepped?.Invoke();
        }
    }

    public void Wait(double seconds) => Step((int)Math.Round(seconds / FrameTime));

    /// <summary>Steps until the condition holds, and fails when that takes too long in the run's own time.</summary>
    public void WaitUntil(
        Func<bool> condition,
        double seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var deadline = Clock.RealTime + seconds; !condition(); Step())
        {
            if (Clock.RealTime > deadline)
            {
                var complaint = $"Waited {seconds} s in {Stage.Active} for {what}.";
                throw new TimeoutException(string.Join('\n', Errors.Prepend(complaint)));
            }
        }
    }

    /// <summary>Presses at a screen point for one frame and lets go in the next.</summary>
    public void Tap(Vector2 point) => Drag(point, point, frames: 0);

    public void Drag(Vector2 from, Vector2 to, int frames = 20)
    {
        Input.PostPointer(PointerPhase.Down, from);
        Step();
        for (var i = 1; i <= frames; i++)
        {
            Input.PostPointer(PointerPhase.Held, Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }

        Input.PostPointer(PointerPhase.Up, to);
        Step();
    }

    public void Press(Key key)
    {
        Input.PostKey(key);
        Step();
    }

    public SKBitmap Draw()
    {
        var bitmap = new SKBitmap(Display.Width, Display.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        Runtime.Draw(canvas);
        return bitmap;
    }

    public void SavePicture(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var bitmap = Draw();
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
        File.WriteAllBytes(file, png!.ToArray());
    }

    public void Dispose()
    {
        Runtime.Quit();
        if (temporaryFolder is not null)
        {
            Directory.Delete(temporaryFolder, recursive: true);
        }
    }
}
