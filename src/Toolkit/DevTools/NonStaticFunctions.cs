namespace Emberwatch.Toolkit.DevTools;

/// <summary>The scene's host for delayed actions, and for the routines of objects that are not components.</summary>
public sealed class NonStaticFunctions : Component
{
    public static NonStaticFunctions? Instance { get => field.OrNone(); private set; }

    /// <summary>Scaled time; never within this call, even for a time of 0.</summary>
    public void DoAfterTime(Action? doAction, float time) => DoAfterTimeWithRoutine(doAction, time);

    public Routine DoAfterTimeWithRoutine(Action? doAction, float time) => StartRoutine(Delayed(doAction, time));

    public void DoStopRoutine(Routine? targetRoutine) => targetRoutine?.Stop();

    protected override void OnCreate() => Instance = this;

    private static IEnumerator<Wait> Delayed(Action? action, float time)
    {
        yield return Wait.Seconds(time);
        action?.Invoke();
    }
}
