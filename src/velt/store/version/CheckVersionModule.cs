/*
 * Takes the store's version from its web page and remembers a newer one in the preferences.
 * StaticAwake queues CheckVersion, which downloads the page when a day has passed and otherwise
 * shows the remembered finding. A downloaded page goes through ParsePage, ReadVersion and
 * CompareVersion, and ShowCheckResult then opens the panel. OnVersionChecked tells listeners such
 * as UpdateAppButton after the preferences have changed.
 */
using Velt.AppStore;

namespace Velt;

/// <summary>Looks once a day for a newer version in the Android store, and asks the player to update.</summary>
public static class CheckVersionModule
{
    public const string dataLastCheckVersionPref = "dateVersLastCheck";
    public const string requereUpdateVersionPref = "requereVersionUpdateStr";
    /// <summary>
    /// When an update was first noticed. DaysOfGrace runs from here.
    /// </summary>
    public const string firstRequereUpdatePref = "dateFirstRequereUpdate";

    private const string Failed = "Check version on market failed! Error:";
    private const int DaysOfGrace = 14;
    private const int ExcerptLength = 120;

    /// <summary>Raised with the store's version, newer or not.</summary>
    public static event Action<string>? OnVersionChecked;

    public static void StaticAwake()
    {
        AwakeStatic.Done(typeof(CheckVersionModule));
        if (Device.Platform == Platform.Android)
        {
            NextFrameCall.Add(CheckVersion);
        }
    }

    public static void CheckVersion()
    {
        var canAsk = Device.Network != Network.None && VeltSettings.settings.android_store_root.Length > 0;
        if (canAsk && Utils.HasTimePassed(dataLastCheckVersionPref, days: 1))
        {
            CoroutineHandler.Start(DownloadVersionGooglePlay());
        }
        else
        {
            ShowCheckResult();
        }
    }

    /// <summary>
    /// Compares with the running version each time, so a remembered version stops counting once the
    /// game has been updated to it.
    /// </summary>
    public static bool IsAvailableUpdateApp() => IsNewer(Preferences.GetString(requereUpdateVersionPref));

    /// <summary>False when the page tells nothing about a version.</summary>
    public static bool ParsePage(string page)
    {
        var marker = page.IndexOf(ApplicationInfoLoader.VersionMarker, StringComparison.Ordinal);
        if (marker < 1)
        {
            return false;
        }

        var start = marker + ApplicationInfoLoader.VersionMarker.Length;
        // The end is capped, since the marker may stand less than ExcerptLength from the end of
        // the page.
        var excerpt = page[start..Math.Min(start + ExcerptLength, page.Length)];
        Log.Info(excerpt);
        for (var i = 1; i < excerpt.Length; i++)
        {
            // The version is taken to start at the first digit directly after a tag: in
            // "<b>1.4.2</b>" that is the 1. True means that such a digit was found, even if
            // ReadVersion then turns the text down.
            if (excerpt[i - 1] == '>' && char.IsAsciiDigit(excerpt[i]))
            {
                ReadVersion(excerpt[i..]);
                return true;
            }
        }

        Log.Warning($"{Failed} not found version");
        return false;
    }

    public static void CompareVersion(string loadedVersion)
    {
        // Text that is no version, such as "Varies", changes no preference and raises no event.
        if (loadedVersion.Length > 0 && !Version.TryParse(loadedVersion, out _))
        {
            return;
        }

        if (IsNewer(loadedVersion))
        {
            Preferences.Set(requereUpdateVersionPref, loadedVersion);
            // The first date stays when a still newer version appears, so a new release does not
            // restart the days of grace.
            if (!Preferences.Has(firstRequereUpdatePref))
            {
                Utils.SetCurrentTimeToPref(firstRequereUpdatePref);
            }

            Log.Warning($"Version in market: '{loadedVersion}' need update.");
        }
        else
        {
            ForgetUpdate();
            Log.Info($"Version in market: '{loadedVersion}' no update required.");
        }

        // Comes after the preferences are written, because UpdateAppButton's handler reads them
        // through IsAvailableUpdateApp.
        OnVersionChecked?.Invoke(loadedVersion);
    }

    public static void ShowCheckResult()
    {
        if (!IsAvailableUpdateApp())
        {
            return;
        }

        var panel = WarningPanel.ShowUpdateApplication();
        // Within the days of grace the player can dismiss the panel. After them, cancelling asks
        // the game to quit.
        if (Utils.HasTimePassed(firstRequereUpdatePref, DaysOfGrace, defVal: false))
        {
            panel.OnCancel(Runtime.RequestQuit, cloase_on_cancel: false);
        }
        else
        {
            panel.OnCancel(null).OnFadeClick(null, close_on_click: true);
        }
    }

    private static IEnumerator DownloadVersionGooglePlay()
    {
        using var request = StoreRequest.Send(ApplicationInfoLoader.GetAndroidAppInfoURL(
            ConstSettings.GetApplicationAlias(), Languages.Language.English));
        yield return StoreRequest.Await(request);
        if (request.Error is { } error)
        {
            Log.Warning(Failed + error);
            ForgetUpdate();
            yield break;
        }

        // Set only after an answer, so a failed request is tried again at the next check. An
        // unreadable page still uses up the day.
        Utils.SetCurrentTimeToPref(dataLastCheckVersionPref);
        if (!ParsePage(request.Text))
        {
            ForgetUpdate();
        }
    }

    private static void ReadVersion(string text)
    {
        var length = text.IndexOf('<');
        // From "1.0" to "12.34.56". Without a "<" the length is -1 and the text is dropped with no
        // warning.
        if (length is >= 3 and <= 8)
        {
            CompareVersion(text[..length]);
            ShowCheckResult();
        }
        else if (length >= 0)
        {
            Log.Warning($"{Failed} wrong version size {length} chars.");
        }
    }

    /// <summary>
    /// Compares number by number, so 1.9 is older than 1.10. If either text cannot be parsed,
    /// nothing is newer.
    /// </summary>
    private static bool IsNewer(string version) =>
        Version.TryParse(version, out var offered)
        && Version.TryParse(Runtime.Game.Version, out var running)
        && running < offered;

    /// <summary>
    /// Both go together, so that the next update gets its own days of grace.
    /// </summary>
    private static void ForgetUpdate()
    {
        Preferences.Remove(firstRequereUpdatePref);
        Preferences.Remove(requereUpdateVersionPref);
    }
}
