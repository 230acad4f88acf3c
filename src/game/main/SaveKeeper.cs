namespace Keepers;

/// <summary>Keeps, for the whole run, the recipes that customers may order.</summary>
public sealed class SaveKeeper : Component
{
    public Reciepe[] _basicReciepes = [];
    public Reciepe[] _allReciepes = [];

    public static SaveKeeper? Instanse { get => field.Exists() ? field : null; private set; }

    /// <summary>The recipe that was last unlocked.</summary>
    public static Reciepe? newReciepe { get; private set; }

    public List<Reciepe> ActiveReciepes { get; } = [];

    public List<Reciepe> BlockedReciepes { get; } = [];

    public void Refresh(Scene scene, bool additive)
    {
        // A scene that was started on its own has not passed through the stall, and needs the recipes as well.
        if (scene.Name == nameof(Scenes.MainRemake) || ActiveReciepes.Count == 0)
        {
            Array.ForEach(_basicReciepes, MarkOwned);
            ActiveReciepes.Clear();
            BlockedReciepes.Clear();
            foreach (var reciepe in _allReciepes)
            {
                (Preferences.GetString(reciepe.name, "").Length > 0 ? ActiveReciepes : BlockedReciepes).Add(reciepe);
            }
        }

        // Every recipe is open from the first start; owning one only puts it earlier in the list.
        ActiveReciepes.AddRange(BlockedReciepes);
        BlockedReciepes.Clear();
    }

    public void AddNewReciepe()
    {
        if (BlockedReciepes.Count > 0)
        {
            newReciepe = Chance.Pick(BlockedReciepes);
            BlockedReciepes.Remove(newReciepe);
            ActiveReciepes.Add(newReciepe);
        }

        Save();
    }

    public void Save()
    {
        ActiveReciepes.ForEach(MarkOwned);
        BlockedReciepes.ForEach(reciepe => Preferences.Remove(reciepe.name));
        Preferences.Save();
    }

    protected override void OnCreated()
    {
        if (Instanse is null)
        {
            Instanse = this;
            Object.KeepAcrossScenes();
        }
        else
        {
            Object.Destroy();
        }

        Refresh(Stage.Active, additive: false);
    }

    protected override void OnEnabled() => Stage.SceneLoaded += Refresh;

    protected override void OnDisabled() => Stage.SceneLoaded -= Refresh;

    private static void MarkOwned(Reciepe reciepe) => Preferences.Set(reciepe.name, reciepe.name);
}
