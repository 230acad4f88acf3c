/*
 * Plays the MainRemake scene headless: a customer comes to the stall, the order is voiced, and the
 * game moves on to the Kitchen. State goes in through the static Buffer, mostly before the run
 * starts because the scene picks it up from there. The tests then drive time, keys and taps, and
 * compare the voice clips collected by Listen and the products found by Shown with the recipe in
 * the Buffer. Components are looked up while the run goes on, since a reload of the scene replaces
 * them.
 */
using Enums;
using Keepers;
using MainScene;
using Shell;
using Velt;
using static Tests.GameRun;
using static Tests.Main.SquareRun;
using Buffer = Keepers.Buffer;

namespace Tests.Main;

public class MainStallTests
{
    /// <summary>
    /// Looked up anew at each use, so it throws unless the current scenes hold the component.
    /// </summary>
    private static ClientController Customer => The<ClientController>();

    private static bool ZuniTalks => The<Announcer>().Actor.Current(Acting.Track)?.Name == "Say";

    [Fact]
    public void A_pause_during_the_order_holds_the_kitchen_back_and_does_not_reach_into_it() => Fresh.Run(() =>
    {
        using var run = Start(MainSceneState.Start);
        var heard = run.Listen();
        // The second clip is where the order begins, after the opening's single qv-2, so the pause
        // falls in the middle of speech.
        run.WaitUntil(() => heard.Count == 2);
        var order = Customer.OrderSound();
        run.Press(Key.Escape);
        run.Wait(20);
        Assert.Equal(("MainRemake", true), (Stage.Active.Name, PauseManager.IsPaused()));

        run.Press(Key.Escape);
        run.WaitUntil(() => Stage.Active.Name == "Kitchen");
        Assert.Equal((false, 1f), (PauseManager.IsPaused(), Clock.Scale));
        // The whole sequence must match, which shows that the pause neither cut a clip out of the
        // order nor started one again.
        Assert.Equal(["qv-2", .. order], heard);
    });

    [Theory]
    [InlineData("English", ReciepeType.Sweets)]
    [InlineData("Russian", ReciepeType.Sweets)]
    [InlineData("English", ReciepeType.Burger)]
    public void An_order_is_shown_and_heard_to_its_end(string language, ReciepeType kind) =>
        Fresh.Run(() =>
        {
            // An order changes its kind when it can, so starting from a recipe of another kind
            // forces the wanted one: to get Sweets, the previous recipe must not be Sweets.
            Buffer.activeReciepe = Recipes.All.First(each => each.type != kind);
            using var run = Start(MainSceneState.Start, new() { Language = language });
            var heard = run.Listen();
            run.WaitUntil(() => heard.Count == 2);
            Assert.True(ZuniTalks);

            var order = Buffer.activeReciepe;
            Assert.Equal(kind, order.type);
            Assert.Equal(ProductsOf(order), Shown<CloudAnimation>());
            Assert.Empty(Shown<Kitchen.CookingPlace>());

            run.WaitUntil(SceneLoader.IsLoadingLevel);
            Assert.False(ZuniTalks);
            var names = order.products.Select(product => product.soundName).ToArray();
            // A burger is ordered in one clip, while sweets are put together from parts with qv-40
            // between the product names. The second sweets clip is taken from what was heard, so
            // this list leaves its name open and fixes just its place.
            string[] expected = kind == ReciepeType.Burger
                ? ["qv-2", "qv-64"]
                : ["qv-2", heard[1], "qv-35", names[0], "qv-40", names[1], "qv-40", names[2]];
            Assert.Equal(expected, heard);
            run.WaitForScene("Kitchen");
            Assert.Empty(run.Errors);
        });

    [Theory]
    [InlineData("English")]
    [InlineData("Russian")]
    public void Every_customers_name_fits_into_the_time_of_an_order(string language) => Fresh.Run(() =>
    {
        using var run = Start(MainSceneState.Start, new() { Language = language });
        run.Step(2);
        // Set after the scene has started, because a recipe set earlier would be replaced by the
        // stall's own order.
        Buffer.activeReciepe = Recipes.All.First(each => each.type == ReciepeType.Sweets);
        Assert.All(Enum.GetValues<Enums.Skin>(), skin =>
        {
            Customer._animator.SkinNumber = (int)skin;
            var spoken = Customer.OrderSound().Sum(AudioController.LengthOf);
            // What remains of the order's length after the walk and the speech must be between 0
            // and 1: below 0 the speech would be cut off, above 1 the customer would stand silent
            // too long.
            Assert.InRange(Customer.OrderLength() - Customer._walkSpeed - spoken, 0, 1);
        });
    });

    [Fact]
    public void Only_an_opening_that_was_seen_before_can_be_skipped() => Fresh.Run(() =>
    {
        using var run = Start(MainSceneState.Start);
        var heard = run.Listen();
        foreach (var isSkipped in new[] { false, true })
        {
            // Fetched again in each pass, because the switch at the end of the loop destroys the
            // intro along with its scene.
            var intro = The<CameraIntro>();
            run.Wait(0.7);

            // The key that pauses the game, and then resumes it, skips nothing.
            run.Press(Key.Escape);
            run.Press(Key.Escape);
            Assert.False(intro._pauseCanvas.IsActive);
            run.Tap(Display.Size / 2);
            Assert.Equal(isSkipped, intro._pauseCanvas.IsActive);
            Assert.Equal(isSkipped, intro._camera.Point == intro._endPosition.Point);
            Assert.Equal(isSkipped ? 0 : 1, heard.Count);

            SceneLoader.SwitchToScene(Scenes.MainRemake);
            // The scene is switched to itself, so its name alone would match at once; the old
            // intro must also be gone.
            run.WaitUntil(() => !intro.Exists() && Stage.Active.Name == "MainRemake");
            // Listen ignores a clip equal to the last one in the list, so without clearing it the
            // second pass could miss a repeated qv-2 and count 0 for the wrong reason.
            heard.Clear();
        }

        Assert.Empty(run.Errors);
    });

