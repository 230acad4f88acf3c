namespace Engine;

// The world is flat, with y up. A position's z is only its depth (greater is farther), which adds up along the tree;
// a scale's z is kept but does nothing.
public sealed partial class SceneObject
{
    private Matrix3x2 toWorld;
    private bool hasMoved = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    /// <summary>Degrees anticlockwise against the parent.</summary>
    public float LocalRotation
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    public float LocalX { get => LocalPosition.X; set => LocalPosition = LocalPosition with { X = value }; }

    public float LocalY { get => LocalPosition.Y; set => LocalPosition = LocalPosition with { Y = value }; }

    public Vector3 Position
    {
        get => new(Point, Depth);
        set
        {
            Point = value.AsVector2();
            Depth = value.Z;
        }
    }

    /// <summary>The position without its depth. Beneath a parent scaled to nothing it cannot be changed.</summary>
    public Vector2 Point
    {
        get => ToWorld.Translation;
        set
        {
            if (Matrix3x2.Invert(Parent?.ToWorld ?? Matrix3x2.Identity, out var toParent))
            {
                LocalPosition = new Vector3(Vector2.Transform(value, toParent), LocalPosition.Z);
            }
        }
    }

    public float X { get => Point.X; set => Point = Point with { X = value }; }

    public float Y { get => Point.Y; set => Point = Point with { Y = value }; }

    public float Depth
    {
        get => LocalPosition.Z + (Parent?.Depth ?? 0);
        set => LocalPosition = LocalPosition with { Z = value - (Parent?.Depth ?? 0) };
    }

    /// <summary>The product of the scales down to this object.</summary>
    public Vector3 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector3.One);

    public float Rotation
    {
        get => (Parent?.Rotation ?? 0) + LocalRotation * TurningSense;
        set => LocalRotation = (value - (Parent?.Rotation ?? 0)) * TurningSense;
    }

    /// <summary>Takes a point from the object's own space into the world.</summary>
    public Matrix3x2 ToWorld
    {
        get
        {
            if (hasMoved)
            {
                toWorld = Matrix3x2.CreateScale(LocalScale.AsVector2())
                    * Matrix3x2.CreateRotation(float.DegreesToRadians(LocalRotation))
                    * Matrix3x2.CreateTranslation(LocalPosition.AsVector2())
                    * (Parent?.ToWorld ?? Matrix3x2.Identity);
                hasMoved = false;
            }

            return toWorld;
        }
    }

    // In a mirror, anticlockwise shows as clockwise.
    private float TurningSense => Parent?.WorldScale is { } scale && scale.X * scale.Y < 0 ? -1 : 1;

    private (Vector3 Position, Vector3 Scale, float Rotation) WorldPose
    {
        get => (Position, WorldScale, Rotation);
        set
        {
            var above = Parent?.WorldScale ?? Vector3.One;
            Position = value.Position;
            Rotation = value.Rotation;
            LocalScale = new Vector3(
                above.X == 0 ? LocalScale.X : value.Scale.X / above.X,
                above.Y == 0 ? LocalScale.Y : value.Scale.Y / above.Y,
                LocalScale.Z);
        }
    }

    /// <summary>Sets the same local scale on every axis.</summary>
    public void SetScale(float scale) => LocalScale = new Vector3(scale);

    public void SetScaleX(float scale) => LocalScale = LocalScale with { X = scale };

    private void MarkMoved()
    {
        // All beneath a marked object are marked already: a child works out its matrix only after its parent has.
        if (!hasMoved)
        {
            hasMoved = true;
            children.ForEach(static child => child.MarkMoved());
        }
    }
}
