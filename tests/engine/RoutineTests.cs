/*
 * Checks when routines resume and what ends them. Each test runs iterator methods on a Probe
 * component in a headless engine and steps frames, then compares the frame numbers or the count of
 * steps reached. Run executes the first step at once, before any frame is stepped, and the
 * expected values count on that.
 */
namespace Tests.EngineCore;

public class RoutineTests
{
    [Fact]
    public void A_routine_starts_at_once_nests_and_waits() => Fresh.Run(() =>
    {
        using var run = new Headless(_ => { });
        List<long> frames = [];
        IEnumerator Inner(object? wait)
        {
            yield return wait;
            frames.Add(Clock.Frame);
        }

        IEnumerator Outer()
        {
            frames.Add(Clock.Frame);
            yield return Inner(null);
            yield return Inner(Wait.EndOfFrame);
            yield return Inner(Wait.FixedStep);
            Clock.Scale = 0.5f;
            yield return Inner(Wait.Seconds(1));
            Clock.Scale = 0;
            yield return Inner(Wait.RealSeconds(1));
        }

        var routine = new SceneObject("host").Add<Probe>().Run(Outer());
        run.WaitUntil(() => !routine.IsRunning);
        // Null resumes in frame 1, the end of frame still within it, and the fixed step in frame
        // 2. At half speed one second takes 120 frames, giving 122; a real second takes 60 even
        // with the clock stopped, giving 182.
        Assert.Equal([0, 1, 1, 2, 122, 182], frames);
    });

    /// <summary>
    /// One step runs inside Run and two more in the stepped frames, so 3 means the routine went on:
    /// disabling the component does not stop it.
    /// </summary>
    [Theory]
    [InlineData("disable", 3)]
    [InlineData("deactivate", 1)]
    [InlineData("destroy", 1)]
    [InlineData("throw", 2)]
    public void A_routine_stops_with_its_object_or_its_failure(string fate, int expectedSteps) => Fresh.Run(() =>
    {
        using var run = new Headless(_ => { });
        var host = new SceneObject("host").Add<Probe>();
        var steps = 0;
        IEnumerator Count()
        {
            while (true)
            {
                // The count rises before it is compared, so the failing step is counted too.
                yield return ++steps == 2 && fate == "throw" ? throw new InvalidOperationException() : null;
            }
        }

        host.Run(Count());
        host.Enabled = fate != "disable";
        host.Object.SetActive(fate != "deactivate");
        // Switches the object back on before stepping: a routine ended by deactivation must not
        // resume.
        host.Object.SetActive(true);
        if (fate == "destroy")
        {
            host.Object.Destroy();
        }

        run.Step(2);
        Assert.Equal(expectedSteps, steps);
        Assert.Equal(fate == "throw" ? 1 : 0, run.Errors.Count());
    });
}
