namespace Emberwatch.Content.Modelling;

/// <summary>Makes the interface's picture of a thing from its mesh, so that the two always agree.</summary>
public static class Icons
{
    public const int Size = 96;

    private const int Samples = 3;
    private const int Canvas = Size * Samples;
    private const int OutlineWidth = 2;
    private const int Margin = OutlineWidth + 2;

    private static readonly Vector3 TowardLight = Vector3.Normalize(new(-0.45f, 0.7f, -0.55f));
    private static readonly Color Outline = Palette.Charcoal.Shaded(0.6f);

    /// <summary>
    /// An outlined picture that the mesh fills, painted on first use. <paramref name="pose"/> is in degrees: the mesh is
    /// turned by Y, tipped toward the viewer by X, and then leaned to the right by Z.
    /// </summary>
    public static Sprite Of(string name, Func<Mesh> mesh, Vector3 pose)
    {
        var turn = Rotations.Euler(0, 0, -pose.Z) * Rotations.Euler(-pose.X, 0, 0) * Rotations.Yaw(pose.Y);
        return new Sprite(new Texture(name, Size, Size, () => Outlined(Painted(mesh(), turn))));
    }

    /// <summary>
    /// Each pixel is the mean of its samples; empty samples are zero, so the means come out premultiplied by their
    /// alpha. The samples are made one row of pixels at a time, so that no picture of them all is ever held.
    /// </summary>
    private static Vector4[] Painted(Mesh mesh, Quaternion turn)
    {
        var facets = Facing(mesh, turn);
        var pixels = new Vector4[Size * Size];
        Span<Vector4> samples = stackalloc Vector4[Samples * Canvas];
        Span<float> depths = stackalloc float[Samples * Canvas];
        for (var row = 0; row < Size; row++)
        {
            samples.Clear();
            depths.Fill(float.MaxValue);
            foreach (var facet in facets) Fill(facet, row * Samples, samples, depths);
            for (var i = 0; i < samples.Length; i++) pixels[row * Size + i % Canvas / Samples] += samples[i] / (Samples * Samples);
        }

        return pixels;
    }

    /// <summary>The triangles that face the viewer, on the canvas of samples, in the mesh's order.</summary>
    private static List<Facet> Facing(Mesh mesh, Quaternion turn)
    {
        var points = Array.ConvertAll(mesh.Positions, position => turn.Rotate(position));
        var bounds = Bounds.Around(points);
        var scale = (Size - 2 * Margin) * Samples / MathF.Max(bounds.Size.X, bounds.Size.Y);
        points = Array.ConvertAll(
            points, point => (point - bounds.Centre) * new Vector3(scale, -scale, 1) + new Vector3(Canvas / 2f));

        var (normals, colors) = (mesh.Normals, mesh.Colors);
        var facets = new List<Facet>(mesh.Indices.Length / 3);
        foreach (var corners in mesh.Indices.Chunk(3))
        {
            var normal = turn.Rotate(normals[corners[0]]);
            if (normal.Z >= 0) continue;
            var light = 0.85f + 0.4f * Vector3.Dot(normal, TowardLight);
            var color = corners.Aggregate(Vector4.Zero, (sum, i) => sum + colors[i].ToColor().Shaded(light).ToVector()) / 3;
            var (a, b, c) = (points[corners[0]], points[corners[1]], points[corners[2]]);
            facets.Add(new Facet(a, b, c, color, Bounds.Around([a, b, c])));
        }

        return facets;
    }

    /// <summary>Fills the rows of samples from <paramref name="first"/> on that the spans hold.</summary>
    private static void Fill(in Facet facet, int first, Span<Vector4> samples, Span<float> depths)
    {
        var (a, b, c, box) = (facet.A, facet.B, facet.C, facet.Box);
        var area = Edge(a, b, c.X, c.Y);
        for (var y = Math.Max((int)box.Min.Y, first); y <= box.Max.Y && y < first + Samples; y++)
        {
            for (var x = (int)box.Min.X; x <= box.Max.X; x++)
            {
                var (u, v, w) = (Edge(b, c, x, y) / area, Edge(c, a, x, y) / area, Edge(a, b, x, y) / area);
                var (depth, at) = (u * a.Z + v * b.Z + w * c.Z, (y - first) * Canvas + x);
                if (u >= 0 && v >= 0 && w >= 0 && depth < depths[at]) (samples[at], depths[at]) = (facet.Color, depth);
            }
        }
    }

    private static float Edge(Vector3 from, Vector3 to, float x, float y) =>
        (to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X);

    private static Color32[] Outlined(Vector4[] pixels)
    {
        var outlined = new Color32[pixels.Length];
        for (var i = 0; i < pixels.Length; i++)
        {
            var blend = pixels[i] + Outline.ToVector() * Spread(pixels, i % Size, i / Size) * (1 - pixels[i].W);
            outlined[i] = blend.W > 0 ? Color.From(blend / blend.W).WithAlpha(blend.W) : Outline.WithAlpha(0);
        }

        return outlined;
    }

    /// <summary>How much of a pixel the shape covers once it has grown by the outline's width.</summary>
    private static float Spread(Vector4[] pixels, int x, int y)
    {
        var cover = 0f;
        for (var row = Math.Max(y - OutlineWidth, 0); row <= Math.Min(y + OutlineWidth, Size - 1); row++)
        {
            for (var column = Math.Max(x - OutlineWidth, 0); column <= Math.Min(x + OutlineWidth, Size - 1); column++)
            {
                var alpha = pixels[row * Size + column].W;
                if (alpha > 0) cover = MathF.Max(cover, alpha + OutlineWidth - new Vector2(column - x, row - y).Length());
            }
        }

        return MathF.Min(cover, 1);
    }

    private readonly record struct Facet(Vector3 A, Vector3 B, Vector3 C, Vector4 Color, Bounds Box);
}
