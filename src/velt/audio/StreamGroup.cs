namespace Velt;

/// <summary>The game's sound groups. A value is the index of its group.</summary>
public enum StreamGroup
{
    FX,
    VOICE,
    MUSIC,
}
