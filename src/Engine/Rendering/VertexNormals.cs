namespace Emberwatch.Engine.Rendering;

/// <summary>
/// A mesh's normals, one for each vertex as seen from outside. Inside, one is kept for each three vertices that share
/// it, as a flat-shaded triangle's do, or one for all, so that most meshes keep a third of them or fewer.
/// </summary>
public readonly struct VertexNormals
{
    private readonly Vector3[] _kept;

    private VertexNormals(Vector3[] kept, int share) => (_kept, Share) = (kept, share);

    /// <summary>Vertices in a row that have the same normal: 1, 3, or 0 where all of them have.</summary>
    public int Share { get; }

    public Vector3 this[int vertex] => _kept[SlotOf(vertex)];

    /// <summary>Where the vertex's normal is kept: vertices with the same slot have the same normal.</summary>
    public int SlotOf(int vertex) => Share switch { 1 => vertex, 3 => vertex / 3, _ => 0 };

    public Vector3 InSlot(int slot) => _kept[slot];

    public static VertexNormals Of(Vector3[] normals)
    {
        if (normals.Length == 0) return new VertexNormals(normals, 1);
        if (Array.TrueForAll(normals, normal => normal.Equals(normals[0]))) return new VertexNormals([normals[0]], 0);
        if (normals.Length % 3 != 0) return new VertexNormals(normals, 1);
        var kept = new Vector3[normals.Length / 3];
        for (var i = 0; i < kept.Length; i++)
        {
            kept[i] = normals[3 * i];
            if (!kept[i].Equals(normals[3 * i + 1]) || !kept[i].Equals(normals[3 * i + 2])) return new VertexNormals(normals, 1);
        }

        return new VertexNormals(kept, 3);
    }
}
