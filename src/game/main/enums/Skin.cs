namespace Enums;

/// <summary>The grown-up customers, by the names of their skins.</summary>
public enum Skin
{
    C_Mr_Cat,
    C_Ms_Cat,
    D_Mr_Dog,
    E_Mr_Enot,
    E_Ms_Enot,
    J_Mr_Juraf,
    J_Ms_Juraf,
    P_Mr_Pig,
    P_Ms_Pig,
}
