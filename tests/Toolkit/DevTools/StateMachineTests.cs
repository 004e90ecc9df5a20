/*
 * Verifies the order in which a state machine finishes, starts, announces and ticks its states.
 * Machine is the owner and Named a state, and both write to the owner's Calls journal, so one
 * string shows how their callbacks interleave. The constructor also journals the public state
 * event, and each test then sets states, steps the engine where ticks matter, and compares the
 * whole sequence.
 */
using Emberwatch.Toolkit.DevTools;

namespace Emberwatch.Tests.Toolkit.DevTools;

public sealed class StateMachineTests : EngineTest
{
    private readonly Machine _machine;

    public StateMachineTests()
    {
        _machine = Place(new Machine());
        _machine.OnStateChanged += state => _machine.Calls.Add($"event({state})");
    }

    [Fact]
    public void A_change_finishes_the_old_state_before_it_starts_and_announces_the_new()
    {
        var first = new Named("a", _machine);
        _machine.SetState(first);
        // Setting the current state again must do nothing: the expected calls hold one start and
        // one announcement.
        _machine.SetState(first);
        Step();
        // The fixed phase comes before the update phase, and in both the state runs ahead of its
        // owner.
        _machine.Calls.Expect("a.start changed(a) event(a) a.fixed fixed a.tick update");

        _machine.SetState(new Named("b", _machine));
        _machine.Calls.Expect("a.finish finished(a) b.start changed(b) event(b)");
    }

    /// <summary>
    /// Starting a calls SetState for b, which finishes a and announces b. Control then returns to
    /// the outer SetState, which announces the current state, by now b, a second time.
    /// </summary>
    [Fact]
    public void A_state_that_moves_on_as_it_starts_is_never_announced()
    {
        _machine.SetState(new Named("a", _machine, next: new Named("b", _machine)));
        _machine.Calls.Expect("a.start a.finish finished(a) b.start changed(b) event(b) changed(b) event(b)");
    }

    [Fact]
    public void Setting_no_state_is_an_error_that_leaves_only_the_owner_ticking()
    {
        _machine.SetState(new Named("a", _machine));
        // Drops the calls made while entering a, so that only the effects of the null requests and
        // the step remain.
        _machine.Calls.Clear();
        _machine.debugStateChanges = true;
        _machine.SetState(null);
        _machine.SetState(null);
        Step();

        // Leaving a state for null finishes it, but brings no changed or event entry.
        _machine.Calls.Expect("a.finish finished(a) fixed update");
        Assert.Equal(["Tried Setting State to NULL!"], LoggedAs(LogLevel.Error));
        Assert.Equal(2, LoggedAs(LogLevel.Info).Count(line => line.EndsWith("NULL STATE")));
    }

    private sealed class Machine : StateMachineContext
    {
        public Journal Calls { get; } = [];

        protected override void OnUpdate() => Calls.Add("update");

        protected override void OnFixedUpdate() => Calls.Add("fixed");

        protected override void DoOnStateChanged(State? changedToState) => Calls.Add($"changed({changedToState})");

        protected override void DoOnStateFinished(State finishedState) => Calls.Add($"finished({finishedState})");
    }

    private sealed class Named(string name, Machine machine, State? next = null) : State<Machine>(machine)
    {
        public override void OnStart()
        {
            // Writes the machine's current state, not its own name, which proves the machine has
            // switched before OnStart runs.
            Context.Calls.Add($"{Context.GetCurrentState}.start");
            if (next is not null) Context.SetState(next);
        }

        public override void OnTick() => Context.Calls.Add($"{name}.tick");

        public override void OnFixedTick() => Context.Calls.Add($"{name}.fixed");

        public override void OnFinish() => Context.Calls.Add($"{name}.finish");

        public override string ToString() => name;
    }
}
