/*
 * Checks when a routine runs, waits and ends. The constructor places a fresh owner for each test,
 * and TickEverySecond counts once at its start and once after each second waited, so _ticks tells
 * how far it came.
 */
namespace Emberwatch.Tests.Engine.Timing;

public sealed class RoutineTests : EngineTest
{
    private readonly Blank _owner;
    private int _ticks;

    public RoutineTests() => _owner = Place(new Blank());

    [Theory]
    [InlineData(30)]
    [InlineData(50)]
    [InlineData(144)]
    public void A_routine_runs_at_once_and_then_waits_exactly_its_unpaused_time(int framesPerSecond)
    {
        FrameTime = 1f / framesPerSecond;
        _owner.StartRoutine(TickEverySecond());
        Time.Scale = 0;
        Run(3);
        Time.Scale = 1;
        // The three paused seconds must not count. At 50 frames a second, 49 frames make 0.98 s
        // and leave the count at 1; the next frame completes the second.
        Step(framesPerSecond - 1);
        Assert.Equal(1, _ticks);
        Step();
        Assert.Equal(2, _ticks);
    }

    [Theory]
    [InlineData("disable", 3)]
    [InlineData("stop", 1)]
    [InlineData("deactivate for a moment", 1)]
    [InlineData("destroy", 1)]
    public void A_routine_ends_with_its_object_but_outlasts_a_disabled_component(string action, int ticks)
    {
        var routine = _owner.StartRoutine(TickEverySecond());
        if (action == "disable") _owner.Enabled = false;
        if (action == "stop") routine.Stop();
        if (action == "destroy") _owner.Destroy();
        // Changes something in one case alone; there the object goes off and on with no frame
        // between, and the routine must not resume.
        _owner.SceneObject.SetActive(action != "deactivate for a moment");
        _owner.SceneObject.SetActive(true);

        Run(2.5f);
        // A surviving routine ticks at 0, 1 and 2 s; an ended one stays at its first tick.
        Assert.Equal((ticks, ticks > 1), (_ticks, routine.IsRunning));
    }

    [Fact]
    public void A_routine_on_an_inactive_object_never_begins()
    {
        _owner.SceneObject.SetActive(false);
        // Still returns a handle, but the routine's body is never entered.
        Assert.False(_owner.StartRoutine(TickEverySecond()).IsRunning);
        Assert.Equal(0, _ticks);
    }

    private IEnumerator<Wait> TickEverySecond()
    {
        while (true)
        {
            _ticks++;
            yield return Wait.Seconds(1);
        }
    }
}
