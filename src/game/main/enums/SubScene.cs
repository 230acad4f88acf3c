namespace Enums;

/// <summary>The views within a scene that count as screens of their own.</summary>
public enum SubScene
{
    Beach,
    Kitchen_Purchase,
    Kitchen_HotDog,
    Kassa_nalichka,
    Kassa_terminal_5,
    Kassa_terminal_2,
    Bazar,
}
