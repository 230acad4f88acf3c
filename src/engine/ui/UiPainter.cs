using SkiaSharp;

namespace Engine;

/// <summary>Draws a tree of UI. Each object is drawn in its own space, with y turned to run down.</summary>
internal static class UiPainter
{
    private static readonly SKPaint Fade = new();

    public static void Draw(SKCanvas canvas, SceneObject element)
    {
        var alpha = element.Get<UiGroup>() is { IsRunning: true } group ? group.Alpha : 1;
        if (element.Get<Control>() is { IsRunning: true } control)
        {
            var middle = Flipped(control.Rect.Area).Center;
            canvas.Scale(control.Squash.X, control.Squash.Y, middle.X, middle.Y);
            alpha *= control.Interactable ? 1 : control.IdleAlpha;
        }

        if (alpha <= 0)
        {
            return;
        }

        if (element.Get<UiMask>() is { IsRunning: true } mask)
        {
            canvas.ClipRect(Flipped(mask.Rect.Area).ToSkia());
        }

        // A plain sheet, such as the cover between scenes, needs no layer, which would cost it a screenful of time.
        if (alpha < 1 && LoneImage(element) is { Picture: null } sheet)
        {
            var tint = sheet.Tint;
            sheet.Tint = tint.WithAlpha(tint.A * alpha);
            DrawLooks(canvas, element);
            sheet.Tint = tint;
            return;
        }

        // Faded as one picture, the things of a group do not show through each other.
        if (alpha < 1)
        {
            Fade.Color = Color.White.WithAlpha(alpha).ToSkia();
            if (element.Get<Control>() is { } dimmed)
            {
                // Room for a badge or a shadow that sticks out.
                canvas.SaveLayer(Box.Around(Flipped(dimmed.Rect.Area).Center, dimmed.Rect.Size * 2).ToSkia(), Fade);
            }
            else
            {
                canvas.SaveLayer(Fade);
            }
        }

        DrawLooks(canvas, element);
        DrawChildren(canvas, element);
    }

    public static SKRect ToSkia(this Box box) => new(box.Min.X, box.Min.Y, box.Max.X, box.Max.Y);

    private static UiImage? LoneImage(SceneObject element)
    {
        for (var i = 0; i < element.Children.Count; i++)
        {
            if (element.Children[i].IsActive)
            {
                return null;
            }
        }

        return element.Get<Visual>() is null ? element.Get<UiImage>() : null;
    }

    private static void DrawLooks(SKCanvas canvas, SceneObject element)
    {
        for (var i = 0; i < element.Components.Count; i++)
        {
            var saved = canvas.Save();
            switch (element.Components[i])
            {
                case UiGraphic { IsRunning: true, Tint.A: > 0 } graphic:
                    graphic.Draw(canvas, Flipped(graphic.Rect.Area));
                    break;

                // A sprite or a skeleton shows here too, an art pixel to the unit.
                case Visual { IsRunning: true, Tint.A: > 0 } visual:
                    visual.Draw(canvas);
                    break;
            }

            canvas.RestoreToCount(saved);
        }
    }

    private static void DrawChildren(SKCanvas canvas, SceneObject element)
    {
        for (var i = 0; i < element.Children.Count; i++)
        {
            var child = element.Children[i];
            if (Canvas.SharesParentsLayer(child) && child.LocalScale.X * child.LocalScale.Y != 0)
            {
                var saved = canvas.Save();
                canvas.Translate(child.LocalX, -child.LocalY);
                canvas.RotateDegrees(-child.LocalRotation);
                canvas.Scale(child.LocalScale.X, child.LocalScale.Y);
                Draw(canvas, child);
                canvas.RestoreToCount(saved);
            }
        }
    }

    private static Box Flipped(Box box) => new(new Vector2(box.Min.X, -box.Max.Y), new Vector2(box.Max.X, -box.Min.Y));
}
