namespace Engine;

/// <summary>Where a bone sits on its parent, or a picture on its bone: pixels, y down, degrees clockwise.</summary>
internal readonly record struct Placing(Vector2 Place, float Turn, Vector2 Scale)
{
    public static readonly Placing None = new(Vector2.Zero, 0, Vector2.One);

    public Matrix3x2 Matrix =>
        Matrix3x2.CreateScale(Scale)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Turn))
        * Matrix3x2.CreateTranslation(Place);

    /// <summary>Reads "x y turn degrees scale factor", every part of it optional, to the end of the line.</summary>
    public static Placing Read(RigLine line)
    {
        var placing = None with { Place = line.AtNumber ? line.Pair() : Vector2.Zero };
        while (!line.AtEnd)
        {
            placing = line.Word() switch
            {
                "turn" => placing with { Turn = line.Number() },
                "scale" => placing with { Scale = line.Scale() },
                var word => throw line.Unexpected(word),
            };
        }
        return placing;
    }
}
