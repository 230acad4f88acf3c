/*
 * Checks how rig text is parsed and how its animations pose bones. Parse feeds the parser from
 * memory: "doll" is the text under test, "plan" the shared Plan, and any other name is unknown.
 * HandAt puts a player on such a rig and reads where the hand ends up, so one position shows the
 * combined effect of parent bones, keys and skins. The last test loads the shipped rigs instead.
 */
namespace Tests.EngineCore;

public class RigTests
{
    /// <summary>
    /// At rest the hand lies at 10 + 20 = 30, and Reach adds up to 100 to that.
    /// </summary>
    private const string Plan = """
        bone arm root 10 0
        bone hand arm 20 0
        slot hand hand optional
        animation Reach 1
          arm move 0: 0 0 | 1: 100 0 linear
          event 0.25 Touch
        animation Greet = Reach
        """;

    private static Rig Parse(string text) =>
        Rig.Parse("doll", name => name switch { "doll" => text, "plan" => Plan, _ => null });

    /// <summary>
    /// Sets the playback time directly instead of advancing, so no events or loops come into play.
    /// A null skin keeps the one the player starts with.
    /// </summary>
    private static Vector2 HandAt(string text, string animation, float time, string? skin = null)
    {
        var player = new RigPlayer(Parse("use plan\n" + text));
        player.Skin = skin ?? player.Skin;
        player.Play(animation)!.Time = time;
        return Vector2.Round(player.BoneMatrix("hand").Translation);
    }

    [Theory]
    [InlineData("bone a root 0 zero", 1, "\"zero\" is not a number")]
    [InlineData("# note\n\nbone a nowhere 0 0", 3, "no bone \"nowhere\"")]
    [InlineData("bone a b 0 0\nbone b a 0 0", 1, "ring")]
    [InlineData("use doll", 1, "uses itself")]
    [InlineData("use nothing", 1, "no rig \"nothing\"")]
    [InlineData("use plan\nslot hat arm after head", 2, "no slot \"head\"")]
    [InlineData("use plan\nskin bald\n  hide hair", 3, "no slot \"hair\"")]
    [InlineData("animation A 0", 1, "more than 0")]
    [InlineData("animation A 1\n  with B\nanimation B = A", 3, "contains itself")]
    [InlineData("animation A 1\n  root turn 1: 0 | 0: 5", 2, "order of time")]
    [InlineData("animation A 1\n  root turn 0: 0 | 1: 5 bouncy", 2, "\"bouncy\"")]
    public void A_fault_names_its_file_and_line(string text, int line, string says)
    {
        var message = Assert.Throws<FormatException>(() => Parse(text)).Message;
        Assert.StartsWith($"doll.rig({line}): ", message);
        Assert.Contains(says, message);
    }

    /// <summary>
    /// The hand rests at x 30. Turning the arm by 90 degrees swings the hand's offset of 20 from x
    /// to y, giving (10, 20). Before its first key a bone holds that key's value (30 + 8), and the
    /// default easing starts slowly: a quarter of the time gives 16 of 100. Plain "with Reach"
    /// repeats, so 1.25 gives 25 and 55, but at the very end it shows the finished round, 130.
    /// Squeezed into 0.5 seconds and reversed, 0.1 seconds in is 80 of 100, hence 110. Own keys win
    /// over borrowed ones.
    /// </summary>
    [Theory]
    [InlineData("arm turn 0: 90", 0, 10, 20)]
    [InlineData("arm scale 0: 2 1", 0, 50, 0)]
    [InlineData("arm move 1: 8 0 | 2: 16 0", 0.5, 38, 0)]
    [InlineData("arm move 0: 0 0 | 1: 100 0", 0.25, 46, 0)]
    [InlineData("arm move 0: 0 0 | 1: 100 0 in", 0.5, 55, 0)]
    [InlineData("arm move 0: 0 0 | 1: 100 0 step", 0.99, 30, 0)]
    [InlineData("with Reach", 1.25, 55, 0)]
    [InlineData("with Reach", 3, 130, 0)]
    [InlineData("arm move 0: 0 5\n  with Reach", 0.5, 30, 5)]
    [InlineData("with Reach at 1 for 0.5 reversed", 1.1, 110, 0)]
    [InlineData("with Reach at 0 for 1\n  with Reach at 2 for 1 reversed", 0.5, 80, 0)]
    [InlineData("with Reach at 0 for 1\n  with Reach at 2 for 1 reversed", 2.9, 40, 0)]
    public void Keys_and_borrowed_motion_pose_the_bones(string lines, float time, float x, float y) =>
        Assert.Equal(new Vector2(x, y), HandAt($"animation Test 3\n  {lines}", "Test", time));

    [Fact]
    public void A_rig_and_its_skins_replace_what_the_plan_says()
    {
        const string Doll = """
            bone hips root 0 -50
            bone arm hips 0 0
            animation Reach 1
              arm move 0: 1 0
            skin short
            skin long
              bone hand arm 70 0
            """;
        // The arm now hangs on the hips without an offset, so x is 1 from the new Reach plus 20
        // for the hand. Greet is defined in the plan, yet follows the replaced Reach; the long
        // skin swaps 20 for 70.
        Assert.Equal(new Vector2(21, -50), HandAt(Doll, "Greet", 0));
        Assert.Equal(new Vector2(71, -50), HandAt(Doll, "Greet", 0, "long"));
    }

    [Fact]
    public void Borrowed_motion_brings_its_events()
    {
        var player = new RigPlayer(Parse("use plan\nanimation A 2\n  with Reach\n  with Reach at 1 for 0.5 reversed"));
        List<float> times = [];
        player.EventRaised += (playback, _) => times.Add(playback.Time);
        player.Play("A");
        for (var i = 0; i < 25; i++)
        {
            player.Advance(0.1f);
        }

        // Touch lies at 0.25, and the repeated Reach brings it again at 1.25. Reversed and
        // squeezed, it falls at 1 + 0.75 * 0.5 = 1.375. Steps of 0.1 report these at 0.3, 1.3 and
        // 1.4, and the half second after the end adds nothing.
        Assert.Equal([0.3, 1.3, 1.4], times.Select(time => Math.Round(time, 2)));
    }

    [Fact]
    public void Every_shipped_rig_loads_and_has_all_its_pictures_in_every_skin() => Fresh.Run(() =>
    {
        using var run = new Headless(_ => { });
        Assert.Contains("hand", Rig.Names);
        Assert.Empty(Rig.Names.SelectMany(name => Rig.Named(name).MissingPictures()));
        Assert.Empty(run.Errors);
    });
}
