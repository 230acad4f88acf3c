using System.Diagnostics;
using Velt;
using Workshop;

namespace Bench;

/// <summary>Times and draws the frames of a run. What the bot does between two frames is not counted.</summary>
internal sealed class Meter
{
    private const int FramesBetweenReferences = 15;
    private const int ChurnStreak = 4;

    // Drawing all of a long stay would take too long, so after this many frames only some stretches are drawn.
    // Whatever the frames in between would have had to prepare falls on a drawn one.
    private const int DrawnInFull = 600;
    private const int Stretch = 30;
    private const int StretchesToOneDrawn = 10;

    private readonly BenchWindow window;
    private readonly string? only;
    private readonly ReferenceLoad reference = new();
    private Cover[] covers = [];
    private long began;
    private long allocatedBefore;
    private int streak;
    private int bitmaps;
    private bool lastDrawn = true;
    private double coveredFor;

    public Meter(Headless run, BenchWindow window, string? only)
    {
        this.window = window;
        this.only = only;
        window.Draw(reference.Draw);
        Stage.SceneLoaded += (_, _) => covers = [.. Stage.All<Cover>()];
        run.Stepping += Begin;
        run.Stepped += End;
    }

    public OrderedDictionary<string, ViewFigures> Views { get; } = [];

    private static string ViewName => Playground_control.Instanse is { } stall && stall.Exists()
        ? stall.Station switch
        {
            Station.Kitchen => $"{Stage.Active} kitchen {stall.prilav_nmbr}",
            Station.Desk => $"{Stage.Active} desk {stall.kassa_nmbr}",
            _ => $"{Stage.Active} beach",
        }
        : Stage.Active.Name;

    private static bool IsBetweenScenes =>
        ServiceFade.Instance?.Object.Get<UiGroup>() is { IsRunning: true, Alpha: >= 1 };

    private bool IsCovered =>
        Stage.Active.Index == 0 || IsBetweenScenes || covers.Any(cover => cover is { IsRunning: true, Tint.A: >= 1 });

    private void Begin()
    {
        allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        began = Stopwatch.GetTimestamp();
    }

    private void End()
    {
        var logic = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        var allocated = GC.GetAllocatedBytesForCurrentThread() > allocatedBefore;
        if (IsCovered)
        {
            var spent = logic + window.Draw(Runtime.Draw).Time;
            coveredFor += IsBetweenScenes ? Math.Max(spent, Headless.FrameTime * 1000) : 0;
            return;
        }

        if (only is null || Stage.Active.Name.Equals(only, StringComparison.OrdinalIgnoreCase))
        {
            Views.TryAdd(ViewName, new ViewFigures());
            Measure(Views[ViewName], logic, allocated);
        }

        coveredFor = 0;
    }

    private void Measure(ViewFigures view, double logic, bool allocated)
    {
        view.Load = Math.Max(view.Load, coveredFor);
        view.Logic.Add((float)logic);
        var drawn = view.Logic.Count <= DrawnInFull || view.Logic.Count / Stretch % StretchesToOneDrawn == 0;

        // The first picture after a stretch that was not drawn prepares all that began in it, such as new texts.
        var catchesUp = drawn && !lastDrawn;
        lastDrawn = drawn;
        if (drawn)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            var picture = window.Draw(Runtime.Draw);
            allocated |= GC.GetAllocatedBytesForCurrentThread() > before;
            view.Frames.Add(new Cost(logic + picture.Time, logic + picture.Work));
            if (view.Frames.Count % FramesBetweenReferences == 1)
            {
                view.Reference.Add(window.Draw(reference.Draw));
            }
        }

        streak = allocated && Rasters.Made == bitmaps && !Input.PointerWentDown && !catchesUp ? streak + 1 : 0;
        bitmaps = Rasters.Made;
        view.Allocating += allocated ? 1 : 0;
        view.Churning += streak >= ChurnStreak ? 1 : 0;
    }
}
