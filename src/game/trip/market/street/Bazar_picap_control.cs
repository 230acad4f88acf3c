/// <summary>The family's truck at the market. A tap on it opens the trunk menu.</summary>
public sealed class Bazar_picap_control : Component
{
    public required Bazar_control bazar_cntrl;

    public static Bazar_picap_control? Instance { get => field.Exists() ? field : null; private set; }

    public float xPos => Object.X;

    public void Rollin(float direction) => Object.X += direction;

    protected override void OnCreated() => Instance = this;

    protected override void OnPressed(Gesture gesture)
    {
        Log.Info("Open");
        bazar_cntrl.bagaj_menu_check();
    }
}
