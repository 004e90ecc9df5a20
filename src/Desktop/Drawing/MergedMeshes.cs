namespace Emberwatch.Desktop.Drawing;

/// <summary>One level of detail of some static meshes, end to end in one buffer that is filled when it is first needed.</summary>
/// <param name="detail">A member's mesh at this level, if it has one.</param>
internal sealed class MergedMeshes(List<(MeshRenderer Renderer, Bounds Bounds)> members, Func<MeshRenderer, Mesh?> detail)
    : IDisposable
{
    private static readonly List<MeshPart> Parts = [];

    private readonly List<int> _starts = [];
    private VertexBuffer? _buffer;

    public Draw DrawOf(int member, Material material, Look look)
    {
        _buffer ??= Merge();
        return new Draw(_buffer, _starts[member], _starts[member + 1] - _starts[member], material, look);
    }

    /// <summary>Frees the buffer, until it is needed again.</summary>
    public void Dispose()
    {
        _buffer?.Dispose();
        _buffer = null;
    }

    private VertexBuffer Merge()
    {
        _starts.Clear();
        _starts.EnsureCapacity(members.Count + 1);
        _starts.Add(0);
        foreach (var (renderer, _) in members)
        {
            var mesh = renderer.IsDestroyed ? null : detail(renderer);
            if (mesh is not null) Parts.Add(new MeshPart(mesh, renderer.Transform.Matrix));
            _starts.Add(_starts[^1] + (mesh?.Indices.Length ?? 0));
        }

        var merged = new VertexBuffer(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Parts));
        Parts.Clear();
        return merged;
    }
}
