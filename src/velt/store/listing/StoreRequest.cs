namespace Velt.AppStore;

/// <summary>Requests for the stores' public pages.</summary>
internal static class StoreRequest
{
    // The markers that the readers look for are those of the pages that this browser is served.
    private const string UserAgent =
        "Mozilla/5.0 (Windows; U; Windows NT 5.1; en-US; rv:1.8.1.6) Gecko/20070725 Firefox/2.0.0.6";

    // As long as a bundle may take to answer and to stand still, and many times larger than any store page. A page is
    // small, so a minute for the whole of it also ends a server that sends a little now and then.
    private static readonly WebLimits Limits =
        new(AnswerSeconds: 30, StallSeconds: 35, MostBytes: 4 << 20) { WholeSeconds = 60 };

    public static WebRequest Send(string url) => WebRequest.Get(url, Limits, ("User-Agent", UserAgent));

    /// <summary>Calls back in a later frame, also when the request fails at once.</summary>
    public static WebRequest Send(string url, Action<WebRequest> done)
    {
        var request = Send(url);
        CoroutineHandler.Start(Await(request), () => done(request), bindOnScene: false);
        return request;
    }

    public static IEnumerator Await(WebRequest request)
    {
        do
        {
            yield return null;
        }
        while (!request.IsDone);
    }
}
