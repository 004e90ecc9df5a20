using System.Runtime.CompilerServices;

namespace Emberwatch.Content.Modelling;

/// <summary>
/// Gathers flat-shaded faces into a mesh. The solids and sheets that models are made of are in <see cref="Solids"/>
/// and <see cref="Sheets"/>. The same seed and calls give the same mesh.
/// </summary>
/// <param name="corners">Room for so many corners from the start, for a mesh whose size is known.</param>
public sealed class MeshBuilder(int seed = 1, int corners = 0)
{
    private readonly List<Vector3> _positions = new(corners);
    private readonly List<Vector3> _normals = new(corners);
    private readonly List<Color> _colors = new(corners);
    private readonly Random _random = new(seed);
    private Matrix4x4 _frame = Matrix4x4.Identity;
    private bool _isMirrored;

    /// <summary>Share by which each face is made lighter or darker by chance.</summary>
    public float Variation { get; set; } = 0.05f;

    /// <summary>Round everything so far.</summary>
    public Bounds Bounds => Bounds.Around([.. _positions]);

    public float Range(float min, float max) => float.Lerp(min, max, _random.NextSingle());

    /// <summary>A chance offset of up to <paramref name="reach"/> along each axis.</summary>
    public Vector3 Jitter(float reach) => new(Range(-reach, reach), Range(-reach, reach), Range(-reach, reach));

    public MeshBuilder At(Vector3 position, Action<MeshBuilder> build) => At(position, default, build);

    public MeshBuilder At(Vector3 position, Vector3 eulerAngles, Action<MeshBuilder> build) =>
        At(position, eulerAngles, Vector3.One, build);

    /// <summary>Scales, turns and then moves whatever <paramref name="build"/> adds. Calls nest.</summary>
    public MeshBuilder At(Vector3 position, Vector3 eulerAngles, Vector3 scale, Action<MeshBuilder> build)
    {
        var outer = (_frame, _isMirrored);
        var local = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Rotations.Euler(eulerAngles));
        _frame = local with { Translation = position } * _frame;
        _isMirrored ^= scale.X * scale.Y * scale.Z < 0;
        build(this);
        (_frame, _isMirrored) = outer;
        return this;
    }

    /// <summary>Builds once as given and once with left and right swapped.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> build) => At(default, build).At(default, default, new(-1, 1, 1), build);

    /// <summary>Builds <paramref name="count"/> times, turned evenly round the vertical.</summary>
    public MeshBuilder Around(int count, Action<MeshBuilder, int> build) =>
        Repeat(count, (_, i) => At(default, new(0, 360f * i / count, 0), turned => build(turned, i)));

    public MeshBuilder Repeat(int count, Action<MeshBuilder, int> build)
    {
        for (var i = 0; i < count; i++) build(this, i);
        return this;
    }

    /// <summary>A convex face of one tint, seen from the side where its corners run clockwise.</summary>
    public MeshBuilder Face(Color color, params ReadOnlySpan<Vector3> corners)
    {
        var tint = Varied(color);
        for (var i = 2; i < corners.Length; i++) Triangle((corners[0], tint), (corners[i - 1], tint), (corners[i], tint));
        return this;
    }

    /// <summary>A triangle that blends the exact colours of its corners. One without an area is left out.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public MeshBuilder Triangle((Vector3 At, Color Color) a, (Vector3 At, Color Color) b, (Vector3 At, Color Color) c)
    {
        if (_isMirrored) (b, c) = (c, b);
        var (first, second, third) = (Placed(a.At), Placed(b.At), Placed(c.At));
        var cross = Vector3.Cross(second - first, third - first);
        if (cross.LengthSquared() < 1e-16f) return this;

        var normal = Vector3.Normalize(cross);
        _positions.AddRange(first, second, third);
        _normals.AddRange(normal, normal, normal);
        _colors.AddRange(a.Color, b.Color, c.Color);
        return this;
    }

    /// <summary>Copies a finished, untextured mesh in.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        for (var i = 0; i < mesh.Indices.Length; i += 3) Triangle(Corner(i), Corner(i + 1), Corner(i + 2));
        return this;

        (Vector3, Color) Corner(int i) => (mesh.Positions[mesh.Indices[i]], mesh.Colors[mesh.Indices[i]].ToColor());
    }

    public Color Varied(Color color) => color.Shaded(1 + Range(-Variation, Variation));

    /// <summary>Gives every corner so far a new colour from its position, its face's normal and its colour.</summary>
    public MeshBuilder Repaint(Func<Vector3, Vector3, Color, Color> paint)
    {
        for (var i = 0; i < _colors.Count; i++) _colors[i] = paint(_positions[i], _normals[i], _colors[i]);
        return this;
    }

    /// <summary>Shades what lies below <paramref name="height"/>, down to <paramref name="brightness"/> at height 0.</summary>
    public MeshBuilder DarkenTowardGround(float height, float brightness = 0.65f) =>
        Repaint((at, _, color) => color.Shaded(float.Lerp(brightness, 1, Scalars.InverseLerp(0, height, at.Y))));

    public Mesh Build() => Build(Vector3.Zero);

    /// <summary>The mesh, moved so that the middle of its bounds is its origin.</summary>
    public Mesh BuildCentred() => Build(Bounds.Centre);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Mesh Build(Vector3 origin)
    {
        var count = _positions.Count;
        var (positions, colors, indices) = (new Vector3[count], new Color32[count], new int[count]);
        for (var i = 0; i < count; i++) (positions[i], colors[i], indices[i]) = (_positions[i] - origin, _colors[i], i);
        return new Mesh(positions, [.. _normals], colors, indices);
    }

    private Vector3 Placed(Vector3 local) => Vector3.Transform(local, _frame);
}
