/*
 * Builds a button, an input field and a toggle, each a new object under the given parent with an
 * image and a text that fills it. The objects and texts come from the class's general builders. A
 * toggle also gets a ChangeToggle, which repaints the flag at each change and then passes the
 * change on.
 */
namespace Velt;

public partial class CanvasConstructor
{
    private static readonly Color ControlColor = Color.FromBytes(190, 200, 200);

    public static Button AddButton(UiRect? parent, string label, Action? onClick)
    {
        var button = AddObject("Button", parent, out var rect).Image(ControlColor).Object.Button(onClick);
        AddFillingText(rect).Text = label;
        return button;
    }

    public static InputField AddInputField(UiRect? parent)
    {
        var field = AddObject("InputField", parent, out var rect).Image(Color.White).Object.Add<InputField>();
        field.Label = AddFillingText(rect);
        field.Label.Marks = false;
        return field;
    }

    /// <summary><paramref name="onChange"/> is not called for the state that the toggle begins in.</summary>
    public static Toggle AddToggle(UiRect? parent, string label, bool isOn, Action<ChangeToggle, bool>? onChange)
    {
        var toggle = AddObject("Toggle", parent, out var rect).Image(ControlColor).Object.Add<Toggle>();
        var flag = AddObject("Flag", rect, Whole, default).Add<UiImage>();
        var look = new ChangeToggle(flag, AddFillingText(rect), toggle);
        look.label.Text = label;
        // The state is set before the look listens, and painted once by hand. Only then is
        // onChange attached, which is why it misses the starting state.
        toggle.IsOn = isOn;
        toggle.Changed += look.OnChange;
        look.OnChange(isOn);
        look.OnChangeEvent += onChange;
        return toggle;
    }

    private static UiText AddFillingText(UiRect parent) => AddText(parent, Vector2.Zero, Vector2.One);

    /// <summary>The look of a built toggle: its flag is green and left when on, pink and right when off.</summary>
    public sealed record ChangeToggle(UiImage background, UiText label, Toggle toggle)
    {
        public event Action<ChangeToggle, bool>? OnChangeEvent;

        public void OnChange(bool isOn)
        {
            // The flag was built with no offsets, so its anchors alone place it: 0 to 0.5 of the
            // width when on, 0.5 to 1 when off.
            background.Rect.AnchorMin = new Vector2(isOn ? 0 : 0.5f, 0);
            background.Rect.AnchorMax = new Vector2(isOn ? 0.5f : 1, 1);
            background.Tint = isOn ? Color.FromBytes(150, 220, 160) : Color.FromBytes(215, 160, 160);
            OnChangeEvent?.Invoke(this, isOn);
        }
    }
}
