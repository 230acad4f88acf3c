using RateMePlugin;

namespace Shell;

/// <summary>Mama asks the parents for stars, at a booth on the beach. A tap on anything else leads on.</summary>
public static class RateMeLayout
{
    private const int Stars = 5;
    private const int FewestGoodStars = 4;
    private const float StarSize = 110;
    private const float StarPitch = 124;

    // Above the scenes' own UI, for the template that comes up over one of them.
    private const int Order = PauseOverlay.Order + 2;

    public static void BuildScene(SceneObject root)
    {
        MenuLayout.AddSeaside(root);
        var dialogue = root.Child("RateMeCanvas");
        BuildDialogue(dialogue);
        root.Add(new RateMePage { dialogue = dialogue.GetInTree<UiGroup>()! });
    }

    public static void BuildDialogue(SceneObject root)
    {
        var backdrop = root.Canvas("Canvas", Order).Ui("Backdrop").Image(Palette.Cream.WithAlpha(0)).Object;
        backdrop.Add<UiGroup>();
        backdrop.Add<PanelScript>();
        backdrop.Add<CloseButton>();

        var card = backdrop.Card(ShellWords.BoothWidth, 440);
        card.Awning();
        card.Ui("Question", Anchor.Center, 0, 60, 640, 140).Label("", 37, Palette.Ink).Object.Add<TextScript>();
        AddStars(card.Ui("Stars", Anchor.Center, 0, -72, Stars * StarPitch, StarSize));
        card.IconButton("close", Anchor.Bottom, -110, -16, size: 130).Object.Add<CloseButton>();
        var rate = card.IconButton("ok", Anchor.Bottom, 110, -16, size: 130).Object;
        rate.Add(new RateButtonScript { animator = rate.Play(Motions.Pulse()).Require<Animator>() });

        backdrop.Ui("Mama", Anchor.Center, -465, -280).Scaled(0.98f).Skeleton("mama", "Idle")
            .Object.Add<RateMeSpeaker>();
        backdrop.Ui("Zuni", Anchor.Center, 405, -325).Scaled(-0.88f, 0.88f).Skeleton("zuni", "Idle");
    }

    private static void AddStars(SceneObject row)
    {
        for (var count = 1; count <= Stars; count++)
        {
            var place = row.Ui($"Place {count}", Anchor.Left, (count - 0.5f) * StarPitch, 0, StarSize, StarSize);
            place.Image("ui/marks/star-empty");
            var star = place.Ui($"Star {count}").Image("ui/marks/star").Object;
            star.Add(new StarScript { positive = count >= FewestGoodStars });

            // As a button it keeps its clicks from the backdrop.
            star.Button().Object.Add<ButtonClickSound>();
        }
    }
}
