using System.Runtime.InteropServices;

namespace Emberwatch.Engine.Physics.Solver;

/// <summary>
/// Knows what is inside which trigger. Only shapes that moved or changed are looked at, so a world at rest costs
/// nothing, and a visit between two shapes left alone is passed over without reading either.
/// </summary>
internal sealed class TriggerWatch
{
    private readonly List<ColliderShape> _moved = [];
    private readonly List<Visit> _visits = [];
    private readonly HashSet<(long, long)> _known = [];
    private readonly List<ColliderShape>[] _triggersOnLayer =
        [.. Enumerable.Range(0, LayerMask.LayerCount).Select(_ => new List<ColliderShape>())];

    /// <summary>By shape number, the latest step in which the shape moved or changed.</summary>
    private long[] _touchedInStep = new long[256];

    private long _step = 1;

    public void Remember(ColliderShape shape)
    {
        if (shape.IsTrigger) _triggersOnLayer[shape.Layer].Add(shape);
    }

    public void Forget(ColliderShape shape)
    {
        NoteChange(shape);
        if (shape.IsTrigger) _triggersOnLayer[shape.Layer].Remove(shape);
    }

    public void NoteMove(ColliderShape shape)
    {
        if (shape.MovedInStep == _step || !(shape.IsTrigger || shape.IsSeenByTriggers)) return;
        shape.MovedInStep = _step;
        NoteChange(shape);
        _moved.Add(shape);
    }

    /// <summary>Its visits are looked at again in the coming step: it may have been switched, turned or moved.</summary>
    public void NoteChange(ColliderShape shape)
    {
        if (shape.Number >= _touchedInStep.Length) Array.Resize(ref _touchedInStep, Math.Max(shape.Number + 1, 2 * _touchedInStep.Length));
        _touchedInStep[shape.Number] = _step;
    }

    public void Step(ContactCalls calls)
    {
        EndVisits(calls);
        foreach (var shape in CollectionsMarshal.AsSpan(_moved))
        {
            if (shape.IsPlaced) BeginVisits(shape, calls);
        }

        _moved.Clear();
        _step++;
    }

    private static bool Watches(ColliderShape trigger, ColliderShape visitor) =>
        trigger.IsTrigger && visitor.IsSeenByTriggers && trigger != visitor
        && (trigger.Owner is null || trigger.Owner != visitor.Owner);

    private static (long, long) KeyOf(ColliderShape first, ColliderShape second) =>
        first.Spell < second.Spell ? (first.Spell, second.Spell) : (second.Spell, first.Spell);

    private void BeginVisits(ColliderShape shape, ContactCalls calls)
    {
        var layers = PhysicsWorld.CollidingWith(shape.Layer);
        if (layers.Bits == 0) return;
        if (shape.IsTrigger)
        {
            foreach (var other in Simulation.Neighbours(shape, hitTriggers: true))
            {
                if (Watches(other, shape)) BeginVisit(other, shape, calls);
                else BeginVisit(shape, other, calls);
            }

            return;
        }

        // The triggers that something solid can meet are so few that asking each is quicker than asking the tree.
        var bounds = shape.Bounds;
        for (var layer = 0; layer < LayerMask.LayerCount; layer++)
        {
            var triggers = _triggersOnLayer[layer];
            if (triggers.Count == 0 || !layers.Contains(layer)) continue;
            foreach (var trigger in CollectionsMarshal.AsSpan(triggers))
            {
                var box = trigger.WorldBoundingBox;
                var isNear = box.Min.X <= bounds.Max.X && box.Min.Y <= bounds.Max.Y && box.Min.Z <= bounds.Max.Z
                    && bounds.Min.X <= box.Max.X && bounds.Min.Y <= box.Max.Y && bounds.Min.Z <= box.Max.Z;
                if (isNear) BeginVisit(trigger, shape, calls);
            }
        }
    }

    private void BeginVisit(ColliderShape trigger, ColliderShape visitor, ContactCalls calls)
    {
        if (!Watches(trigger, visitor)) return;
        var key = KeyOf(trigger, visitor);
        if (_known.Contains(key) || !trigger.InWorld.Overlaps(visitor.InWorld)) return;
        _known.Add(key);
        _visits.Add(new Visit(trigger, visitor, key, trigger.Number, visitor.Number));
        calls.Add(Steps.OnTriggerEnter, trigger.Collider, visitor.Collider);
    }

    private void EndVisits(ContactCalls calls)
    {
        // Most visits go on, and stay where they are in the list: a copy of one costs as much as looking at it.
        var visits = CollectionsMarshal.AsSpan(_visits);
        var kept = 0;
        for (var i = 0; i < visits.Length; i++)
        {
            ref readonly var visit = ref visits[i];
            if (_touchedInStep[visit.TriggerNumber] != _step && _touchedInStep[visit.VisitorNumber] != _step)
            {
                Keep(visits, i, ref kept);
                continue;
            }

            // A visit ends without a word when either side has been switched off, if only for a moment.
            var (trigger, visitor, key) = (visit.Trigger, visit.Visitor, visit.Key);
            var isUnbroken = KeyOf(trigger, visitor) == key;
            if (isUnbroken && IsStillInside(trigger, visitor))
            {
                Keep(visits, i, ref kept);
                continue;
            }

            _known.Remove(key);
            if (isUnbroken) calls.Add(Steps.OnTriggerExit, trigger.Collider, visitor.Collider);
        }

        _visits.RemoveRange(kept, _visits.Count - kept);
    }

    private static void Keep(Span<Visit> visits, int index, ref int kept)
    {
        if (kept != index) visits[kept] = visits[index];
        kept++;
    }

    private bool IsStillInside(ColliderShape trigger, ColliderShape visitor) =>
        Watches(trigger, visitor) && PhysicsWorld.CollidingWith(trigger.Layer).Contains(visitor.Layer)
        && ((trigger.MovedInStep != _step && visitor.MovedInStep != _step) || trigger.InWorld.Overlaps(visitor.InWorld));

    private readonly record struct Visit(
        ColliderShape Trigger, ColliderShape Visitor, (long, long) Key, int TriggerNumber, int VisitorNumber);
}
