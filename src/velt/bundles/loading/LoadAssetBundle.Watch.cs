using Velt.SceneManagement;

namespace Velt.AssetBundles;

// One request under way. A slow one may take as long as it needs, as long as it keeps a least pace: a bundle is
// large, and a poor line may take minutes over it, but one that brings less than 256 KB in a minute never ends.
public partial class LoadAssetBundle
{
    private const string Stalled = WebRequest.Stalled;
    private const string TooSlow = WebRequest.TooSlow;

    private static readonly WebLimits Limits =
        new(AnswerSeconds: 30, StallSeconds: 35) { LeastBytes = 256 << 10, WindowSeconds = 60 };

    private WebRequest? load_operation;
    private WarningPanel? network_panel;
    private WarningPanel? server_panel;

    /// <summary>Shows or hides a second panel that asks for patience.</summary>
    public void HandleWaitServerConnection(bool isShow) => ShowWaiting(ref server_panel, isShow);

    private static void ShowWaiting(ref WarningPanel? panel, bool show)
    {
        if (show)
        {
            panel ??= WarningPanel.Show(WaitAllowInternet.LangTextWaitNetworcConnection(), layer_above_fade: true);
        }
        else
        {
            panel?.HideMessage();
            panel = null;
        }
    }

    private IEnumerator Watch(WebRequest request)
    {
        load_operation = request;
        do
        {
            yield return null;
            content_length = request.Length ?? content_length;
            HandleNotReachableMessage();
        }
        while (!request.IsDone && !isDone);

        request.Dispose();
        load_operation = null;
        ShowWaiting(ref network_panel, false);
    }

    private void HandleNotReachableMessage()
    {
        if (last_error.Length == 0)
        {
            ShowWaiting(ref network_panel, SceneLoaderBase.IsLoadingLevel() && Device.Network == Network.None);
        }
    }
}
