using Jitter2.Collision;

namespace Emberwatch.Engine.Physics.Solver;

/// <summary>
/// The shapes that are no part of a free body, in a tree for each layer beside the solver's, which holds all. A query
/// on layers where no free body has a shape walks these, and passes over the crowds of creatures and loose things, and
/// over all that lies on the layers it does not ask about.
/// </summary>
internal sealed class FixedShapes
{
    private readonly DynamicTree?[] _trees = new DynamicTree?[LayerMask.LayerCount];
    private readonly int[] _freeOnLayer = new int[LayerMask.LayerCount];
    private int _nextTidied;

    /// <summary>The layers on which some free body has a shape.</summary>
    public LayerMask FreeLayers { get; private set; }

    /// <summary>None while nothing fixed has been on the layer.</summary>
    public DynamicTree? TreeOf(int layer) => _trees[layer];

    public void Add(ColliderShape shape)
    {
        if (shape.Owner is null) (_trees[shape.Layer] ??= new DynamicTree(static (_, _) => false)).AddProxy(shape.Fixed, active: false);
        else if (_freeOnLayer[shape.Layer]++ == 0) FreeLayers = new LayerMask(FreeLayers.Bits | 1 << shape.Layer);
    }

    public void Remove(ColliderShape shape)
    {
        if (shape.Owner is null) _trees[shape.Layer]!.RemoveProxy(shape.Fixed);
        else if (--_freeOnLayer[shape.Layer] == 0) FreeLayers = new LayerMask(FreeLayers.Bits & ~(1 << shape.Layer));
    }

    /// <summary>After the solver's tree has moved the shape.</summary>
    public void Move(ColliderShape shape) => _trees[shape.Layer]!.Update(shape.Fixed);

    /// <summary>
    /// Regroups a few shapes of one tree in every step, the trees in turn, as the solver does with its own tree: none is
    /// awake to the trees, so their update does nothing else, but each costs as much as a whole small tree's walk.
    /// </summary>
    public void Tidy()
    {
        for (var tried = 0; tried < _trees.Length; tried++)
        {
            _nextTidied = (_nextTidied + 1) % _trees.Length;
            if (_trees[_nextTidied] is not { } tree) continue;
            tree.Update(multiThread: false, Time.PhysicsStep);
            return;
        }
    }
}
