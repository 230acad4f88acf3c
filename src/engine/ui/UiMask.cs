namespace Engine;

/// <summary>What lies beneath it shows, and can be pressed, only inside its rectangle.</summary>
public sealed class UiMask : UiComponent;
