using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using WebRequest = Engine.WebRequest;

namespace Tests;

/// <summary>A request as the <see cref="WebServer"/> received it.</summary>
public sealed record ReceivedRequest(string Url, IReadOnlyDictionary<string, string> Headers);

/// <summary>
/// A real HTTPS server on loopback that stands in for every host the run asks for. Create it inside the fresh run,
/// before the host. Each frame waits for it, so a transfer takes no game time unless its reply stalls or
/// trickles.
/// </summary>
public sealed class WebServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly X509Certificate2 certificate = CreateCertificate();
    private readonly CancellationTokenSource closing = new();
    private readonly ConcurrentDictionary<string, Queue<Reply>> routes = [];
    private readonly ConcurrentQueue<ReceivedRequest> requests = [];
    private readonly ConcurrentDictionary<WebRequest, (int Status, Func<long> Sent)> waiting = [];

    public WebServer()
    {
        listener.Start();
        WebRequest.Handler = new SocketsHttpHandler
        {
            UseProxy = false,
            ConnectCallback = Connect,
            SslOptions = { RemoteCertificateValidationCallback = (_, shown, _, _) => IsOwn(shown) },
        };
        HeadlessWeb.HasStalled = HasStalled;
        Task.Run(Accept);
    }

    /// <summary>Where the server really listens, though any other HTTPS address leads here too.</summary>
    public string Address => $"https://{listener.LocalEndpoint}";

    public IReadOnlyList<ReceivedRequest> Requests => [.. requests];

    /// <summary>
    /// Answers the addresses that contain a text with these replies in turn, and then with the last again. The
    /// longest matching text wins; an address that matches none gets 404.
    /// </summary>
    public void On(string urlPart, params Reply[] replies) => routes[urlPart] = new Queue<Reply>(replies);

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    private static X509Certificate2 CreateCertificate()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var now = DateTimeOffset.UtcNow;
        using var made = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(now.AddDays(-1), now.AddDays(1));

        // Windows serves only with a key that was loaded from a store or a file.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), null);
    }

    private bool IsOwn(X509Certificate? shown) => shown?.GetRawCertData().SequenceEqual(certificate.RawData) == true;

    // A request rests once it has all that its reply has sent so far, and no more is due.
    private bool HasStalled(WebRequest request) =>
        waiting.TryGetValue(request, out var reply)
        && request.Status == reply.Status
        && request.BytesReceived == reply.Sent();

    private async ValueTask<Stream> Connect(SocketsHttpConnectionContext context, CancellationToken token)
    {
        var client = new TcpClient { NoDelay = true };
        await client.ConnectAsync((IPEndPoint)listener.LocalEndpoint, token);
        return client.GetStream();
    }

    private async Task Accept()
    {
        while (true)
        {
            _ = Serve(await listener.AcceptTcpClientAsync(closing.Token));
        }
    }

    private async Task Serve(TcpClient client)
    {
        try
        {
            client.NoDelay = true;
            await using var stream = new SslStream(client.GetStream());
            await stream.AuthenticateAsServerAsync(certificate);
            var request = await Read(stream);
            requests.Enqueue(request);
            await Answer(stream, request.Url);
        }
        catch (Exception exception) when (exception is IOException or AuthenticationException)
        {
            // The client hung up, or does not trust the certificate.
        }
    }

    private static async Task<ReceivedRequest> Read(Stream stream)
    {
        using var reader = new StreamReader(stream, leaveOpen: true);
        var target = (await reader.ReadLineAsync() ?? throw new EndOfStreamException()).Split(' ')[1];
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
        {
            headers[name] = value;
        }

        return new ReceivedRequest($"https://{headers["Host"]}{target}", headers);
    }

    private async Task Answer(Stream stream, string url)
    {
        var reply = NextReply(url);
        if (reply != Reply.Silence)
        {
            var headers = string.Concat(reply.Headers.Select(header => $"{header.Name}: {header.Value}\r\n"));
            await stream.WriteAsync(Encoding.ASCII.GetBytes(
                $"HTTP/1.1 {reply.Status} {(HttpStatusCode)reply.Status}\r\n"
                + $"Content-Length: {reply.Body.Length}\r\nConnection: close\r\n{headers}\r\n"));
        }

        if (reply.Trickle is { } trickle)
        {
            await Trickle(stream, url, reply, trickle.Bytes, trickle.Seconds);
            return;
        }

        await stream.WriteAsync(reply.Body.AsMemory(0, reply.BytesSent));
        if (!reply.Stalls)
        {
            return;
        }

        WaitWith(url, reply.Status, () => reply.BytesSent);
        await Task.Delay(Timeout.Infinite, closing.Token);
    }

    // What is due follows the run's clock as the frames read it, so that each part arrives in the same frame.
    private async Task Trickle(Stream stream, string url, Reply reply, int bytes, double seconds)
    {
        double? start = null;
        long due = bytes;
        WaitWith(url, reply.Status, () =>
        {
            start ??= Clock.RealTime;
            var parts = 1 + (long)((Clock.RealTime - start.Value) / seconds);
            Interlocked.Exchange(ref due, Math.Min(reply.BytesSent, parts * bytes));
            return Interlocked.Read(ref due);
        });

        for (var sent = 0L; sent < reply.BytesSent;)
        {
            var next = Interlocked.Read(ref due);
            if (next > sent)
            {
                await stream.WriteAsync(reply.Body.AsMemory((int)sent, (int)(next - sent)), closing.Token);
                sent = next;
            }
            else
            {
                await Task.Delay(1, closing.Token);
            }
        }
    }

    private void WaitWith(string url, int status, Func<long> sent)
    {
        foreach (var request in WebRequest.Running.Where(request => new Uri(request.Url) == new Uri(url)))
        {
            waiting.TryAdd(request, (status, sent));
        }
    }

    private Reply NextReply(string url)
    {
        if (routes.Keys.Where(url.Contains).MaxBy(part => part.Length) is not { } route)
        {
            return Reply.Failure(404);
        }

        var replies = routes[route];
        lock (replies)
        {
            return replies.Count > 1 ? replies.Dequeue() : replies.Peek();
        }
    }
}
