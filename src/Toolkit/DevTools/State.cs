namespace Emberwatch.Toolkit.DevTools;

/// <summary>One state of a <see cref="StateMachineContext"/>.</summary>
public abstract class State
{
    public virtual void OnTick() { }

    public virtual void OnFixedTick() { }

    public virtual void OnStart() { }

    public virtual void OnFinish() { }
}

/// <summary>A state that knows its owner.</summary>
public abstract class State<TContext>(TContext context) : State
{
    protected TContext Context { get; } = context;
}
