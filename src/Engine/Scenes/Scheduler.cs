/*
 * Sorts components into one StepList per recurring step and remembers those whose start is still
 * due. Enlist feeds both; RunStarts works off the waiting ones, and a list's Run passes over a
 * component until it has started.
 */
namespace Emberwatch.Engine.Scenes;

/// <summary>Knows which components are due in which step.</summary>
internal static class Scheduler
{
    /// <summary>
    /// Must stay above the step lists: StepList builds its comparer from this, possibly while these
    /// fields are still being set.
    /// </summary>
    public static readonly Comparison<Component> ByCreation = static (a, b) => a.Order.CompareTo(b.Order);

    public static readonly StepList PhysicsUpdates = new(Steps.PhysicsUpdate, static c => c.PhysicsUpdate());
    public static readonly StepList Updates = new(Steps.Update, static c => c.Update());
    public static readonly StepList Animations = new(Steps.Animate, static c => c.Animate());
    public static readonly StepList LateUpdates = new(Steps.LateUpdate, static c => c.LateUpdate());
    public static readonly StepList DebugDrawings = new(Steps.OnDrawDebug, static c => c.OnDrawDebug());

    private static readonly StepList[] All = [PhysicsUpdates, Updates, Animations, LateUpdates, DebugDrawings];
    private static readonly List<Component> Unstarted = [];

    public static void Enlist(Component component)
    {
        if (!component.IsStarted) Unstarted.Add(component);
        foreach (var list in All) list.Enlist(component);
    }

    /// <summary>Also starts whatever these start steps themselves bring to life.</summary>
    public static void RunStarts()
    {
        // Count is read again each turn, so a component enlisted by a running start is reached
        // too; foreach would throw.
        for (var i = 0; i < Unstarted.Count; i++) Guarded.Call(Unstarted[i], static c => c.StartIfDue());
        Unstarted.Clear();
    }

    public static void Reset()
    {
        Unstarted.Clear();
        foreach (var list in All) list.Clear();
    }
}
