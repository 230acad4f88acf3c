using System.Collections.Concurrent;
using System.Text;

namespace Engine;

/// <summary>How long a server may keep a request waiting, and how much it may send.</summary>
/// <param name="AnswerSeconds">Real seconds for the server to begin its answer.</param>
/// <param name="StallSeconds">Real seconds that the body may stand still once the answer has begun.</param>
/// <param name="MostBytes">The largest body that is taken.</param>
public sealed record WebLimits(float AnswerSeconds, float StallSeconds, long MostBytes = long.MaxValue)
{
    /// <summary>Real seconds for the whole request, however it moves; 0 is none.</summary>
    public float WholeSeconds { get; init; }

    /// <summary>Fewer bytes than this in a window of <see cref="WindowSeconds"/> end the request; 0 is none.</summary>
    public long LeastBytes { get; init; }

    /// <summary>Real seconds of each window, the first from the start of the answer.</summary>
    public float WindowSeconds { get; init; }
}

/// <summary>A GET that runs in the background while a routine polls <see cref="IsDone"/>.</summary>
public sealed class WebRequest : IDisposable
{
    /// <summary>The error of a request whose server has not begun to answer in time.</summary>
    public const string TimedOut = "Request timeout";

    /// <summary>The error of a request whose body stood still for too long.</summary>
    public const string Stalled = "Timeout";

    /// <summary>The error of a request whose body came more slowly than its least rate.</summary>
    public const string TooSlow = "Too slow";

    private static readonly ConcurrentDictionary<WebRequest, bool> running = [];
    private static readonly Lazy<SocketsHttpHandler> ordinary = new(() => new() { UseCookies = false });

    private readonly CancellationTokenSource cancellation = new();
    private readonly double deadline;
    private readonly WebLimits? limits;
    private volatile Head? head;
    private Outcome? outcome;
    private long bytesReceived;
    private double lastMoved;
    private (double Time, long Bytes)? window;

    private WebRequest(string url, float timeout, WebLimits? limits)
    {
        Url = url;
        deadline = timeout > 0 ? Clock.RealTime + timeout : double.PositiveInfinity;
        this.limits = limits;
        lastMoved = Clock.RealTime;
    }

    /// <summary>A host's own way to connect, in place of the one that trusts the system's authorities.</summary>
    public static HttpMessageHandler? Handler { get; set; }

    /// <summary>The requests under way, for a host that steps time by hand and must let them catch up.</summary>
    public static ICollection<WebRequest> Running => running.Keys;

    public string Url { get; }

    /// <summary>Polling it is what keeps the time limits: a request that nobody polls is never timed out.</summary>
    public bool IsDone
    {
        get
        {
            if (outcome is null)
            {
                Watch();
            }

            return outcome is not null;
        }
    }

    /// <summary>Why the request failed, by the network or by the server's status. Otherwise null.</summary>
    public string? Error => outcome?.Error;

    /// <summary>It failed because the connection ended in the middle of the body.</summary>
    public bool IsCutOff => outcome?.IsCutOff ?? false;

    /// <summary>The response code, or 0 while the server has not answered.</summary>
    public int Status => head?.Status ?? 0;

    public long BytesReceived => Interlocked.Read(ref bytesReceived);

    /// <summary>The length that the server announced for the body, if it did.</summary>
    public long? Length => head?.Length;

    /// <summary>From 0 to 1. A body of unknown length stays at 0 until it is whole.</summary>
    public float Progress => outcome is { Error: null } ? 1 : Length > 0 ? (float)BytesReceived / Length.Value : 0;

    /// <summary>The whole body; empty until the request has succeeded.</summary>
    public byte[] Body => outcome?.Body ?? [];

    /// <summary>The body read as UTF-8.</summary>
    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    /// <summary>Sends a request. The timeout is in real seconds for the whole transfer; 0 is none.</summary>
    public static WebRequest Get(string url, float timeout = 0, params (string Name, string Value)[] headers) =>
        Send(url, timeout, null, headers);

    /// <summary>Sends a request that ends when its server keeps it waiting, or sends too much or too slowly.</summary>
    public static WebRequest Get(string url, WebLimits limits, params (string Name, string Value)[] headers) =>
        Send(url, limits.WholeSeconds, limits, headers);

