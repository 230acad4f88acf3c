namespace Workshop;

/// <summary>The web of a headless run: out of reach unless a server stands in, and never outrun by time.</summary>
public static class HeadlessWeb
{
    /// <summary>Tells the requests that a stand-in server is leaving unanswered on purpose.</summary>
    public static Func<WebRequest, bool> HasStalled { get; set; } = _ => false;

    internal static void KeepOffTheInternet() => WebRequest.Handler ??= new Unreachable();

    /// <summary>Waits for the transfers under way, so that they take no game time on any machine.</summary>
    internal static void Settle()
    {
        if (!SpinWait.SpinUntil(static () => WebRequest.Running.All(HasStalled), TimeSpan.FromMinutes(1)))
        {
            throw new TimeoutException("A web request neither ended nor stalled.");
        }
    }

    private sealed class Unreachable : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token) =>
            throw new HttpRequestException("Cannot reach the host");
    }
}
