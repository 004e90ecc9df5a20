using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Emberwatch.Desktop.Drawing;

/// <summary>A mesh as it goes into a buffer: moved by the matrix, with its colours multiplied by the tint, if any.</summary>
internal readonly record struct MeshPart(Mesh Mesh, Matrix4x4 Matrix, Vector3? Tint = null);

/// <summary>Triangles on the graphics card, three vertices each: flat shading leaves few corners to share.</summary>
internal sealed unsafe class VertexBuffer : IDisposable
{
    private const int GlByte = 0x1400;
    private const int GlUnsignedByte = 0x1401;
    private const int GlFloat = 0x1406;

    // The copy that a refill writes and sends, some meshes at a time. The driver takes its own at once, so one does for
    // every buffer.
    private const int StagingVertices = 16384;
    private static int _stagingCapacity;
    private static Vertex* _staging;

    private readonly uint _array = Rlgl.LoadVertexArray();
    private uint _buffer;

    // Of a buffer that is filled anew: the vertices it has room for.
    private int _capacity;

    /// <summary>Lays the meshes end to end.</summary>
    public VertexBuffer(params ReadOnlySpan<MeshPart> parts)
    {
        var hasUvs = false;
        foreach (var (mesh, _, _) in parts) (Count, hasUvs) = (Count + mesh.Indices.Length, hasUvs || mesh.Uvs is not null);

        // Few meshes have texture coordinates, so those follow the vertices as a block of their own.
        var uvStart = Count * sizeof(Vertex);
        var size = uvStart + (hasUvs ? Count * sizeof(Vector2) : 0);
        var data = (byte*)NativeMemory.Alloc((nuint)size);
        WriteAll(parts, new Span<Vertex>(data, Count), new Span<Vector2>(data + uvStart, hasUvs ? Count : 0));
        Bind();
        _buffer = Rlgl.LoadVertexBuffer(data, size, false);
        NativeMemory.Free(data);
        DescribeVertices();
        if (hasUvs) Describe(3, 2, GlFloat, sizeof(Vector2), uvStart);
        Rlgl.DisableVertexArray();
    }

    /// <summary>An empty buffer, to be filled anew in every frame with meshes that have no texture coordinates.</summary>
    public VertexBuffer()
    {
    }

    public VertexBuffer(Mesh mesh) : this(new MeshPart(mesh, Matrix4x4.Identity))
    {
    }

    public int Count { get; private set; }

    /// <summary>Turns normals as the matrix turns surfaces, also where it stretches them. Lengths are not kept.</summary>
    public static Matrix4x4 NormalMatrix(in Matrix4x4 matrix) =>
        Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;

    public void Bind() => Rlgl.EnableVertexArray(_array);

    /// <summary>Puts these meshes in place of what a buffer made empty held.</summary>
    public void Refill(ReadOnlySpan<MeshPart> parts)
    {
        Count = 0;
        foreach (var part in parts) Count += part.Mesh.Indices.Length;
        Bind();
        if (Count > _capacity)
        {
            // Room for half as much again, so that a crowd that grows a little does not reallocate every frame.
            _capacity = Count * 3 / 2;
            if (_buffer != 0) Rlgl.UnloadVertexBuffer(_buffer);
            _buffer = Rlgl.LoadVertexBuffer(null, _capacity * sizeof(Vertex), true);
            DescribeVertices();
        }

        // Some meshes at a time, so that our copy stays small however large the crowd.
        var (sent, first, piece) = (0, 0, 0);
        for (var i = 0; i < parts.Length; i++)
        {
            var length = parts[i].Mesh.Indices.Length;
            if (piece > 0 && piece + length > StagingVertices)
            {
                Send(parts[first..i], sent, piece);
                (sent, first, piece) = (sent + piece, i, 0);
            }

            piece += length;
        }

        if (piece > 0) Send(parts[first..], sent, piece);
        Rlgl.DisableVertexArray();
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        if (_buffer != 0) Rlgl.UnloadVertexBuffer(_buffer);
    }

    /// <summary>Writes the meshes, which are that many vertices, and sends them to the buffer from that vertex on.</summary>
    private void Send(ReadOnlySpan<MeshPart> parts, int from, int count)
    {
        if (count > _stagingCapacity)
        {
            _stagingCapacity = Math.Max(count, StagingVertices);
            NativeMemory.Free(_staging);
            _staging = (Vertex*)NativeMemory.Alloc((nuint)(_stagingCapacity * sizeof(Vertex)));
        }

        WriteAll(parts, new Span<Vertex>(_staging, count), []);
        Rlgl.UpdateVertexBuffer(_buffer, _staging, count * sizeof(Vertex), from * sizeof(Vertex));
    }

    private static void WriteAll(ReadOnlySpan<MeshPart> parts, Span<Vertex> vertices, Span<Vector2> uvs)
    {
        var written = 0;
        foreach (ref readonly var part in parts)
        {
            Write(part, vertices[written..], uvs.IsEmpty ? [] : uvs[written..]);
            written += part.Mesh.Indices.Length;
        }
    }

    private static void DescribeVertices()
    {
        Describe(0, 3, GlFloat, sizeof(Vertex), offset: 0);
        Describe(1, 4, GlByte, sizeof(Vertex), offset: 12);
        Describe(2, 4, GlUnsignedByte, sizeof(Vertex), offset: 16);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Write(in MeshPart part, Span<Vertex> vertices, Span<Vector2> uvs)
    {
        var (mesh, matrix, tint) = part;
        var (positions, normals, colors, indices) = (mesh.Positions, mesh.Normals, mesh.Colors, mesh.Indices);
        var normalMatrix = NormalMatrix(matrix);

        // Our fronts run clockwise and OpenGL's the other way, so the order is reversed, unless a mirror already did that.
        // Vertices that share a kept normal share its turned copy.
        var isMirrored = matrix.GetDeterminant() < 0;
        var (slot, packed) = (-1, 0);
        for (var i = 0; i < indices.Length; i++)
        {
            var index = indices[isMirrored ? i : i + 2 - i % 3 * 2];
            if (normals.SlotOf(index) != slot)
            {
                slot = normals.SlotOf(index);
                var normal = Vector128.ConvertToInt32(
                    (Vector3.TransformNormal(normals.InSlot(slot), normalMatrix).Normalized() * sbyte.MaxValue).AsVector128());
                packed = (normal[0] & 255) | (normal[1] & 255) << 8 | (normal[2] & 255) << 16;
            }

            vertices[i] = new Vertex(
                Vector3.Transform(positions[index], matrix),
                packed,
                tint is { } by ? colors[index].ToColor() * new Color(by.X, by.Y, by.Z) : colors[index]);
            if (!uvs.IsEmpty) uvs[i] = mesh.Uvs?[index] ?? default;
        }
    }

    private static void Describe(uint location, int components, int type, int stride, int offset)
    {
        Rlgl.SetVertexAttribute(location, components, type, type != GlFloat, stride, offset);
        Rlgl.EnableVertexAttribute(location);
    }

    private readonly record struct Vertex(Vector3 Position, int PackedNormal, Color32 Color);
}
