/// <summary>What a button does that starts the beach stall's products afresh.</summary>
public sealed class NewGameManager : Component
{
    /// <summary>The template of a fresh record.</summary>
    public required SceneObject saveNewProdObj;

    public void newGame()
    {
        if (Save_new_products.Instanse is { } record)
        {
            record.Object.Destroy();
            saveNewProdObj.Copy();
        }
    }
}
