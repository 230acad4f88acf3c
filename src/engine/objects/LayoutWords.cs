namespace Engine;

/// <summary>The words that layouts are written in.</summary>
public static class LayoutWords
{
    public static SceneObject Child(this SceneObject parent, string name, float x = 0, float y = 0, float depth = 0) =>
        new(name, parent) { LocalPosition = new Vector3(x, y, depth) };

    /// <summary>A child that only shows a picture, and is named after it.</summary>
    public static SceneObject Prop(this SceneObject parent, string picture, float x = 0, float y = 0, int order = 0) =>
        parent.Child(Path.GetFileName(picture), x, y).Sprite(picture, order).Object;

    public static Sprite Sprite(this SceneObject self, string picture, int order = 0) =>
        self.Add(new Sprite { Picture = Picture.Named(picture), Order = order });

    /// <summary>Shows a rig, which loops the animation until it is told otherwise.</summary>
    public static Skeleton Skeleton(this SceneObject self, string rig, string? animation = null, int order = 0) =>
        self.Add(new Skeleton { RigName = rig, StartsWith = animation, Order = order });

    /// <summary>A box, in the object's own units, that answers the pointer.</summary>
    public static Collider TapArea(this SceneObject self, float width, float height, float x = 0, float y = 0) =>
        self.Add(new Collider { Area = Box.Around(new Vector2(x, y), new Vector2(width, height)) });

    /// <summary>A box that reports the colliders that enter and leave it, and lets the pointer through.</summary>
    public static Collider Zone(this SceneObject self, float width, float height, float x = 0, float y = 0)
    {
        var zone = self.TapArea(width, height, x, y);
        zone.IsTrigger = true;
        zone.CatchesPointer = false;
        return zone;
    }

    public static SceneObject Scaled(this SceneObject self, float scale) => self.Scaled(scale, scale);

    public static SceneObject Scaled(this SceneObject self, float x, float y)
    {
        self.LocalScale = new Vector3(x, y, 1);
        return self;
    }

    public static SceneObject Turned(this SceneObject self, float degrees)
    {
        self.LocalRotation = degrees;
        return self;
    }

    public static SceneObject Tagged(this SceneObject self, string tag)
    {
        self.Tag = tag;
        return self;
    }

    public static SceneObject Inactive(this SceneObject self)
    {
        self.SetActive(false);
        return self;
    }
}
