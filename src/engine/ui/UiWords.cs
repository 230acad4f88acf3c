namespace Engine;

/// <summary>The words that layouts of UI are written in. Measures are canvas units, y up.</summary>
public static class UiWords
{
    /// <summary>A child that is a canvas.</summary>
    public static SceneObject Canvas(this SceneObject parent, string name = "Canvas", int order = 0)
    {
        var canvas = parent.Child(name).Add(new Canvas { Order = order });
        canvas.CoverScreen();
        return canvas.Object;
    }

    /// <summary>The object's rectangle, which it is given when it has none.</summary>
    public static UiRect Rect(this SceneObject self)
    {
        if (self.Get<UiRect>() is not { } rect)
        {
            rect = self.Add(new UiRect());
            rect.FollowAnchors();
        }

        return rect;
    }

    /// <summary>A child whose middle lies at (x, y) from a place of its parent.</summary>
    public static SceneObject Ui(
        this SceneObject parent, string name, Anchor anchor, float x, float y, float width = 100, float height = 100)
    {
        var rect = parent.Child(name).Rect();
        rect.AnchorMin = rect.AnchorMax = anchor.Share();
        rect.AnchoredPosition = new Vector2(x, y);
        rect.SizeDelta = new Vector2(width, height);
        return rect.Object;
    }

    /// <summary>A child in its parent's middle, or wherever a row or a column puts it.</summary>
    public static SceneObject Ui(this SceneObject parent, string name, float width, float height) =>
        parent.Ui(name, Anchor.Center, 0, 0, width, height);

    /// <summary>A child that is stretched over its parent.</summary>
    public static SceneObject Ui(this SceneObject parent, string name) => parent.Child(name).Stretched();

    /// <summary>A child that shows a picture at its own size, and is named after it.</summary>
    public static SceneObject Icon(
        this SceneObject parent, string picture, Anchor anchor = Anchor.Center, float x = 0, float y = 0)
    {
        var size = Picture.Named(picture).Box.Size;
        return parent.Ui(Path.GetFileName(picture), anchor, x, y, size.X, size.Y).Image(picture).Object;
    }

    /// <summary>Stretches it over its parent, but for a margin on every side.</summary>
    public static SceneObject Stretched(this SceneObject self, float margin = 0)
    {
        var rect = self.Rect();
        (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        rect.SizeDelta = new Vector2(-2 * margin);
        rect.AnchoredPosition = (Vector2.One - 2 * rect.Pivot) * margin;
        return self;
    }

    /// <summary>Has its position mean that place of it, instead of its middle.</summary>
    public static SceneObject Pivoted(this SceneObject self, Anchor pivot)
    {
        self.Rect().Pivot = pivot.Share();
        return self;
    }

    /// <summary>A picture with borders is stretched between them; any other keeps its aspect.</summary>
    public static UiImage Image(this SceneObject self, string picture)
    {
        var art = Picture.Named(picture);
        var fit = art.Slice == default ? ImageFit.KeepAspect : ImageFit.Stretch;
        return self.Add(new UiImage { Picture = art, Fit = fit });
    }

    /// <summary>A plain colour. A clear one only catches the pointer.</summary>
    public static UiImage Image(this SceneObject self, Color color) => self.Add(new UiImage { Tint = color });

    /// <summary>A text that shrinks where it does not fit. Over an image it goes into a child of its own.</summary>
    public static UiText Label(
        this SceneObject self, string text, float size, Color color, Anchor alignment = Anchor.Center) =>
        (self.Get<UiGraphic>() is null ? self : self.Ui("Label"))
        .Add(new UiText { Text = text, Size = size, Tint = color, Alignment = alignment, BestFit = true });

    public static Button Button(this SceneObject self, Action? onClick = null) =>
        self.Add(new Button { OnClick = onClick });

    /// <summary>A toggle that shows one picture while on and another while off.</summary>
    public static Toggle Toggle(this SceneObject self, string onPicture, string offPicture) => self.Add(new Toggle
    {
        OffLook = self.Ui("Off").Image(offPicture).Object,
        OnLook = self.Ui("On").Image(onPicture).Object,
    });

    public static UiStack Row(this SceneObject self, float spacing = 0) => self.Add(new UiStack { Spacing = spacing });

    public static UiStack Column(this SceneObject self, float spacing = 0) =>
        self.Add(new UiStack { Spacing = spacing, IsColumn = true });

    /// <summary>Makes it a masked view that scrolls up and down over a new child, "Content", of that height.</summary>
    public static ScrollView Scrolling(this SceneObject self, float contentHeight = 0)
    {
        var content = self.Child("Content").Rect();
        (content.AnchorMin, content.AnchorMax) = (Anchor.TopLeft.Share(), Anchor.TopRight.Share());
        content.Pivot = Anchor.Top.Share();
        content.SizeDelta = new Vector2(0, contentHeight);
        if (self.Get<UiGraphic>() is null)
        {
            self.Image(Color.Clear);
        }

        self.Add<UiMask>();
        return self.Add(new ScrollView { Content = content });
    }

    /// <summary>A text in the world, of a size in world units.</summary>
    public static WorldText Text(this SceneObject self, string text, float size, Color color, int order = 0) =>
        self.Add(new WorldText { Text = text, Size = size, Tint = color, Order = order });
}
