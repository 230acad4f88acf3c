namespace Velt.Utility;

/// <summary>The kinds of page that can be added to the hidden menu, each with the call that it receives.</summary>
public enum HiddenMenuExtension
{
    /// <summary>Is given the builder of the information text, and appends lines.</summary>
    BuildInfo,

    /// <summary>Is given a row, and adds one button or toggle.</summary>
    Utility,

    /// <summary>Is given the column of control lines, and adds one line.</summary>
    GUILine,

    /// <summary>Is given the scrolling content and its height, adds a block, and returns the new height.</summary>
    GUIBlock,

    /// <summary>Is called without arguments when the menu closes.</summary>
    OnClosed,
}
