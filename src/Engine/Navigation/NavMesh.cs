using Emberwatch.Engine.Navigation.Graph;

namespace Emberwatch.Engine.Navigation;

/// <summary>Questions to the mesh of the scene's <see cref="NavSurface"/>. Without one, nothing is found.</summary>
public static class NavMesh
{
    public static IReadOnlyList<NavAgentType> AgentTypes => NavSurface.Current is { } surface ? [surface.AgentType] : [];

    internal static NavGraph? Graph => NavSurface.Current?.UpToDateGraph();

    /// <summary>When there is no point within the distance, <paramref name="nearest"/> is the origin itself.</summary>
    public static bool TryFindNearest(Vector3 origin, float maxDistance, out Vector3 nearest)
    {
        var spot = Graph?.Nearest(origin, maxDistance);
        nearest = spot?.Position ?? origin;
        return spot is not null;
    }

    /// <summary>
    /// The ends need only be beside or above the mesh, so someone who leans on a trunk or jumps can be reached.
    /// </summary>
    public static NavPathStatus FindPath(Vector3 from, Vector3 to, NavPath path)
    {
        path.Clear();
        Graph?.FindPath(from, to, path);
        return path.Status;
    }
}
