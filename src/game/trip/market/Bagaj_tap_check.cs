/// <summary>An area that closes the trunk menu.</summary>
public sealed class Bagaj_tap_check : Component
{
    public required Bazar_control bazar_cntrl;

    protected override void OnPressed(Gesture gesture)
    {
        Log.Info("Close");
        bazar_cntrl.bagaj_menu_check();
    }
}
