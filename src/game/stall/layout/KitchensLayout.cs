using Shell;

/// <summary>Both kitchens of the beach stall, with the menus and the little brother that they share.</summary>
public static class KitchensLayout
{
    public static void Add(
        SceneObject root, Playground_control stall, Clients_control customers, SceneObject brotherPlace)
    {
        stall._endScale = 0.85f;
        stall.list_spacing = 0.98f;
        stall.apply_scale_time = 0.2f;

        var brother = Brother(root, brotherPlace);
        ZuniKitchenLayout.Add(new Kiosk(root.Child("ZuniKitchen", 100), stall), customers, brother);
        MamaKitchenLayout.Add(new Kiosk(root.Child("MamaKitchen", 200), stall), customers, brother);

        var ui = root.Canvas("KitchenMenus", order: 5);
        stall.Apply_podnos_menu =
            Question(ui, "ConfirmMenu", "serve", "send", stall.apply_zakaz_false, stall.apply_podnos_cancel);
        stall.Reset_podnos_menu =
            Question(ui, "ClearMenu", "clear", "clear", stall.podpos_clear, stall.reset_podnos_cancel);
    }

    private static fenko_control Brother(SceneObject root, SceneObject beachPlace)
    {
        // His object is at the height of his paws, which is what he brings level with a good when he jumps.
        const float pawHeight = 0.92f;
        const float figureScale = 0.8f;
        const float beachScale = 0.6f / figureScale;
        var brother = root.Child("Fenko");
        brother.TapArea(1.7f, 1.6f, y: 0.25f);
        return brother.Add(new fenko_control
        {
            animationController = brother.Child("Figure", 0, -pawHeight).Scaled(figureScale).Skeleton("fenko", "Idle"),
            time_vait_rand = 7,
            vait_tap = 3,
            beach_pos = root.Child("FenkoOnBeach", beachPlace.X, beachPlace.Y + pawHeight * beachScale),
            beach_scale = beachScale,
            beach_order = 15,
        });
    }

    /// <summary>A card that asks with a picture, and is answered with "do it" or "back to work".</summary>
    private static SceneObject Question(SceneObject ui, string name, string picture, string icon, Action yes, Action no)
    {
        const float buttonSize = 150;
        var menu = ui.Ui(name);
        menu.Shade();
        var card = menu.Card(ShellWords.BoothWidth, 520);
        card.Awning();
        card.Icon("kiosk/questions/" + picture, Anchor.Center, 0, 50).Name = "Question";
        card.IconButton("back", Anchor.Bottom, -130, 120, no, buttonSize);
        card.IconButton(icon, Anchor.Bottom, 130, 120, yes, buttonSize);
        return menu.Inactive();
    }
}
