using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tests.Desktop;

/// <summary>A program that a test started, with what it has printed so far. It does not outlive the test.</summary>
public sealed class ChildProcess : IDisposable
{
    /// <summary>Long, because a busy machine is slow; no test that passes waits this long.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process process;
    private readonly ConcurrentQueue<string> output = [];
    private readonly ConcurrentQueue<string> errors = [];

    /// <summary>A variable whose value is null is taken out of the environment.</summary>
    public ChildProcess(string program, string[] arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Keep(output, line.Data);
        process.ErrorDataReceived += (_, line) => Keep(errors, line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public string[] Output => [.. output];

    public string[] Errors => [.. errors];

    /// <summary>Polls while the program runs, and fails with its complaints if it ends or takes too long.</summary>
    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
        {
            if (process.HasExited || clock.Elapsed > Patience)
            {
                Assert.Fail($"Waited in vain for {what}.\n{string.Join('\n', errors)}");
            }
        }
    }

    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), $"{process.StartInfo.FileName} did not end.");
        process.WaitForExit(); // Only this form waits for the last of the output.
        return process.ExitCode;
    }

    public void AskToEnd()
    {
        using var kill = new ChildProcess("sh", ["-c", $"kill -TERM {process.Id}"]);
        kill.WaitForExit();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line != null)
        {
            lines.Enqueue(line);
        }
    }
}
