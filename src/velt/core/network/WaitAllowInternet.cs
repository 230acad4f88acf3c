namespace Velt;

/// <summary>What a routine yields to wait until the network may be used. Meanwhile a dialogue says why.</summary>
/// <param name="IsStillWaitReachable">Ends the wait by answering false.</param>
/// <param name="isDisplayDialog">Keeps the dialogue away by answering false.</param>
public sealed class WaitAllowInternet(Func<bool>? IsStillWaitReachable = null, Func<bool>? isDisplayDialog = null)
    : IEnumerator
{
    private WarningPanel? panel;

    /// <summary>Whether the carrier's network is to be left alone. It is not saved.</summary>
    public static bool isUseWiFiOnly { get; set; }

    public bool dialogVisible => panel is not null;

    /// <summary>The state of the network that was last waited on; null before the first step.</summary>
    public Network? currentReachability { get; private set; }

    public object? Current => null;

    public static string LangTextWaitNetworcConnection() =>
        WarningPanel.Text("Waiting for network connection", "Ожидание сетевого подключения");

    public bool MoveNext()
    {
        var network = Device.Network;
        var isUsable = network == Network.WiFi || (network == Network.Carrier && !isUseWiFiOnly);
        if (isUsable || IsStillWaitReachable?.Invoke() == false)
        {
            HideDialogue();
            return false;
        }

        if (network != currentReachability || isDisplayDialog?.Invoke() == false)
        {
            currentReachability = network;
            HideDialogue();
        }
        else
        {
            panel ??= network == Network.Carrier
                ? AskAboutWiFi()
                : WarningPanel.Show(LangTextWaitNetworcConnection(), layer_above_fade: true).SetEndlessProgress();
        }

        return true;
    }

    public void Reset() { }

    private static WarningPanel AskAboutWiFi()
    {
        var advice = WarningPanel.Text("Recommended to use WiFi only", "Рекомендуется использовать только сеть WiFi");
        var question = WarningPanel.Show(advice, layer_above_fade: true);
        return question
            .SetToggle(WarningPanel.Text("Using WiFi only", "Использовать WiFi сеть"))
            .OnAccept(() => isUseWiFiOnly = question.TryGetToggleValue(out var isOn) ? isOn : isUseWiFiOnly)
            .OnCancel(() => isUseWiFiOnly = false);
    }

    private void HideDialogue()
    {
        panel?.HideMessage();
        panel = null;
    }
}
