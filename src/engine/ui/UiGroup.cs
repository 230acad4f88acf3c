namespace Engine;

/// <summary>Fades its object and all beneath it as one, and can let the pointer through them.</summary>
public sealed class UiGroup : Component
{
    public float Alpha = 1;
    public bool BlocksPointer = true;
}
