/*
 * Turns the figures of each view into one row under a fixed heading. Print reduces the lists by
 * Percentile and passes what has a target through Judge, which also serves the peak of memory and
 * the start-up times.
 */
namespace Bench;

/// <summary>Prints the figures, with a "!" after each that misses its target.</summary>
internal static class Table
{
    private const double LogicTarget = 1;

    public const string Legend = """
        Times in ms. ref: the reference load. median: at most ref. 99%: at most twice ref. work: processor time of the
        median frame over the reference's. logic: the mean, under 1, and its 99%. alloc: frames that allocate. churn:
        those that do so for the fourth time running, with no tap and no new bitmap; none. load: the longest time
        under the cover on the way in, less than the fade's.
        """;

    public static void PrintHeading() => Console.WriteLine(
        $"{"",-24}{"frames",7}{"ref",7} {"median",7} {"99%",7} {"worst",7}{"work",6}"
        + $"{"logic",7} {"99%",6}{"alloc",7}{"churn",6} {"load",6}");

    public static void Print(string name, ViewFigures view, double fade)
    {
        // Percentile needs at least one figure. Meter ensures it by drawing the first frame of
        // each view and timing the reference right after it.
        var reference = Percentile(view.Reference.Select(cost => cost.Time), 50);
        var times = view.Frames.Select(cost => cost.Time).ToList();
        var work = Percentile(view.Frames.Select(cost => cost.Work), 50)
            / Percentile(view.Reference.Select(cost => cost.Work), 50);
        Console.WriteLine(
            $"{name,-24}{times.Count,7}{reference,7:0.0} {Judge(Percentile(times, 50), reference, "0.0"),8}"
            + $"{Judge(Percentile(times, 99), 2 * reference, "0.0"),8}{times.Max(),7:0}{work,6:0.00}"
            + $"{Judge(view.Logic.Average(), LogicTarget, "0.00"),8}"
            + $"{Percentile(view.Logic.Select(ms => (double)ms), 99),6:0.00}"
            + $"{(double)view.Allocating / view.Logic.Count,7:0.0%}{Judge(view.Churning, 0, "0"),7}"
            + $"{(view.Load > 0 ? Judge(view.Load, fade, "0") : ""),7}");
    }

    /// <summary>
    /// The unrounded figure is compared, so 1.004 against 1 prints as "1.00!". The space keeps
    /// unmarked figures in line with marked ones.
    /// </summary>
    public static string Judge(double figure, double most, string format) =>
        figure.ToString(format) + (figure > most ? "!" : " ");

    /// <summary>
    /// Takes the nearest lower rank without interpolating: of 600 figures, 99 gives index 599 * 99
    /// / 100 = 593.
    /// </summary>
    public static double Percentile(IEnumerable<double> figures, int percent)
    {
        var sorted = figures.Order().ToList();
        return sorted[(sorted.Count - 1) * percent / 100];
    }
}
