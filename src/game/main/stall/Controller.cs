/*
 * Each round picks the recipe first and moves the customer second; the camera intro starts it on
 * arrival, StateController at once for a repeat.
 */
using Enums;

namespace MainScene;

/// <summary>Brings the next order and the customer who asks for it.</summary>
public sealed class Controller : Component
{
    public required ClientController _clientController;
    public required ProductsInitialization _productsInit;

    public void StartOrdering()
    {
        // ClientController reads the recipe from the buffer for its speech and timing.
        _productsInit.Order();
        _clientController.ChangeClient();
    }

    protected override void OnFirstFrame()
    {
        AdsManager.ShowSmallBanner();
        AdsManager.SetBannerPosition(AdPosition.BottomLeft);
        if (Keepers.Buffer.state == MainSceneState.Repeat)
        {
            _clientController.StayNearStall();
        }
    }
}
