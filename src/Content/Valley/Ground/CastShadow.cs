using Emberwatch.Content.Modelling;
using Emberwatch.Content.Valley.Map;

namespace Emberwatch.Content.Valley.Ground;

/// <summary>The outlines that a shadow can have.</summary>
internal enum Silhouette { Mound, Spire, Crown }

/// <summary>The soft shadow of something that never moves, laid over the ground's own triangles, away from the sun.</summary>
internal sealed class CastShadow
{
    private const int Pixels = 64;
    private const int Shapes = 3;
    private const float Lift = 0.022f;
    private const float FarLift = 0.2f;

    /// <summary>Metres of shadow per metre of height.</summary>
    private const float Slant = 0.95f;

    /// <summary>The sides of the polygon round each outline, evenly turned, four of them along the frame's edges.</summary>
    private const int Sides = 12;

    /// <summary>Pixels of the texture kept round an outline, for the smoothing between them and its smaller copies.</summary>
    private const float Margin = 4;

    private static readonly Color32 Shade = Palette.Indigo.Shaded(0.55f).WithAlpha(0.36f);
    private static readonly Vector2 Along = Compass.Point(Weather.LightBearing, 1);
    private static readonly Vector2 Across = new(Along.Y, -Along.X);

    // All outlines share one texture, so that all shadows are drawn together.
    private static readonly Material Material =
        Material.Shadow with { MainTexture = new Texture("Shadows", Pixels * Shapes, Pixels, Paint) };

    private static readonly Vector2[] Normals =
        [.. Enumerable.Range(0, Sides).Select(side => Compass.Point(side * 360f / Sides, 1))];

    // A clear pixel of the frame costs as much to draw as a dark one, so the ground is cut to a polygon round the
    // outline.
    private static readonly float[][] Outlines = [.. Enumerable.Range(0, Shapes).Select(Outline)];

    private readonly Silhouette _shape;
    private readonly Vector2 _centre;
    private readonly Vector2 _size;
    private readonly Mesh _near;
    private readonly Mesh _far;

    public CastShadow(Silhouette shape, Vector2 foot, float radius, float height)
    {
        var behind = shape == Silhouette.Mound ? radius * 1.2f : height * Slant / 8;
        (_shape, _size) = (shape, new Vector2(radius * 2.5f, behind + height * Slant + (shape == Silhouette.Mound ? radius : 0)));
        _centre = foot + Along * (_size.Y / 2 - behind);
        ReadOnlySpan<Vector3> frame = [FrameCorner(-1, -1), FrameCorner(-1, 1), FrameCorner(1, 1), FrameCorner(1, -1)];
        var area = Bounds.Around(frame);
        var slack = Vector3.UnitY * (_size.Y / 2);
        _near = new Mesh(new Bounds(area.Min - slack, area.Max + slack), () => Drape(area));
        _far = ToMesh([.. frame], [0, 1, 2, 0, 2, 3], FarLift);
    }

    /// <summary>Lays it under a dormant object, wherever that stands, and returns it.</summary>
    public SceneObject AddTo(SceneObject caster)
    {
        var shadow = new SceneObject("Shadow");
        shadow.Add(new MeshRenderer { Mesh = _near, FarMesh = _far, Material = Material, IsStatic = true });
        shadow.Transform.SetParent(caster.Transform);
        return shadow;
    }

    private Vector3 FrameCorner(float right, float ahead) =>
        Land.At(_centre + (Across * right * _size.X + Along * ahead * _size.Y) / 2);

    /// <summary>From -0.5 to 0.5 across and along the shadow.</summary>
    private Vector2 InFrame(Vector3 at) =>
        new Vector2(Vector2.Dot(at.OnMap() - _centre, Across), Vector2.Dot(at.OnMap() - _centre, Along)) / _size;

    private Mesh Drape(Bounds area)
    {
        List<Vector3> corners = new(128);
        List<int> indices = new(192);
        Span<Vector3> face = stackalloc Vector3[Facets.MaxCorners];
        for (var row = CellOf(area.Min.Z); row <= CellOf(area.Max.Z); row++)
        {
            for (var i = 2 * CellOf(area.Min.X); i <= 2 * CellOf(area.Max.X) + 1; i++)
            {
                Facets.Get(i >> 1, row, i & 1, face);
                var count = CutToOutline(face);
                for (var k = 2; k < count; k++) indices.AddRange(corners.Count, corners.Count + k - 1, corners.Count + k);
                corners.AddRange(face[..count]);
            }
        }

        return ToMesh([.. corners], [.. indices], Lift);

        static int CellOf(float metres) => Math.Clamp((int)MathF.Floor(metres / Land.Cell), -Land.Reach, Land.Reach - 1);
    }

