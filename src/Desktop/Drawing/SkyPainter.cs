/*
 * Builds three vertex buffers once and draws them in Paint from back to front: sky, stars, clouds.
 * The caller must have turned on the depth test and premultiplied blending, as WorldRenderer.Begin
 * does. The projection holds no camera position, so stars and clouds stay centred on the eye
 * wherever it goes. Paint leaves blending on and depth writes off, so SurfacePainter.Begin has to
 * come before further surfaces.
 */
namespace Emberwatch.Desktop.Drawing;

/// <summary>Fills what the solids have left of the picture with sky, sun or moon, stars and clouds.</summary>
internal sealed class SkyPainter(View view, Lighting lighting) : IDisposable
{
    private const int StarCount = 900;
    private const double SecondsPerCloudRound = 1800;

    private readonly ShaderProgram _sky = new("sky");
    private readonly ShaderProgram _starlight = new("stars");
    private readonly ShaderProgram _vapour = new("clouds");
    /// <summary>
    /// One triangle larger than the screen: its long edge runs along x + y = 2 and so just touches
    /// the corner (1, 1) of the square from -1 to 1. At z = 1 it lies at the far end of the depth
    /// range.
    /// </summary>
    private readonly VertexBuffer _screen = new(Triangles([new(-1, -1, 1), new(-1, 3, 1), new(3, -1, 1)], new Color32[3]));
    private readonly VertexBuffer _stars = new(ScatterStars());
    private readonly VertexBuffer _clouds = new(ScatterClouds());

    public void Paint()
    {
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableColorBlend();
        // Without depth writes the sky cannot hide the translucent things that are drawn after it.
        Rlgl.DisableDepthMask();
        _sky.Use();
        _sky.Set("screenToWorld", view.ScreenToWorld);
        _sky.Set("fog", Atmosphere.FogColor.Rgb);
        _sky.Set("horizon", lighting.Horizon);
        _sky.Set("zenith", lighting.Zenith);
        _sky.Set("toSun", lighting.ToSun);
        _sky.Set("disc", new Vector4(lighting.Disc, Atmosphere.HaloStrength));
        _screen.Bind();
        Driver.DrawTriangles(0, _screen.Count);

        Rlgl.EnableColorBlend();
        _starlight.Use();
        _starlight.Set("viewProjection", view.WorldProjection);
        _starlight.Set("toSun", lighting.ToSun);
        _starlight.Set("brightness", lighting.Stars);
        _stars.Bind();

        // By day a single unseen star keeps the shader compiled, which spares a stutter at nightfall.
        Driver.DrawTriangles(0, lighting.Stars > 0.01f ? _stars.Count : 3);
        PaintClouds();
        Rlgl.EnableBackfaceCulling();
    }

    public void Dispose()
    {
        _sky.Dispose();
        _starlight.Dispose();
        _vapour.Dispose();
        _screen.Dispose();
        _stars.Dispose();
        _clouds.Dispose();
    }

    private void PaintClouds()
    {
        // The remainder is taken in double precision before the cast, so the angle stays fine
        // however long the game runs. At 2250 seconds, 1.25 rounds leave 0.25, a quarter turn.
        var drift = Matrix4x4.CreateRotationY((float)(Time.Now / SecondsPerCloudRound % 1 * Math.Tau));
        _vapour.Use();
        // Vectors are rows here, so the left matrix acts first: the clouds turn about the eye,
        // then get projected.
        _vapour.Set("viewProjection", drift * view.WorldProjection);
        // With no stars out the sunny side is nine tenths the disc's colour; with Stars at 1 it is
        // the horizon's alone.
        _vapour.Set("sunny", Vector3.Lerp(lighting.Horizon, lighting.Disc, 0.9f * (1 - lighting.Stars)));
        _vapour.Set("shady", Vector3.Lerp(lighting.Horizon, lighting.Zenith, 0.4f));
        _clouds.Bind();
        Driver.DrawTriangles(0, _clouds.Count);
    }

    private static Mesh ScatterClouds()
    {
        var (corners, colors) = CloudShapes.Scatter();
        return Triangles(corners, colors);
    }

    /// <summary>
    /// The corners serve as normals too, and each index is used once, so corner i stays vertex i.
    /// </summary>
    private static Mesh Triangles(Vector3[] corners, Color32[] colors, Vector2[]? uvs = null) =>
        new(corners, corners, colors, [.. Enumerable.Range(0, corners.Length)], uvs);

    /// <summary>Each star is a triangle round a circle of radius 1 in its texture coordinates.</summary>
    private static Mesh ScatterStars()
    {
        // The fixed seed gives the same stars each time.
        var random = new Random(7);
        Vector2[] outline = [new(0, 2), new(1.73f, -1), new(-1.73f, -1)];
        var (corners, colors, uvs) = (new Vector3[StarCount * 3], new Color32[StarCount * 3], new Vector2[StarCount * 3]);
        for (var star = 0; star < StarCount; star++)
        {
            // This is the sine of the elevation, from about 4.6 degrees up to the zenith. Equal
            // steps of height cut equal areas from a sphere, so stars do not crowd together
            // overhead.
            var height = float.Lerp(0.08f, 1, random.NextSingle());
            var facing = Rotations.Euler(-float.RadiansToDegrees(MathF.Asin(height)), random.NextSingle() * 360, 0);
            // The fourth power makes bright stars rare: a roll of 0.5 gives only 0.0625.
            var magnitude = MathF.Pow(random.NextSingle(), 4);
            var color = Color.Lerp(Color.Hex(0xBFD2FF), Color.Hex(0xFFF0D8), random.NextSingle())
                .Shaded(float.Lerp(0.4f, 1, magnitude) * Scalars.SmoothStep(0.05f, 0.35f, height));
            for (var i = star * 3; i < star * 3 + 3; i++)
            {
                // The outline is shrunk, set one unit ahead and turned into place. A star's first
                // index is a multiple of 3, so i % 3 runs through the outline in order.
                corners[i] = facing.Rotate(new Vector3(outline[i % 3] * float.Lerp(0.0022f, 0.004f, magnitude), 1));
                (colors[i], uvs[i]) = (color, outline[i % 3]);
            }
        }

        return Triangles(corners, colors, uvs);
    }
}
