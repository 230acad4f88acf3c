namespace Velt.Utility;

/// <summary>Marks an object that scenes should no longer hold: it complains, and hides the object.</summary>
public sealed class ObsoletedPrefabComponent : Component
{
    public string comment = "";

    protected override void OnFirstFrame()
    {
        Log.Error($"Game object {Object.Name} on scene {Stage.Active.Name} are obsoleted: {comment}");
        Object.SetActive(false);
    }
}