    [Fact]
    public void The_served_customer_carries_the_dish_off_and_the_next_faces_the_stall() => Fresh.Run(() =>
    {
        Buffer.client = nameof(Enums.Skin.J_Ms_Juraf);
        using var run = Start(MainSceneState.Repeat);
        run.Step(2);
        var (client, bag) = (Customer._client, Customer._takeaway._clientBag);
        Assert.Equal(ProductsOf(Recipes.Seed), Shown<Kitchen.CookingPlace>());

        // More than 1 to the right of the order point means that the served customer is on the way
        // out, mirrored by the scale of -1.
        run.WaitUntil(() => client.Object.X > Customer._orderPoint.X + 1);
        Assert.Equal(("J_Ms_Juraf", -1f, true), (client.Skin, client.Object.LocalScale.X, bag.IsActive));
        Assert.Empty(Shown<Kitchen.CookingPlace>());

        run.WaitUntil(() => ZuniTalks);
        Assert.Equal(Customer._orderPoint.Point, client.Object.Point);
        Assert.Equal(Vector2.One, client.Object.LocalScale.AsVector2());
        // The same client object returns as the next customer, so its skin is compared with the
        // name that the Buffer holds by now.
        Assert.Equal((Buffer.client, false), (client.Skin, bag.IsActive));
        Assert.Empty(run.Errors);
    });

    [Fact]
    public void Orders_change_their_kind_or_else_their_dish_or_else_repeat() => Fresh.Run(() =>
    {
        using var run = Start(MainSceneState.None);
        run.Step(2);
        // This is the live list that orders are drawn from, so each removal below narrows the
        // choice for the next round.
        var active = SaveKeeper.Instanse!.ActiveReciepes;
        void EachOrder(Func<Reciepe, Reciepe, bool> follows)
        {
            // Twenty orders in a row make it unlikely that a broken rule passes by chance.
            for (var i = 0; i < 20; i++)
            {
                var previous = Buffer.activeReciepe!;
                The<ProductsInitialization>().Order();
                Assert.True(follows(previous, Buffer.activeReciepe!));
            }
        }

        EachOrder((previous, next) => previous.type != next.type);
        active.RemoveAll(each => each.type == ReciepeType.Sweets);
        EachOrder((previous, next) => previous != next);
        // The current recipe was drawn from the list, so it alone stays and every further order
        // has to repeat it.
        active.RemoveAll(each => each != Buffer.activeReciepe);
        EachOrder((previous, next) => previous == next);
    });

    [Fact]
    public void A_blocked_recipe_is_revealed_until_the_child_taps() => Fresh.Run(() =>
    {
        Buffer.newReciepe = true;
        using var run = Start(MainSceneState.Start);
        var blocked = Recipes.All[^1];
        SaveKeeper.Instanse!.ActiveReciepes.Remove(blocked);
        SaveKeeper.Instanse.BlockedReciepes.Add(blocked);

        // Far longer than an order takes, so the panel is shown to wait for the tap and not for
        // time.
        run.Wait(20);
        var panel = The<StateController>()._panel;
        Assert.Equal(2, panel.LocalScale.X);
        Assert.Equal(ProductsOf(blocked), Shown<Kitchen.CookingPlace>());

        run.Tap(Display.Size / 2);
        run.Wait(1.1);
        Assert.Equal(0, panel.LocalScale.X);
        Assert.False(Buffer.newReciepe);
        run.WaitForScene("Kitchen");
        Assert.Empty(run.Errors);
    });

    [Fact]
    public void The_kitchen_button_comes_on_screen_when_shown_and_takes_a_double_tap() => Fresh.Run(() =>
    {
        using var run = Start(MainSceneState.Start);
        var (bot, button) = (new Bot(run), The<ToKitchenButton>());
        run.Step(2);
        Assert.False(bot.CanTap(button.Object));
        button.Show();
        run.Wait(1.1);
        Assert.True(bot.TryTap(button.Object));
        // The result is ignored, since the button may already refuse a second tap; what counts is
        // that the Kitchen still opens.
        bot.TryTap(button.Object);
        run.WaitUntil(() => Stage.Active.Name == "Kitchen", seconds: 3);
    });

    [Fact]
    public void Leaving_for_the_menu_just_before_the_kitchen_opens_stays_in_the_menu() => Fresh.Run(() =>
    {
        using var run = Start(MainSceneState.Start);
        // The canvas is inactive during the opening, so its appearance marks the moment from which
        // the order's length is counted.
        run.WaitUntil(() => The<CameraIntro>()._pauseCanvas.IsActive && Clock.Time > 1);
        run.Wait(Customer.OrderLength() - 0.1);
        The<CustomGoToScene>().GoToMenu();
        run.Wait(10);
        Assert.Equal("MainMenu", Stage.Active.Name);
        Assert.Empty(run.Errors);
    });

    /// <summary>
    /// Sorted as Shown sorts, so a comparison ignores the order of products but still notices a
    /// missing or doubled one.
    /// </summary>
    private static IEnumerable<ProductName> ProductsOf(Reciepe reciepe) =>
        reciepe.products.Select(product => product.productName).Order();
}
