/// <summary>A car of the traffic, which drives the truck's way and bounces off the road when it is hit.</summary>
public sealed class Cars_control : Component
{
    public float speed;
    public required Skeleton animationController;
    public string[] Car_skins = ["Car1", "Car2", "Taxi"];

    private const float VergeY = -2.8f;
    private const int VergeOrder = 6;

    private int travel_type;

    /// <summary>It has been hit.</summary>
    public bool colis { get; private set; }

    public void Collide()
    {
        if (!colis)
        {
            colis = true;
            Run(BounceAside());
        }
    }

    protected override void OnFirstFrame()
    {
        travel_type = Save_new_products.Instanse!.bazar_check ? -1 : 1;

        // It is drawn facing left.
        Object.SetScaleX(-travel_type);
        animationController.Skin = Chance.Pick(Car_skins);
    }

    protected override void OnFrame()
    {
        if (Travel_control.Instance is { polomka_check: false })
        {
            Object.X += speed * Clock.Delta * travel_type;
        }
    }

    private IEnumerator BounceAside()
    {
        animationController.Play("CarCollision");
        animationController.Queue("IdleCar1AndCar2", loop: true);
        Object.MoveY(VergeY, 1.5f).Eased(Ease.InSine);
        yield return Object.MoveLocalX(Object.LocalX + 3 * travel_type, 0.5f).Linear();
        animationController.Order = VergeOrder;
        Object.MoveLocalX(Object.LocalX + 6 * travel_type, 2).Eased(Ease.OutSine);
    }
}
