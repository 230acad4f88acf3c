namespace Shell;

/// <summary>A line of text at the foot of the screen, outlined so that it reads on any scene.</summary>
public static class ServiceMessageLayout
{
    public static void Build(SceneObject root)
    {
        var text = root.Stretched(36).Ui("Message", 1100, 110).Label("", 40, Palette.Ink);
        text.Outline = Palette.Cream;
        text.OutlineWidth = 0.14f;
        text.Rect.PinTo(Anchor.Bottom);
        root.Add(new ServiceMessage { message = text });
    }
}
