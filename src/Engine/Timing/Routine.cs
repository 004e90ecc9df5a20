namespace Emberwatch.Engine.Timing;

/// <summary>A piece of work spread over frames. It ends when its owner's object is deactivated or destroyed.</summary>
public sealed class Routine
{
    // Frame times are floats, so the frames that fill a wait exactly can add up to a hair less.
    private const double Rounding = 1e-5;

    private readonly Component _owner;
    private readonly IEnumerator<Wait> _steps;
    private Wait _wait;
    private long _waitFrame;
    private double _dueTime;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        (_owner, _steps) = (owner, steps);
        IsRunning = owner.SceneObject.IsActiveInScene && !owner.IsDestroyed;
        if (IsRunning) (owner.Routines ??= []).Add(this);
    }

    public bool IsRunning { get; private set; }

    public void Stop()
    {
        IsRunning = false;
        _owner.Routines?.Remove(this);
    }

    internal bool IsDue(bool endOfFrame)
    {
        if (_wait.IsEndOfFrame || endOfFrame) return _wait.IsEndOfFrame && endOfFrame;
        return Time.Frame > _waitFrame && Time.Now >= _dueTime - Rounding && (_wait.Condition?.Invoke() ?? true);
    }

    internal void Resume()
    {
        var goesOn = false;
        try
        {
            goesOn = _steps.MoveNext();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, _owner);
        }

        if (goesOn) (_wait, _waitFrame, _dueTime) = (_steps.Current, Time.Frame, Time.Now + _steps.Current.Duration);
        else Stop();
    }
}
