namespace Emberwatch.Toolkit.DevTools;

/// <summary>Owns one current state, ticks it, and changes it in a fixed order of hooks.</summary>
public abstract class StateMachineContext : Component
{
    public bool debugStateChanges;

    /// <summary>A free note for designers.</summary>
    public string log = "";

    public event Action<State?>? OnStateChanged;

    public State? GetCurrentState { get; private set; }

    public void SetState(State? state)
    {
        if (debugStateChanges)
        {
            Log.Info($"State change request: {state?.GetType().Name} | {state?.ToString() ?? "NULL STATE"}", this);
        }

        if (state == GetCurrentState) return;

        if (GetCurrentState is { } previous)
        {
            previous.OnFinish();
            DoOnStateFinished(previous);
        }

        GetCurrentState = state;
        if (state is null)
        {
            OnStateNull();
            return;
        }

        // The start hook may already move on, so what is announced is whatever is current after it.
        state.OnStart();
        DoOnStateChanged(GetCurrentState);
        OnStateChanged?.Invoke(GetCurrentState);
    }

    protected sealed override void Update()
    {
        GetCurrentState?.OnTick();
        OnUpdate();
    }

    protected sealed override void PhysicsUpdate()
    {
        GetCurrentState?.OnFixedTick();
        OnFixedUpdate();
    }

    protected virtual void OnUpdate() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnStateNull() => Log.Error("Tried Setting State to NULL!", this);

    protected virtual void DoOnStateChanged(State? changedToState) { }

    protected virtual void DoOnStateFinished(State finishedState) { }
}