    private static WebRequest Send(
        string url, float timeout, WebLimits? limits, (string Name, string Value)[] headers)
    {
        var request = new WebRequest(url, timeout, limits);
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("https" or "http"))
        {
            request.Fail("Malformed address");
        }
        else if (Device.Network == Network.None)
        {
            request.Fail("No network connection");
        }
        else
        {
            running[request] = true;
            Task.Run(() => request.Transfer(address, headers));
        }

        return request;
    }

    /// <summary>A header of the response by its name in any case, or null.</summary>
    public string? Header(string name) => head?.Headers.GetValueOrDefault(name);

    /// <summary>Ends a running request with an error. A finished one keeps its result.</summary>
    public void Abort(string reason = "Request aborted") => Fail(reason);

    public void Dispose() => Abort();

    private async Task Transfer(Uri address, (string Name, string Value)[] headers)
    {
        try
        {
            using var message = new HttpRequestMessage(HttpMethod.Get, address);
            foreach (var (name, value) in headers)
            {
                message.Headers.Add(name, value);
            }

            using var invoker = new HttpMessageInvoker(Handler ?? ordinary.Value, disposeHandler: false);
            using var response = await invoker.SendAsync(message, cancellation.Token);
            head = Head.Of(response);
            if (response.IsSuccessStatusCode)
            {
                Finish(new Outcome(await ReadBody(response.Content), null));
            }
            else
            {
                Fail($"HTTP {Status} {response.ReasonPhrase}");
            }
        }
        catch (Exception exception)
        {
            // Whatever went wrong, the routine that polls must hear of it or it would wait for ever.
            Finish(new Outcome([], exception.GetBaseException().Message, head != null && exception is IOException));
        }
    }

    private void Watch()
    {
        var now = Clock.RealTime;
        if (now >= deadline)
        {
            Fail(TimedOut);
        }
        else if (limits is not null
            && now - Volatile.Read(ref lastMoved) > (Status == 0 ? limits.AnswerSeconds : limits.StallSeconds))
        {
            Fail(Status == 0 ? TimedOut : Stalled);
        }
        else if (limits is { LeastBytes: > 0 } && Status != 0)
        {
            KeepPace(now, limits);
        }
    }

    // The windows follow one another from the first poll after the answer began.
    private void KeepPace(double now, WebLimits limits)
    {
        var received = BytesReceived;
        window ??= (now, received);
        if (now - window.Value.Time < limits.WindowSeconds)
        {
            return;
        }

        if (received - window.Value.Bytes < limits.LeastBytes)
        {
            Fail(TooSlow);
        }
        else
        {
            window = (now, received);
        }
    }

    private async Task<byte[]> ReadBody(HttpContent content)
    {
        var most = limits?.MostBytes ?? long.MaxValue;
        var tooLarge = new InvalidDataException($"The response is larger than {most} bytes.");
        if (Length > most)
        {
            throw tooLarge;
        }

        await using var stream = await content.ReadAsStreamAsync(cancellation.Token);
        using var body = new MemoryStream();
        var chunk = new byte[64 * 1024];
        while (await stream.ReadAsync(chunk, cancellation.Token) is > 0 and var count)
        {
            if (body.Length + count > most)
            {
                throw tooLarge;
            }

            body.Write(chunk, 0, count);
            Interlocked.Add(ref bytesReceived, count);
            Volatile.Write(ref lastMoved, Clock.RealTime);
        }

        return body.Length < Length ? throw new IOException("The response was cut off.") : body.ToArray();
    }

    private void Fail(string error) => Finish(new Outcome([], error));

    /// <summary>The transfer and the frame may both end a request; the first one holds.</summary>
    private void Finish(Outcome result)
    {
        if (Interlocked.CompareExchange(ref outcome, result, null) is not null)
        {
            return;
        }

        running.TryRemove(this, out _);
        cancellation.Cancel();
    }

    private sealed record Outcome(byte[] Body, string? Error, bool IsCutOff = false);

    private sealed record Head(int Status, long? Length, Dictionary<string, string> Headers)
    {
        public static Head Of(HttpResponseMessage response) => new(
            (int)response.StatusCode,
            response.Content.Headers.ContentLength,
            response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated)
                .ToDictionary(each => each.Key, each => each.Value.ToString(), StringComparer.OrdinalIgnoreCase));
    }
}
