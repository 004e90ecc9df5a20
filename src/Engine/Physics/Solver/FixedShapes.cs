using Jitter2.Collision;

namespace Emberwatch.Engine.Physics.Solver;

/// <summary>
/// The shapes that are no part of a free body, in a tree of their own beside the solver's, which holds all. A query
/// on layers where no free body has a shape walks this one, and passes over the crowds of creatures and loose things.
/// </summary>
internal sealed class FixedShapes
{
    private readonly DynamicTree _tree = new(static (_, _) => false);
    private readonly int[] _freeOnLayer = new int[LayerMask.LayerCount];

    /// <summary>The layers on which some free body has a shape.</summary>
    public LayerMask FreeLayers { get; private set; }

    public DynamicTree Tree => _tree;

    public void Add(ColliderShape shape)
    {
        if (shape.Owner is null) _tree.AddProxy(shape.Fixed, active: false);
        else if (_freeOnLayer[shape.Layer]++ == 0) FreeLayers = new LayerMask(FreeLayers.Bits | 1 << shape.Layer);
    }

    public void Remove(ColliderShape shape)
    {
        if (shape.Owner is null) _tree.RemoveProxy(shape.Fixed);
        else if (--_freeOnLayer[shape.Layer] == 0) FreeLayers = new LayerMask(FreeLayers.Bits & ~(1 << shape.Layer));
    }

    /// <summary>After the solver's tree has moved the shape.</summary>
    public void Move(ColliderShape shape) => _tree.Update(shape.Fixed);

    /// <summary>
    /// Regroups a few of them in every step, as the solver does with its own tree: none is awake to the tree, so its
    /// update does nothing else.
    /// </summary>
    public void Tidy() => _tree.Update(multiThread: false, Time.PhysicsStep);
}
