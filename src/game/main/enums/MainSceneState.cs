namespace Enums;

/// <summary>The branch that the stall runs when it is next loaded.</summary>
public enum MainSceneState
{
    None,
    ToShop,
    ComeBack,
    Repeat,
    Start,
}
