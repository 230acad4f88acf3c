namespace Engine;

/// <summary>A component whose pictures, or their sizes, cannot be read from its fields.</summary>
internal interface IShowsPictures
{
    /// <param name="scale">The screen pixels that one art pixel of its object will cover.</param>
    void Foretell(Forecast forecast, float scale);
}
