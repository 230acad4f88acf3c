/*
 * Drives a RigPlayer by hand, without a running engine, and checks timing, queues, tracks,
 * blending and attachments. Each test plays animations of one small rig, moves time on with
 * Advance, then reads the pose through Arm or the names collected in heard. The test framework
 * builds a new instance for each case, so player and heard start fresh.
 */
namespace Tests.EngineCore;

public class RigPlayerTests
{
    /// <summary>
    /// Right moves the arm linearly, so its x is 100 times the playback time. Down holds y at 40
    /// and keys neither eyes nor turning; Spin ends after two whole turns.
    /// </summary>
    private const string Doll = """
        bone arm root 0 0
        slot eyes root shows open optional
        skin awake
        skin blank
          empty eyes
        animation Right 1
          arm move 0: 0 0 | 1: 100 0 linear
          eyes show 0: open | 0.5: shut
          event 0 Begin
          event 1 End
        animation Down 1
          arm move 0: 0 40
        animation Spin 1
          arm turn 0: 0 | 1: 720 linear
        """;

    /// <summary>
    /// Without blending a new animation shows its full pose at once, which keeps the expected
    /// numbers simple; the blend tests set their own time.
    /// </summary>
    private readonly RigPlayer player = new(Rig.Parse("doll", _ => Doll)) { BlendTime = 0 };
    private readonly List<string> heard = [];

    public RigPlayerTests() => player.Completed += playback => heard.Add(playback.Name);

    private Vector2 Arm => Vector2.Round(player.BoneMatrix("arm").Translation);

    /// <summary>
    /// The three advances add up to 2.5 seconds. Looped, that is two whole rounds and half a third,
    /// hence a last Begin and x at 50; unlooped, the arm stays at 100.
    /// </summary>
    [Theory]
    [InlineData(false, "Begin End Right", 100)]
    [InlineData(true, "Begin End Right Begin End Right Begin", 50)]
    public void No_event_or_completion_is_lost_or_repeated_however_long_the_frame(bool loop, string expected, float x)
    {
        player.EventRaised += (_, name) => heard.Add(name);
        player.Play("Right", loop);
        player.Advance(0.25f);
        player.Advance(2);
        player.Advance(0.25f);
        Assert.Equal((expected, x), (string.Join(' ', heard), Arm.X));
    }

    /// <summary>
    /// Without a delay the queued animation starts when the current round ends: queued at 1.5 in a
    /// loop, it starts at 2 after two completions. A delay counts from the start of the playing
    /// animation, not from the call: queued at 0.5 with delay 2, it starts at 2.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, 1, 1)]
    [InlineData(false, 3, 0, 3, 1)]
    [InlineData(true, 1.5, 0, 2, 2)]
    [InlineData(true, 0, 0.5, 0.5, 0)]
    [InlineData(false, 0.5, 2, 2, 1)]
    public void A_queued_animation_waits_its_turn(
        bool loop, float queuedAt, float delay, float startsAt, int completions)
    {
        player.Play("Right", loop);
        player.Advance(queuedAt);
        player.Queue("Down", delay: delay);
        // Goes 0.25 past the expected start in one advance, so the time left over must be carried
        // into Down.
        player.Advance(startsAt - queuedAt + 0.25f);
        Assert.Equal(("Down", 0.25f, completions), (player.Current()!.Name, player.Current()!.Time, heard.Count));
    }

    [Fact]
    public void Playing_from_a_handler_drops_the_queue()
    {
        player.Play("Right");
        player.Queue("Spin");
        // The constructor's handler was added first, so "Right" is heard before this one plays
        // Down. Had Spin stayed queued, the later five seconds would add it to heard.
        player.Completed += playback => _ = playback.Name == "Right" ? player.Play("Down") : null;
        player.Advance(1.5f);
        player.Advance(5);
        Assert.Equal(["Right", "Down"], heard);
    }

    [Fact]
    public void A_higher_track_wins_only_what_it_keys_until_it_is_cleared()
    {
        player.Play("Down", track: 1);
        player.Play("Right");
        player.Advance(0.75f);
        // Down on track 1 keys the arm alone, so the eyes still follow Right, whose key at 0.5 has
        // shut them.
        Assert.Equal((new Vector2(0, 40), "shut"), (Arm, player.AttachmentOf("eyes")));
        player.ClearTrack(1);
        Assert.Equal(new Vector2(75, 0), Arm);
    }

    [Fact]
    public void Animations_blend_without_a_jump_even_when_interrupted()
    {
        player.BlendTime = 0.5f;
        player.Play("Down");
        Assert.Equal(new Vector2(0, 40), Arm);
        player.Advance(1);
        player.Play("Spin");
        player.Advance(0.25f);
        // Halfway through the blend, between Down's y of 40 and the rest pose, as Spin does not
        // move the arm. Right then has to start from this mixed 20, not from either full pose.
        Assert.Equal(new Vector2(0, 20), Arm);
        player.Play("Right");
        Assert.Equal(new Vector2(0, 20), Arm);
        player.Advance(0.5f);
        Assert.Equal(new Vector2(50, 0), Arm);
    }

    [Fact]
    public void A_wheel_that_has_spun_does_not_unwind()
    {
        player.BlendTime = 1;
        player.Play("Spin");
        player.Advance(1);
        player.Play("Down");
        player.Advance(0.3f);
        // M11 is the cosine of the angle. Blending the raw 720 degrees towards 0 would leave 504
        // after 0.3 seconds, with a cosine near -0.81; whole turns must be dropped for it to stay
        // 1.
        Assert.Equal(1, player.BoneMatrix("arm").M11, 1e-3);
    }

    [Fact]
    public void An_attachment_from_code_outlasts_animations_and_skins()
    {
        player.Skin = "blank";
        Assert.Null(player.AttachmentOf("eyes"));
        player.SetAttachment("eyes", "wink");
        player.Play("Right");
        player.Advance(1);
        player.Skin = "awake";
        // Right has keyed "shut" by now and the skin has changed, yet the choice made from code
        // wins.
        Assert.Equal("wink", player.AttachmentOf("eyes"));
        player.SetAttachment("eyes", null);
        // Null empties the slot; it does not hand it back to the animation or skin.
        Assert.Null(player.AttachmentOf("eyes"));
    }
}
