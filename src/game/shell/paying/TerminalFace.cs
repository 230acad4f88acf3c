namespace Shell;

/// <summary>What a terminal's screen shows.</summary>
public enum TerminalFace
{
    Idle,
    Accepted,
    WrongCode,
}
