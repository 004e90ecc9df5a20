using Jitter2.Collision;

namespace Emberwatch.Engine.Physics.Solver;

/// <summary>
/// The order in which a walk of the solver's tree meets its shapes, which takes the right child before the left. What is
/// found in a tree of our own, where fewer shapes are, is put in this order, as what is done with it may hang on it.
/// </summary>
internal static class WalkOrder
{
    private static readonly List<ulong> Orders = [];

    /// <summary>Puts the shapes in this order. False if one lies too deep in the tree to be placed so.</summary>
    public static bool Sort(List<ColliderShape> shapes)
    {
        Orders.Clear();
        foreach (var shape in shapes)
        {
            if (!TryPlace(((IDynamicTreeProxy)shape).NodePtr, out var order)) return false;
            Orders.Add(order);
        }

        for (var i = 1; i < shapes.Count; i++)
        {
            var (shape, order, j) = (shapes[i], Orders[i], i);
            for (; j > 0 && Orders[j - 1] > order; j--) (shapes[j], Orders[j]) = (shapes[j - 1], Orders[j - 1]);
            (shapes[j], Orders[j]) = (shape, order);
        }

        return true;
    }

    /// <summary>The way from the root to the leaf, a bit for each turn from the top down: 0 to the right, 1 to the left.</summary>
    private static bool TryPlace(int leaf, out ulong order)
    {
        var tree = Simulation.World.DynamicTree;
        var nodes = tree.Nodes;
        var depth = 0;
        for (var node = leaf; node != tree.Root; node = nodes[node].Parent) depth++;
        order = 0;
        if (depth > 64) return false;
        for (var (node, bit) = (leaf, 64 - depth); node != tree.Root; node = nodes[node].Parent, bit++)
        {
            if (nodes[nodes[node].Parent].Left == node) order |= 1UL << bit;
        }

        return true;
    }
}
