using Jitter2.Collision;

namespace Emberwatch.Engine.Physics.Solver;

/// <summary>
/// Makes the contacts of the pairs that the solver's own search would handle slowly: a body and a mesh, and a ball and
/// a round shape. The solver searches for the contacts of the rest.
/// </summary>
internal sealed class ShapePairs : IBroadPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (first, second) = ((ColliderShape)proxyA, (ColliderShape)proxyB);
        if (first.Mesh is not null) MeshContacts.Collide(first, second);
        else if (second.Mesh is not null) MeshContacts.Collide(second, first);
        else return !BallContacts.TryCollide(first, second);
        return false;
    }
}
