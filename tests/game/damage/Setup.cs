namespace Tests.Damage;

/// <summary>The game as it ships, or on Android with a store and a data server, where it keeps the most.</summary>
public enum Setup
{
    Desktop,
    Phone,
    PhoneWithServersDown,
}
