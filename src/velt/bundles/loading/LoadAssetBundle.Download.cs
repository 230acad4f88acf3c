using Velt.SceneManagement;
using static Velt.AssetBundles.BundlesManager;

namespace Velt.AssetBundles;

// The way to a bundle that is not cached, and every way in which that can fail.
public partial class LoadAssetBundle
{
    public const string analyticsTable = "asset_bundle";

    private const float RetrySeconds = 3;
    private const int FreeRepeats = 3;

    private int attempts_left;
    private string last_error = "";

    /// <summary>Once the first server has failed, every job of the run goes to the second.</summary>
    public static bool isUsingAlternativeServer { get; private set; }

    private static string MainRoot => VeltSettings.settings.global_bundle_storage_path;

    private static string AlternativeRoot => settings.global_bundle_storage_alernativePath;

    private string? AlternativeUrl =>
        MainRoot.Length > 0 && AlternativeRoot.Length > 0 ? bundle_url.Replace(MainRoot, AlternativeRoot) : null;

    private static void Report(string step) =>
        AnalyticsManager.Log(AnalyticsEvents.DownloadFromServer, analyticsTable, step);

    private static void UseAlternativeServer()
    {
        isUsingAlternativeServer = true;
        LogMessage($"Change server from: {MainRoot} to: {AlternativeRoot}", error: true);
        Report("Change server");
    }

    private IEnumerator Download()
    {
        LogMessage($"Is Cached: {bundle_url} Cached: False");
        if (allow_wait_connection)
        {
            yield return new WaitAllowInternet(StillWaitReachable, StillShowDialog);
        }
        else if (Device.Network == Network.None)
        {
            LogMessage($"Skip Load: {bundle_url} Not Reachable network");
            BreakLoad(null);
            yield break;
        }

        Report("Started");
        attempts_left = allowed_attempts;
        var partialsInARow = 0;
        while (!isDone)
        {
            var request = WebRequest.Get((isUsingAlternativeServer ? AlternativeUrl : null) ?? bundle_url, Limits);
            yield return Watch(request);
            if (isDone)
            {
                yield break;
            }

            if (request.Status == 404)
            {
                yield return NotFound(request.Url);
                yield break;
            }

            partialsInARow = request.IsCutOff ? partialsInARow + 1 : 0;
            if (request.Error is null && TryDeliver(request))
            {
                yield break;
            }

            if (RepeatsAtOnce(request, partialsInARow))
            {
                continue;
            }

            // Where nobody waits for a network, an error uses two attempts.
            var error = request.Error is Stalled or TooSlow
                ? request.Error
                : $"{request.Error ?? "Bundle is Null"}|Code:{request.Status}";
            if (IsBreakOnError(error) || ((!allow_wait_connection || !Device.IsMobile) && IsBreakOnError(error)))
            {
                yield break;
            }

            yield return Wait.Seconds(RetrySeconds);
        }
    }

    private bool TryDeliver(WebRequest request)
    {
        LogMessage($"Complete: {request.Url} Cached: False");
        if (BundleCache.Admit(bundle_url, bundle_hash, request.Body) is not { } bundle)
        {
            return false;
        }

        Report("Done");
        ClearOtherVersions();
        BreakLoad(bundle);
        return true;
    }

    /// <summary>Deals with the failures that use no attempt.</summary>
    private bool RepeatsAtOnce(WebRequest request, int partialsInARow)
    {
        // Nothing of it was kept, and the version before it stays for when this one cannot be had.
        if (request.IsCutOff)
        {
            Report("Not fully downloaded");
            LogMessage($"Bundle was loaded not fully: {request.Url}:{request.BytesReceived}/{content_length}");
            return partialsInARow <= FreeRepeats;
        }

        if (request.Error is null or Stalled or TooSlow || isUsingAlternativeServer || AlternativeUrl is null)
        {
            return false;
        }

        UseAlternativeServer();
        return true;
    }

    // A server that no longer has the bundle is taken to serve newer versions of the app only.
    private IEnumerator NotFound(string url)
    {
        if (allow_update_app_dialogue && Device.IsMobile)
        {
            ServiceMessage.Hide();
            Report("Not found " + url);
            var dialogue = WarningPanel.ShowUpdateApplication().OnCancel(null);
            yield return Wait.Until(() => !dialogue.Exists());
        }

        BreakLoad(null);
    }

    /// <summary>Counts an error. True when it was one too many, and the job has given up.</summary>
    private bool IsBreakOnError(string error_message)
    {
        LogMessage($"Load error: {error_message}. URL: {bundle_url}", error: true);
        if (error_message != last_error)
        {
            Report(error_message);
        }

        if (attempts_left <= 0)
        {
            BreakLoad(null);
            return true;
        }

        LogMessage($"Attempts left:{--attempts_left}");
        last_error = error_message;
        return false;
    }

    private bool StillWaitReachable() => allow_wait_connection && !isDone;

    private bool StillShowDialog() => loadMode == Mode.modeLoadForNextScene && SceneLoaderBase.IsLoadingLevel();
}
