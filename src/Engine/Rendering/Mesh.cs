namespace Emberwatch.Engine.Rendering;

/// <summary>
/// Triangles that never change once made, so any number of objects can share them. The front of a triangle
/// (a, b, c) is the side that <c>Cross(b - a, c - a)</c> points to: seen from there, its corners run clockwise.
/// </summary>
public sealed class Mesh
{
    private readonly Lazy<Mesh>? _deferred;
    private Arrays? _arrays;

    public Mesh(Vector3[] positions, Vector3[] normals, Color32[] colors, int[] indices, Vector2[]? uvs = null) =>
        (_arrays, Bounds) = (new Arrays(positions, VertexNormals.Of(normals), colors, indices, uvs), Bounds.Around(positions));

    /// <summary>A mesh within known bounds that is <see cref="Deferred"/>, so that the start need not wait for it.</summary>
    public Mesh(Bounds bounds, Func<Mesh> make) => (Bounds, _deferred) = (bounds, Deferred.Declare(make));

    public Vector3[] Positions => Made.Positions;

    public VertexNormals Normals => Made.Normals;

    public Color32[] Colors => Made.Colors;

    /// <summary>Three per triangle.</summary>
    public int[] Indices => Made.Indices;

    /// <summary>(0, 0) is the texture's top left corner. None for an untextured mesh.</summary>
    public Vector2[]? Uvs => Made.Uvs;

    public Bounds Bounds { get; }

    public int TriangleCount => Indices.Length / 3;

    private Arrays Made => _arrays ??= _deferred!.Value.Made;

    private sealed record Arrays(Vector3[] Positions, VertexNormals Normals, Color32[] Colors, int[] Indices, Vector2[]? Uvs);
}
