namespace Engine;

/// <summary>Makes the toggles beneath it a choice: one goes off only because another goes on.</summary>
public sealed class ToggleGroup : Component
{
    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var other in Object.AllInTree<Toggle>().Where(toggle => toggle != chosen).ToArray())
        {
            other.IsOn = false;
        }
    }
}
