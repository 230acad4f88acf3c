/*
 * Plays the cutscenes by the stall in the states that lead to the market, back from it and on to
 * the next order. Each test starts the scene in one MainSceneState, waits for an event in it and
 * compares the lines heard, the actors and the static Buffer with what the next scene relies on.
 * The last one looks at the actors before and after each step, to catch any that jump while they
 * can be seen.
 */
using Cutscenes;
using Enums;
using MainScene;
using Velt;
using static Tests.GameRun;
using static Tests.Main.SquareRun;
using Buffer = Keepers.Buffer;

namespace Tests.Main;

public class CutsceneTests
{
    [Theory]
    [InlineData("English", 0)]
    [InlineData("Russian", 1)]
    public void Papa_is_sent_to_the_market_with_the_list_of_the_last_order(string language, int recipe) =>
        Fresh.Run(() =>
        {
            // Set before the start, because the shopping list is made from the order in Buffer.
            Buffer.activeReciepe = Recipes.All[recipe];
            using var run = Start(MainSceneState.ToShop, new() { Language = language });
            var heard = run.Listen();
            var card = The<ListToBuy>();
            run.WaitUntil(() => card.IsRunning);

            var list = Save_new_products.Instanse!.prod_to_bazar_obj.Select(good => good.prod_type);
            var needed = Recipes.All[recipe].products.Select(product => product.bazarTmpRecognizer);
            // The bun fills up a short list: three products are followed by Bulka_Hot_Dog, while
            // with four products Take cuts it off again.
            Assert.Equal(needed.Append(type_prod.Bulka_Hot_Dog).Take(4), list);
            Assert.Equal(list, card.Object.AllInTree<Bazar_road_product_control>().Select(good => good.prod_type));

            run.WaitForScene("Go_to_shop");
            Assert.Equal(["ep-qv-27", "qw-1", "oh", "qz-2", "ep-qv-27"], heard);
            Assert.Empty(run.Errors);
        });

    [Fact]
    public void The_homecoming_ignores_taps_and_ends_in_a_fresh_opening() => Fresh.Run(() =>
    {
        using var run = Start(MainSceneState.ComeBack);
        var heard = run.Listen();
        var cutscene = The<ComeBack>();
        run.WaitUntil(SceneLoader.IsLoadingLevel, seconds: 60);
        Assert.Equal("table2", cutscene._father.AttachmentOf("table2"));
        Assert.False(cutscene._chair.IsActive);

        // By now the next opening is announced, and must not begin in this scene.
        run.Tap(Display.Size / 2);
        // The camera still stands at its goal, so the tap has neither moved it nor skipped
        // anything.
        Assert.Equal(cutscene._pointCamera.Point, cutscene._camera.Object.Point);
        Assert.Equal(["ep-qv-27", "qw-46", "qz-13", "qw-47", "qz-14"], heard);

        // Five lines belong to the homecoming, so a seventh can only come from the opening that
        // follows.
        run.WaitUntil(() => heard.Count > 6);
        Assert.Equal((MainSceneState.Start, false), (Buffer.state, Buffer.newReciepe));
        Assert.Empty(Shown<Kitchen.CookingPlace>());
        run.WaitForScene("Kitchen");
        Assert.Empty(run.Errors);
    });

    [Theory]
    [InlineData(MainSceneState.Repeat)]
    [InlineData(MainSceneState.ToShop)]
    [InlineData(MainSceneState.ComeBack)]
    public void Nobody_appears_or_vanishes_in_plain_view_of_the_widest_screen(MainSceneState state) => Fresh.Run(() =>
    {
        using var run = Start(state, new() { Width = 1600, Height = 720 });
        // What the scene arranges in its first two steps is not judged.
        run.Step(2);
        var cutscene = The<ComeBack>();
        Skeleton[] cast = [cutscene._client, cutscene._mother, cutscene._father, cutscene._brother];
        static (Vector2 Point, bool Shows, string Skin, bool InView) Look(Skeleton actor) =>
            (actor.Object.Point, actor.IsRunning, actor.Skin, IsInView(actor));

        while (!SceneLoader.IsLoadingLevel())
        {
            var before = Array.ConvertAll(cast, Look);
            run.Step();
            foreach (var (was, actor) in before.Zip(cast))
            {
                var now = Look(actor);
                // A move of more than 0.1 in one step is a jump, and so is a change of skin or of
                // being shown. It is allowed only if the actor is out of view both before and
                // after the step.
                var jumped = Vector2.Distance(was.Point, now.Point) > 0.1f
                    || (was.Shows, was.Skin) != (now.Shows, now.Skin);
                Assert.False(jumped && (was.InView || now.InView), $"{actor} at {Clock.Time:0.0} s, {actor.Bounds}");
            }

            // Ends the loop with a failure if the scene has not begun to load the next one after
            // 60 s.
            Assert.InRange(Clock.Time, 0, 60);
        }
    });

    private static bool IsInView(Skeleton actor)
    {
        // The closed end of the stall.
        const float Left = -3.05f, Right = -0.33f;
        // Within the camera's view, an actor is hidden only if it fits between the two edges: from
        // -2.5 to -1 it is out of sight, from -3.5 to -2 it sticks out on the left and counts as
        // seen.
        return actor.IsRunning && actor.Bounds.Overlaps(Camera.Main!.View)
            && (actor.Bounds.Min.X < Left || actor.Bounds.Max.X > Right);
    }
}
