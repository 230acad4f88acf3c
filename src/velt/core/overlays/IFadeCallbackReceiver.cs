namespace Velt;

/// <summary>Is told when the <see cref="ServiceFade"/> begins to cover the screen, and when it has left it.</summary>
public interface IFadeCallbackReceiver
{
    void OnScreenBeganToGetDark();

    void OnScreenBecameFullyVisible();
}
