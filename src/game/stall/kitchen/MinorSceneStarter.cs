/// <summary>Frees Mama's additives for a new order whenever her kitchen is shown.</summary>
public sealed class MinorSceneStarter : Component
{
    protected override void OnEnabled() => Array.Clear(Product_control.additions_check);
}
