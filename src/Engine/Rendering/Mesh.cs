namespace Emberwatch.Engine.Rendering;

/// <summary>
/// Triangles that never change once made, so any number of objects can share them. The front of a triangle
/// (a, b, c) is the side that <c>Cross(b - a, c - a)</c> points to: seen from there, its corners run clockwise.
/// </summary>
public sealed class Mesh(Vector3[] positions, Vector3[] normals, Color32[] colors, int[] indices, Vector2[]? uvs = null)
{
    public Vector3[] Positions => positions;
    public Vector3[] Normals => normals;
    public Color32[] Colors => colors;

    /// <summary>Three per triangle.</summary>
    public int[] Indices => indices;

    /// <summary>(0, 0) is the texture's top left corner. None for an untextured mesh.</summary>
    public Vector2[]? Uvs => uvs;

    public Bounds Bounds { get; } = Bounds.Around(positions);

    public int TriangleCount => indices.Length / 3;
}
