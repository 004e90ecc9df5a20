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
        return new Sprite(new Texture(name, Size, Size, () => Outlined(Shrunk(Rasterised(mesh(), turn)))));
    }

    private static Vector4[] Rasterised(Mesh mesh, Quaternion turn)
    {
        var points = Array.ConvertAll(mesh.Positions, position => turn.Rotate(position));
        var bounds = Bounds.Around(points);
        var scale = (Size - 2 * Margin) * Samples / MathF.Max(bounds.Size.X, bounds.Size.Y);
        points = Array.ConvertAll(
            points, point => (point - bounds.Centre) * new Vector3(scale, -scale, 1) + new Vector3(Canvas / 2f));

        var (samples, depths) = (new Vector4[Canvas * Canvas], new float[Canvas * Canvas]);
        Array.Fill(depths, float.MaxValue);
        foreach (var corners in mesh.Indices.Chunk(3))
        {
            var normal = turn.Rotate(mesh.Normals[corners[0]]);
            if (normal.Z >= 0) continue;
            var light = 0.85f + 0.4f * Vector3.Dot(normal, TowardLight);
            var color = corners.Aggregate(Vector4.Zero, (sum, i) => sum + mesh.Colors[i].ToColor().Shaded(light).ToVector()) / 3;
            Fill(points[corners[0]], points[corners[1]], points[corners[2]], color, samples, depths);
        }

        return samples;
    }

    private static void Fill(Vector3 a, Vector3 b, Vector3 c, Vector4 color, Vector4[] samples, float[] depths)
    {
        var box = Bounds.Around([a, b, c]);
        var area = Edge(a, b, c.X, c.Y);
        for (var y = (int)box.Min.Y; y <= box.Max.Y; y++)
        {
            for (var x = (int)box.Min.X; x <= box.Max.X; x++)
            {
                var (u, v, w) = (Edge(b, c, x, y) / area, Edge(c, a, x, y) / area, Edge(a, b, x, y) / area);
                var (depth, at) = (u * a.Z + v * b.Z + w * c.Z, y * Canvas + x);
                if (u >= 0 && v >= 0 && w >= 0 && depth < depths[at]) (samples[at], depths[at]) = (color, depth);
            }
        }
    }

    private static float Edge(Vector3 from, Vector3 to, float x, float y) =>
        (to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X);

    /// <summary>Empty samples are zero, so the averages come out premultiplied by their alpha.</summary>
    private static Vector4[] Shrunk(Vector4[] samples)
    {
        var pixels = new Vector4[Size * Size];
        for (var i = 0; i < samples.Length; i++)
        {
            pixels[i / Canvas / Samples * Size + i % Canvas / Samples] += samples[i] / (Samples * Samples);
        }

        return pixels;
    }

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
}
