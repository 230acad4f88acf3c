namespace Velt.SceneManagement;

// What the loader does until the overlays exist: it cuts instead of fading, and shows nothing.
internal static class ServiceFade
{
    public static void FadeScreen(float alpha, float duration, Action? callback, Color color) => callback?.Invoke();

    public static void SetAlpha(float alpha) { }

    public static void ShowLoadingUI() { }

    public static void HideLoadingUI() { }
}

internal static class WarningPanel
{
    public static void ShowNoConnection() { }
}

internal sealed class ServiceMessage
{
    public static ServiceMessage Show(string message) => new();

    public static void Hide() { }

    public ServiceMessage SetPosition(Anchor anchor) => this;

    public ServiceMessage SetAlligment(Anchor anchor) => this;

    public ServiceMessage SetMessage(string message) => this;
}
