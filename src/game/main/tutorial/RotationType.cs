namespace Velt_Tutorials;

/// <summary>Which way the hand twists.</summary>
public enum RotationType
{
    ClockWise,
    CounterClockWise,
}
