using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Emberwatch.Desktop.Drawing;

/// <summary>Triangles on the graphics card, three vertices each: flat shading leaves few corners to share.</summary>
internal sealed unsafe class VertexBuffer : IDisposable
{
    private const int GlByte = 0x1400;
    private const int GlUnsignedByte = 0x1401;
    private const int GlFloat = 0x1406;

    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _buffer;

    /// <summary>Lays the meshes end to end, each moved by its matrix.</summary>
    public VertexBuffer(params ReadOnlySpan<(Mesh Mesh, Matrix4x4 Matrix)> parts)
    {
        foreach (var part in parts) Count += part.Mesh.Indices.Length;
        var vertices = (Vertex*)NativeMemory.Alloc((nuint)Count, (nuint)sizeof(Vertex));
        var next = vertices;
        foreach (var (mesh, matrix) in parts)
        {
            Write(mesh, matrix, new Span<Vertex>(next, mesh.Indices.Length));
            next += mesh.Indices.Length;
        }

        Bind();
        _buffer = Rlgl.LoadVertexBuffer(vertices, Count * sizeof(Vertex), false);
        NativeMemory.Free(vertices);
        Describe(0, 3, GlFloat, offset: 0);
        Describe(1, 4, GlByte, offset: 12);
        Describe(2, 4, GlUnsignedByte, offset: 16);
        Describe(3, 2, GlFloat, offset: 20);
        Rlgl.DisableVertexArray();
    }

    public VertexBuffer(Mesh mesh) : this((mesh, Matrix4x4.Identity))
    {
    }

    public int Count { get; }

    /// <summary>Turns normals as the matrix turns surfaces, also where it stretches them. Lengths are not kept.</summary>
    public static Matrix4x4 NormalMatrix(in Matrix4x4 matrix) =>
        Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;

    public void Bind() => Rlgl.EnableVertexArray(_array);

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_buffer);
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    private static void Write(Mesh mesh, in Matrix4x4 matrix, Span<Vertex> vertices)
    {
        var normalMatrix = NormalMatrix(matrix);

        // Our fronts run clockwise and OpenGL's the other way, so the order is reversed, unless a mirror already did that.
        var isMirrored = matrix.GetDeterminant() < 0;
        for (var i = 0; i < vertices.Length; i++)
        {
            var index = mesh.Indices[isMirrored ? i : i + 2 - i % 3 * 2];
            var normal = Vector128.ConvertToInt32(
                (Vector3.TransformNormal(mesh.Normals[index], normalMatrix).Normalized() * sbyte.MaxValue).AsVector128());
            vertices[i] = new Vertex(
                Vector3.Transform(mesh.Positions[index], matrix),
                (normal[0] & 255) | (normal[1] & 255) << 8 | (normal[2] & 255) << 16,
                mesh.Colors[index],
                mesh.Uvs?[index] ?? default);
        }
    }

    private static void Describe(uint location, int components, int type, int offset)
    {
        Rlgl.SetVertexAttribute(location, components, type, type != GlFloat, sizeof(Vertex), offset);
        Rlgl.EnableVertexAttribute(location);
    }

    private readonly record struct Vertex(Vector3 Position, int PackedNormal, Color32 Color, Vector2 Uv);
}
