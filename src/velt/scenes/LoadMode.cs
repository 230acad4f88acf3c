namespace Velt.SceneManagement;

/// <summary>Taken by the older forms of a switch, and ignored: a switch always replaces every scene.</summary>
public enum LoadMode
{
    Single,
    Additive,
}