    private int CutToOutline(Span<Vector3> face)
    {
        Span<float> beyond = stackalloc float[Facets.MaxCorners];
        var (count, outline) = (3, Outlines[(int)_shape]);
        for (var side = 0; side < Sides && count > 0; side++)
        {
            for (var i = 0; i < count; i++) beyond[i] = Vector2.Dot(InFrame(face[i]), Normals[side]) - outline[side];
            count = Facets.Cut(face, beyond[..count]);
        }

        return count;
    }

    /// <summary>How far each side of the polygon round an outline lies from the middle of the frame.</summary>
    private static float[] Outline(int shape)
    {
        var pixels = Material.MainTexture!.Pixels;
        var reach = new float[Sides];
        Array.Fill(reach, float.NegativeInfinity);
        for (var i = 0; i < pixels.Length; i++)
        {
            if (pixels[i].A == 0 || i % (Pixels * Shapes) / Pixels != shape) continue;
            var middle = new Vector2(i % Pixels + 0.5f, i / (Pixels * Shapes) + 0.5f) / Pixels - new Vector2(0.5f);
            for (var side = 0; side < Sides; side++) reach[side] = MathF.Max(reach[side], Vector2.Dot(middle, Normals[side]));
        }

        for (var side = 0; side < Sides; side++) reach[side] = MathF.Min(reach[side] + Margin / Pixels, EdgeReach(side));
        return reach;

        // No side lies beyond the frame's own edges.
        static float EdgeReach(int side)
        {
            var normal = Normals[side];
            return 0.5f * (MathF.Abs(normal.X) + MathF.Abs(normal.Y));
        }
    }

    private Mesh ToMesh(Vector3[] corners, int[] indices, float lift)
    {
        var (normals, colors, uvs) = (new Vector3[corners.Length], new Color32[corners.Length], new Vector2[corners.Length]);
        for (var i = 0; i < corners.Length; i++)
        {
            var uv = InFrame(corners[i]) + new Vector2(0.5f);
            (normals[i], colors[i], uvs[i]) = (Vector3.UnitY, Shade, uv with { X = (uv.X + (int)_shape) / Shapes });
            corners[i].Y += lift;
        }

        return new Mesh(corners, normals, colors, indices, uvs);
    }

    private static Color32[] Paint()
    {
        var pixels = new Color32[Pixels * Shapes * Pixels];
        for (var i = 0; i < pixels.Length; i++)
        {
            var (x, y) = (i % Pixels / (Pixels - 1f) * 2 - 1, i / (Pixels * Shapes) / (Pixels - 1f));
            var margin = Scalars.SmoothStep(1, 0.9f, MathF.Max(MathF.Abs(x), MathF.Abs(2 * y - 1)));
            pixels[i] = Color.White.WithAlpha(margin * Darkness((Silhouette)(i / Pixels % Shapes), x, y));
        }

        return pixels;
    }

    /// <summary>x runs from -1 to 1 across the shadow and y from 0 to 1 along it. A trunk stands at y = 1 / 9.</summary>
    private static float Darkness(Silhouette shape, float x, float y)
    {
        if (shape == Silhouette.Mound) return Oval(0.5f, 1, 0.5f, 0.6f);
        var stem = y is > 0.11f and < 0.6f ? Scalars.SmoothStep(0.16f, 0.03f, MathF.Abs(x)) : 0;
        var trunk = MathF.Max(stem, Oval(0.11f, 0.5f, 0.11f, 0.1f));
        var dapple = Noise.Smooth(new Vector2(x, y * 3), 0.24f, 35);
        if (shape == Silhouette.Crown)
            return MathF.Max(trunk * 0.8f, Oval(0.66f, 0.9f + 0.2f * dapple, 0.33f, 0.65f) * (0.8f + 0.25f * dapple));
        var width = (0.98f - y) * 1.3f + 0.07f * MathF.Sin(y * 42);
        return MathF.Max(trunk, Scalars.SmoothStep(0.1f, -0.14f, MathF.Abs(x) - width) * Oval(0.6f, 1.15f, 0.44f, 0.8f));

        float Oval(float middle, float halfWidth, float halfLength, float core) =>
            Scalars.SmoothStep(1, core, new Vector2(x / halfWidth, (y - middle) / halfLength).Length());
    }
}
