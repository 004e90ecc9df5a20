/*
 * Queues collider pairs during a step, then tells the components on both sides of each. Sort
 * orders the queue by the colliders' spells, so it has to run before Deliver, which empties it.
 */
namespace Emberwatch.Engine.Physics.Solver;

/// <summary>The trigger and collision calls of one step, held back until the solver is done.</summary>
internal sealed class ContactCalls
{
    private readonly List<(Steps Call, Collider First, Collider Second)> _due = [];

    public void Add(Steps call, Collider first, Collider second) => _due.Add((call, first, second));

    /// <summary>The solver finds collisions in an order that differs from one process to the next.</summary>
    public void Sort() => _due.Sort(static (a, b) => (a.First.Spell, a.Second.Spell).CompareTo((b.First.Spell, b.Second.Spell)));

    public void Deliver()
    {
        foreach (var (call, first, second) in _due)
        {
            // Checked at each pair's turn, since an earlier call may have disabled or doomed a
            // collider; such a pair gets no call, not even an exit.
            if (!first.IsLive || !second.IsLive || first.IsDoomed || second.IsDoomed) continue;
            Tell(call, first, second);
            Tell(call, second, first);
        }

        _due.Clear();
    }

    private static void Tell(Steps call, Collider own, Collider other)
    {
        Tell(call, own.SceneObject, other);
        // Without the comparison, a collider on its body's own object would have its components
        // told twice.
        if (own.AttachedBody is { } body && body.SceneObject != own.SceneObject) Tell(call, body.SceneObject, other);
    }

    private static void Tell(Steps call, SceneObject listener, Collider other)
    {
        // The count is read afresh each round, since a call may change the list.
        for (var i = 0; i < listener.Components.Count; i++)
        {
            var component = listener.Components[i];
            if (!component.IsLive || (component.Overridden & call) == 0) continue;
            if (call == Steps.OnTriggerEnter) Guarded.Call(component, other, static (c, other) => c.OnTriggerEnter(other));
            else if (call == Steps.OnTriggerExit) Guarded.Call(component, other, static (c, other) => c.OnTriggerExit(other));
            else Guarded.Call(component, other, static (c, other) => c.OnCollisionEnter(other));
        }
    }
}
