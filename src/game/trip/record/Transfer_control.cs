/// <summary>What a button does that sets the trip's flags and leads to another scene.</summary>
public sealed class Transfer_control : Component
{
    public Scenes target;
    public bool bazar_check;
    public bool beach_check;

    private Save_new_products? save_prod;

    public void GoToScene()
    {
        if (save_prod.Exists())
        {
            save_prod.bazar_check = bazar_check;
            save_prod.beach_check = beach_check;
        }

        SceneLoader.SwitchToScene(target);
    }

    protected override void OnFirstFrame() => save_prod = Save_new_products.Instanse;
}
