namespace Engine;

/// <summary>The keys and buttons that a game can tell apart.</summary>
public enum Key
{
    Other,

    /// <summary>Also a phone's back key.</summary>
    Escape,
    Enter,
    Backspace,
    UpArrow,
    DownArrow,
    RightMouseButton,
}
