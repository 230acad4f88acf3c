/*
 * Plays seeded monkey runs on several screen sizes and two platforms; a run passes when three
 * minutes of it give FindFault nothing to return.
 */
namespace Tests.Game;

public class MonkeyTests
{
    [Theory]
    [InlineData(1, 1280, 720, Platform.Linux)]
    [InlineData(2, 1024, 768, Platform.Linux)]
    [InlineData(5, 1600, 720, Platform.Linux)]
    [InlineData(8, 1280, 800, Platform.Android)]
    public void An_order_can_be_paid_after_a_toddler(int seed, int width, int height, Platform platform)
    {
        var options = new RunOptions { Seed = seed, Width = width, Height = height, Platform = platform };
        Assert.Null(Monkey.FindFault(options, minutes: 3));
    }
}
