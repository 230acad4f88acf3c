/*
 * Builds the tutorial hand, and a demo scene that sets four goods and a star on the menu's seaside
 * and hands them to a Test component.
 */
using Shell;
using Velt_Tutorials;
using static Enums.type_prod;

/// <summary>The tutorials' hand, and a scene that shows its gestures: "--scene TutorialDemo".</summary>
public static class TutorialLayout
{
    /// <summary>
    /// Finger needs its Skeleton at creation, so the inner Add runs first; both end up on the same
    /// root.
    /// </summary>
    public static void BuildHand(SceneObject root) => root.Add(new Finger
    {
        Skeleton = root.Add(new Skeleton { RigName = "hand", Layer = SortingLayer.UI, Order = 100 }),
    });

    public static void BuildDemo(SceneObject root)
    {
        MenuLayout.AddSeaside(root);
        root.Add<QuitMenu>();
        root.Add(new Test
        {
            array =
            [
                root.Good(Tomat, -3.6f, -1.7f, 30),
                root.Good(Chease, -1.2f, -2.3f, 30),
                root.Good(Bulka_ne_hot_dog, 0.8f, -1.4f, 30),
                root.Good(Lymonad, 2.8f, -1.9f, 30),
            ],
            array2 = [root.Prop("ui/marks/star", 0, 1.8f, 30)],
        });
    }
}
