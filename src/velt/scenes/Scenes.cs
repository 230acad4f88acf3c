namespace Velt;

/// <summary>The game's scenes. A value's name is the scene's name.</summary>
public enum Scenes
{
    None = 0,
    Velt_Splash = 1,
    Push = 2,
    MainMenu = 3,
    Sample = 4,
    Go_to_shop = 5,
    Bazar = 6,
    Go_to_Beach = 7,
    RateMeScene = 8,
    Kitchen = 10,
    MainRemake = 11,
    CashRegister = 12,
}
