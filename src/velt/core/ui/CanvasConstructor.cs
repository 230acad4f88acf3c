/*
 * Builds UI trees in code: a helper makes a scene object under a parent, sets up its rect and
 * hands back the part that the caller goes on with. The constructor makes a window's root, and the
 * static helpers hang texts, rows, columns and scrolling views beneath it or any other rect.
 * Placed parts go through the AddObject that takes anchors, which builds on the plain one. Rows
 * and columns get a UiStack to lay out their children.
 */
using RectangleF = System.Drawing.RectangleF;

namespace Velt;

/// <summary>The base of windows that are built in code, and the builders of their plain parts.</summary>
public partial class CanvasConstructor
{
    private const int SimpleCanvasOrder = -500;

    private static readonly Vector4 Whole = new(0, 0, 1, 1);
    /// <summary>
    /// Bottom and top are both 1, so this is a line along the parent's top edge with no height of
    /// its own. The height has to come from the size delta.
    /// </summary>
    private static readonly Vector4 TopEdge = new(0, 1, 1, 1);
    private static readonly Vector2 TopMiddle = Anchor.Top.Share();

    /// <summary>Makes the window's root, stretched over a canvas.</summary>
    public CanvasConstructor(string nameObj, UiRect? canvasRect) =>
        baseTran = AddObject(nameObj, canvasRect, Whole, default).Rect();

    public CanvasConstructor(string nameObj)
        : this(nameObj, ServiceContainer.canvas.Rect()) { }

    public SceneObject baseObject => baseTran.Object;

    public UiRect baseTran { get; }

    public static Canvas CreateCanvas(string nameObj, out UiRect rectTransform)
    {
        var canvas = new SceneObject(nameObj).Add<Canvas>();
        rectTransform = canvas.Rect;
        return canvas;
    }

    public static UiRect CreateCanvas(string nameObj, int sortingOrder)
    {
        CreateCanvas(nameObj, out var rect).Order = sortingOrder;
        return rect;
    }

    public static UiRect CreateSimpleCanvas()
    {
        var rect = CreateCanvas("SimpleCanvas", SimpleCanvasOrder);
        rect.Object.Require<Canvas>().ReferenceSize = new Vector2(700);
        return rect;
    }

    public static SceneObject AddObject(string name, UiRect? parent, out UiRect rectTran)
    {
        // A null parent is passed on as it is, so the object is created without one.
        rectTran = new SceneObject(name, parent?.Object).Rect();
        return rectTran.Object;
    }

    /// <summary>The anchors are (left, bottom, right, top); the rect is the anchored position and size delta.</summary>
    public static SceneObject AddObject(
        string name, UiRect? parent, out UiRect rectTran, Vector4 anchors, RectangleF rect, Vector2? pivot = null)
    {
        AddObject(name, parent, out rectTran);
        // With no pivot given, the rect keeps the one it was created with.
        rectTran.Pivot = pivot ?? rectTran.Pivot;
        rectTran.AnchorMin = new Vector2(anchors.X, anchors.Y);
        rectTran.AnchorMax = new Vector2(anchors.Z, anchors.W);
        rectTran.AnchoredPosition = new Vector2(rect.X, rect.Y);
        // The size delta is added to the span of the anchors. Under Whole, a default rect thus
        // matches the parent exactly, while under TopEdge a width of 0 means the parent's full
        // width.
        rectTran.SizeDelta = new Vector2(rect.Width, rect.Height);
        return rectTran.Object;
    }

    public static SceneObject AddObject(
        string name, UiRect? parent, Vector4 anchors, RectangleF rect, Vector2? pivot = null) =>
        AddObject(name, parent, out _, anchors, rect, pivot);

    /// <summary>A row of text across the parent, <paramref name="positionY"/> below its top.</summary>
    public static UiText AddText(string label, UiRect? parent, float height, float positionY)
    {
        // Y grows upwards, so the distance below the top is negated. With the pivot at the top, a
        // positionY of 40 and a height of 30 cover the strip from 40 to 70 below the parent's top.
        var text = AddText(parent, TopEdge, new RectangleF(0, -positionY, 0, height), TopMiddle);
        text.Text = label;
        return text;
    }

    /// <summary>
    /// With a height of 0 the text fills the area between the anchors. Where both anchors share one
    /// Y, that area is flat and the height is all the text gets.
    /// </summary>
    public static UiText AddText(UiRect? parent, Vector2 anchorMin, Vector2 anchorMax, float height = 0) =>
        AddText(parent, new Vector4(anchorMin, anchorMax.X, anchorMax.Y), new RectangleF(0, 0, 0, height));

    public static UiText AddText(UiRect? parent, Vector4 anchors, RectangleF rect, Vector2? pivot = null) =>
        AddObject("Text", parent, anchors, rect, pivot).Add(new UiText { BestFit = true, Tint = Color.Black });

    /// <summary>A row across the parent, <paramref name="positionY"/> below its top.</summary>
    public static UiRect AddHorizontal(UiRect? parent, float height, float positionY) =>
        AsRow(AddObject("Horizontal", parent, TopEdge, new RectangleF(0, -positionY, 0, height), TopMiddle));

    /// <summary>
    /// Sets no anchors or size, so the caller or a stack above has to place the row.
    /// </summary>
    public static UiRect AddHorizontal(UiRect? parent) => AsRow(AddObject("Horizontal", parent, out _));

    public static UiRect AddVertical(UiRect? parent) =>
        AddObject("Vertical", parent, out _).Add(new UiStack { IsColumn = true, ExpandsChildren = true }).Rect;

    /// <summary>A view that scrolls up and down, which the caller sizes and places. Returns its content.</summary>
    public static UiRect AddRectView(UiRect? parent, float contentHeight, out UiRect viewTran)
    {
        var view = AddObject("RectView", parent, out viewTran).Pivoted(Anchor.Top);
        view.Image(new Color(0.8f, 0.8f, 0.8f, 0.3f));
        return view.Scrolling(contentHeight).Content;
    }

    private static UiRect AsRow(SceneObject row) =>
        row.Add(new UiStack { Spacing = 10, Padding = new Borders(5, 5, 5, 5), ExpandsChildren = true }).Rect;
}
