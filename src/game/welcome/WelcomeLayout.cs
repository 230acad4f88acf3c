namespace Shell;

/// <summary>The first scene until there is a menu: Zuni in her stall on the beach.</summary>
internal static class WelcomeLayout
{
    private const float Width = 12.8f;
    private const float Height = 7.2f;

    public static void Build(SceneObject root)
    {
        root.Child("Camera").Add(new Camera { Size = Math.Min(Height, Width / Display.Aspect) / 2 });
        root.Prop("welcome/back", -Width / 2, Height / 2);
        root.Prop("welcome/front", -Width / 2, Height / 2, order: 2);

        var zuni = root.Child("Zuni", -3.2f, -2.3f);
        zuni.TapArea(2.8f, 3, y: 2.3f);
        zuni.Add(new Skeleton { RigName = "zuni", StartsWith = "Idle", Order = 1 });
        zuni.Add(new SoundSource { Clip = SoundClip.Load("sounds/NonLanguage/add2.ogg") });
        zuni.Add<Greeter>();
    }
}
