/*
 * Gathers logged errors into one growing text that a caller can show as a page. HandleLog takes
 * entries as they are logged and passes over other levels; Count tells whether there is anything
 * to show.
 */
using System.Text;

namespace Velt.Utility;

/// <summary>The errors that have been logged, each with the top of its stack trace.</summary>
internal sealed class ErrorList
{
    private const int TraceLines = 3;

    private readonly StringBuilder text = new();

    public int Count { get; private set; }

    public string Text => text.ToString();

    public void HandleLog(LogEntry entry)
    {
        if (entry.Level != LogLevel.Error)
        {
            return;
        }

        Count++;
        text.Append($"-- {entry.Text}\n");
        var trace = entry.StackTrace
            .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        // Blank lines are already gone, so the lines kept all carry text; a shorter trace simply
        // gives fewer.
        foreach (var line in trace.Take(TraceLines))
        {
            text.Append($" > {line}\n");
        }

        text.Append('\n');
    }
}
