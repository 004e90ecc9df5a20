/*
 * Spawns colliders, bodies and a ground mesh at given places; the other builders go through Put,
 * which wraps a collider in a template of its own.
 */
namespace Emberwatch.Tests.Support;

/// <summary>Scenery and bodies for small physical scenes.</summary>
internal static class Props
{
    public static T Put<T>(T collider, Vector3 position = default, Vector3 angles = default) where T : Collider =>
        new Template<T>(typeof(T).Name, root => root.Add(collider)).Spawn(position, Rotations.Euler(angles));

    public static BoxCollider Box(Vector3 centre, Vector3 size) => Put(new BoxCollider { Size = size }, centre);

    public static PhysicsBody Body(Collider collider, Vector3 position) =>
        Put(collider, position).SceneObject.Add(new PhysicsBody());

    /// <summary>Triangles of 2 m, from -40 to 40 both ways; level at height 0 unless a height for (x, z) is given.</summary>
    public static MeshCollider Ground(Func<float, float, float>? height = null)
    {
        const int side = 41;
        // Numbers the points row by row along X: i = 42 is column 1 of row 1, at (-38, -38).
        var points = Enumerable.Range(0, side * side).Select(i => (X: i % side * 2f - 40, Z: i / side * 2f - 40));
        // Skips the last column and the last row, whose points have no neighbour at i + 1 or i +
        // side; 40 by 40 cells remain.
        var cells = Enumerable.Range(0, side * (side - 1)).Where(i => i % side < side - 1);
        var mesh = new Mesh(
            [.. points.Select(point => new Vector3(point.X, height?.Invoke(point.X, point.Z) ?? 0, point.Z))], [], [],
            [.. cells.SelectMany(i => new[] { i, i + side, i + 1, i + 1, i + side, i + side + 1 })]);
        return Put(new MeshCollider { Mesh = mesh });
    }

    /// <summary>
    /// Height gained per metre of level distance: 45 degrees gives 1.
    /// </summary>
    public static float Rise(float degrees) => MathF.Tan(float.DegreesToRadians(degrees));
}
