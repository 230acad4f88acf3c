/*
 * Plays for 30 minutes and fails if any count keeps growing, then proves with a deliberate leak
 * that the census would notice one.
 */
namespace Tests.GameShell;

public class LeakTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LongPlayLeavesEveryCountLevel(bool beach) => Fresh.Run(() =>
        Assert.DoesNotContain(Soak.Play(beach, minutes: 30, new RunOptions()), trend => trend.Grows));

    [Fact]
    public void TheCensusFindsWhatOnlyAForgottenSubscriptionHolds() => Fresh.Run(() =>
    {
        using var run = new Headless(_ => { });
        var before = Census.Take();
        var gone = new SceneObject("Gone");
        // After Destroy this subscription is all that still holds the component, so both counts
        // must rise.
        Input.WorldPressed += gone.Add<Listening>().Hear;
        gone.Destroy();
        run.Step();

        var grown = Census.Kinds.Zip(before, Census.Take()).Where(count => count.Third > count.Second).ToList();
        Assert.Contains(grown, count => count.First == "objects");
        Assert.Contains(grown, count => count.First == "subscriptions");
    });

    private sealed class Listening : Component
    {
        public void Hear(Gesture gesture) { }
    }
}
