using Shell;

namespace Tests.GameShell;

/// <summary>The beams behind a cheer, which are drawn as shapes.</summary>
public class RaysTests
{
    [Fact]
    public void Twelve_beams_light_up_from_the_middle_and_fade_before_their_reach() => Fresh.Run(() =>
    {
        // 90 pixels to the unit, so that the beams reach 270 pixels from the middle of the screen.
        using var run = new Headless(root =>
        {
            root.Add(new Camera { Size = 4 });
            root.Add(new Rays { Radius = 300 });
        });
        using var picture = run.Draw();
        float Light(float degrees, float share)
        {
            var (turn, reach) = (degrees * MathF.PI / 180, share * 270);
            var pixel = picture.GetPixel(640 + (int)(reach * MathF.Sin(turn)), 360 - (int)(reach * MathF.Cos(turn)));
            return pixel.Red / 255f;
        }

        var beams = Enumerable.Range(0, 12).Select(beam => beam * 30f).ToList();
        Assert.All(beams, middle => Assert.InRange(Light(middle, 0.3f), 0.5f, 1));
        Assert.All(beams, middle => Assert.Equal(0, Light(middle + 15, 0.3f)));
        Assert.All(beams, middle => Assert.Equal(0, Light(middle, 1.05f)));
        Assert.All(beams, middle => Assert.InRange(Light(middle, 0.9f), 0.01f, Light(middle, 0.5f) / 2));

        // Inside its edge a beam is as bright as in its middle.
        Assert.All(beams, middle => Assert.Equal(Light(middle, 0.5f), Light(middle + 6, 0.5f), 0.05f));
    });
}
