namespace Engine;

/// <summary>Something whose colours are multiplied by a tint, which tweens can change.</summary>
public interface ITinted
{
    Color Tint { get; set; }
}
