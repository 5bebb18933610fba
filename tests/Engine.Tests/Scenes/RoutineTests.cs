/*
 * Checks when routines resume, what ends them and what their handles may still do. Tick counts in
 * a field shared with the tests, and since Run goes to the first yield at once, a count is one
 * higher than the number of waits completed.
 */
namespace Ashvale.Engine.Tests.Scenes;

public class RoutineTests : EngineTest
{
    private readonly Component runner;
    private int ticks;

    public RoutineTests() => runner = Root.Child("runner").Add<Idle>();

    [Theory]
    [InlineData(true, 1, 3)]
    [InlineData(true, 2, 5)]
    [InlineData(true, 0, 1)]
    [InlineData(false, 0, 3)]
    public void WaitsRunOnTheirOwnClock(bool gameTime, float timeScale, int expected)
    {
        Clock.TimeScale = timeScale;
        runner.Run(Tick(Wait.Seconds(0.5f, gameTime)));
        Step(60);
        Assert.Equal(expected, ticks);
    }

    [Fact]
    public void DeactivationEndsARoutineButDisablingDoesNot()
    {
        var routine = runner.Run(Tick(Wait.NextFrame));
        runner.Enabled = false;
        Step(2);
        Assert.Equal(3, ticks);

        runner.Owner.Active = false;
        // On an inactive object the routine does not even reach its first tick, so the count stays
        // at 3.
        Assert.False(runner.Run(Tick(Wait.NextFrame)).IsRunning);
        runner.Owner.Active = true;
        Step(2);
        Assert.Equal((3, false), (ticks, routine.IsRunning));
    }

    [Fact]
    public void ARoutineMayStopItselfAndTheNextMidStepAndStaleHandlesStopNothing()
    {
        // Each Run ticks once. In the first step this routine stops both before the second gets
        // its turn, so the total stays at 2.
        var first = runner.Run(Tick(Wait.NextFrame, then: runner.StopRoutines));
        var second = runner.Run(Tick(Wait.NextFrame));
        Step(3);
        Assert.Equal(2, ticks);

        var reused = new[] { runner.Run(Tick(Wait.NextFrame)), runner.Run(Tick(Wait.NextFrame)) };
        // The old handles must not reach the routines started since, even if those took over their
        // places.
        first.Stop();
        second.Stop();
        Assert.All(reused, routine => Assert.True(routine.IsRunning));
    }

    [Fact]
    public void ARoutineWaitsForAnotherOrForPhysicsSteps()
    {
        bool done = false;
        var inner = runner.Run(Tick(Wait.PhysicsStep));
        runner.After(Wait.For(inner), () => done = true);
        Step(seconds: 0.1f);
        // One tick comes from Run and six from the physics steps that fit into a single frame of
        // 0.1 seconds.
        Assert.Equal((7, false), (ticks, done));

        // Stopping a routine counts as its end for whoever waits on it; otherwise the waiter would
        // hang forever.
        inner.Stop();
        Step();
        Assert.True(done);
    }

    private IEnumerator<Wait> Tick(Wait wait, Action? then = null)
    {
        while (true)
        {
            ticks++;
            yield return wait;
            if (then is null)
                continue;
            then();
            yield return wait;
        }
    }

    private sealed class Idle : Component;
}
