/// <summary>Trims the beach stall's unlocked products. No scene has one: it would empty the counters.</summary>
public sealed class ClearSaveProd : Component
{
    public static ClearSaveProd? Instance { get => field.Exists() ? field : null; private set; }

    public void Clear() => Save_new_products.Instanse?.Clear();

    protected override void OnCreated() => Instance = this;
}
