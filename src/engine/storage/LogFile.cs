using System.Text;

namespace Engine;

/// <summary>Sends the log to a file in the data folder, and its warnings and errors to the terminal as well.</summary>
public sealed class LogFile : IDisposable
{
    /// <summary>A file that has grown this large becomes the previous one, as the last run's does at start.</summary>
    public const int MaxBytes = 1 << 20;

    private readonly Lock gate = new();
    private readonly string folder;
    private readonly TextWriter terminal;
    private readonly bool verbose;
    private FileStream? file;

    public LogFile(string folder, TextWriter terminal, bool verbose)
    {
        this.folder = folder;
        this.terminal = terminal;
        this.verbose = verbose;
        TryDisk(StartFile);
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (gate)
        {
            Close();
        }
    }

    private void Write(LogEntry entry)
    {
        var line = $"{entry.Level}: {entry.Text}";
        var detailed = $"{line}\n{entry.StackTrace}".TrimEnd();
        lock (gate)
        {
            if (verbose || entry.Level != LogLevel.Info)
            {
                terminal.WriteLine(verbose ? detailed : line);
            }

            TryDisk(() =>
            {
                if (file?.Position >= MaxBytes)
                {
                    StartFile();
                }

                file?.Write(Encoding.UTF8.GetBytes(FormattableString.Invariant($"{Clock.RealTime,9:F3} {detailed}\n")));
            });
        }
    }

    private void StartFile()
    {
        Close();
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, "log.txt");
        if (File.Exists(path))
        {
            File.Move(path, Path.Combine(folder, "log.previous.txt"), overwrite: true);
        }

        // Unbuffered, so that the last lines before a crash are there.
        file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    private void TryDisk(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            Close();
            terminal.WriteLine($"{LogLevel.Warning}: Going on without a log file: {exception.Message}");
        }
    }

    private void Close()
    {
        file?.Dispose();
        file = null;
    }
}
