/*
 * Calls one step on the components that override it. Enlist only queues, and Run merges the queue
 * before its pass, so whatever joins during a pass waits for the next one. The step's bit in
 * Listed covers both lists and prevents a double entry.
 */
namespace Emberwatch.Engine.Scenes;

/// <summary>The live components of one step, in order of creation. They may come and go during a pass.</summary>
internal sealed class StepList(Steps step, Action<Component> call)
{
    private static readonly Comparer<Component> ByCreation = Comparer<Component>.Create(Scheduler.ByCreation);
    private readonly List<Component> _members = [];
    private readonly List<Component> _joining = [];

    public void Enlist(Component component)
    {
        if ((component.Overridden & step) == 0 || (component.Listed & step) != 0) return;
        component.Listed |= step;
        _joining.Add(component);
    }

    public void Run()
    {
        // A failed search returns the complement of the insertion index: order 7 among 2, 5, 9
        // gives ~2, so it goes in at 2.
        foreach (var component in _joining) _members.Insert(~_members.BinarySearch(component, ByCreation), component);
        _joining.Clear();

        var kept = 0;
        for (var i = 0; i < _members.Count; i++)
        {
            var component = _members[i];
            if (!component.IsLive)
            {
                // Lets the component enlist again later.
                component.Listed &= ~step;
                continue;
            }

            if (kept != i) _members[kept] = component;
            kept++;
            if (component.IsStarted) Guarded.Call(component, call);
        }

        _members.RemoveRange(kept, _members.Count - kept);
    }

    public void Clear()
    {
        _members.Clear();
        _joining.Clear();
    }
}
