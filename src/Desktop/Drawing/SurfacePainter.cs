/*
 * Turns each queued draw into driver calls, remembering the last one so that equal state is not
 * sent twice. Paint picks a shader, opens it if the shader or pass is new, then sends material,
 * look, place and buffer where they differ. That only holds while nobody else touches the driver's
 * state, hence Begin. The view and lighting are shared and must be up to date before the first
 * draw of a frame.
 */
namespace Emberwatch.Desktop.Drawing;

/// <summary>Makes draw calls with the cheapest shader that will do, and sends only what changed since the last one.</summary>
internal sealed class SurfacePainter(View view, Lighting lighting, GpuAssets assets) : IDisposable
{
    private const int CullFront = 0;
    public const int CullBack = 1;

    private static readonly string WithLights = $"#define POINT_LIGHTS\n#define MOST_LIGHTS {Lighting.MostLights}";

    private readonly ShaderProgram _plain = new("surface");
    private readonly ShaderProgram _pointLit = new("surface", WithLights);
    private readonly ShaderProgram _textured = new("surface", $"{WithLights}\n#define TEXTURE");

    // Most of what a flame lights is lit by that flame alone, and a shader made for one light draws it far faster.
    private readonly ShaderProgram _pointLitByOne = new("surface", $"{WithLights}\n#define ONE_LIGHT");
    private readonly ShaderProgram _texturedByOne = new("surface", $"{WithLights}\n#define ONE_LIGHT\n#define TEXTURE");

    // What no light of the world touches, a cast shadow, needs nothing of the lighting in its pixels.
    private readonly ShaderProgram _texturedUnlit = new("surface", "#define TEXTURE");
    private ShaderProgram? _shader;
    /// <summary>
    /// Means something only while _shader is set. The tests in Paint ask isFresh first, so the null
    /// Material of an empty Draw is never read.
    /// </summary>
    private Draw _last;

    /// <summary>To be called before the first draw of a frame, and after anything else has drawn.</summary>
    public void Begin() => _shader = null;

    public void Paint(in Draw draw)
    {
        var shader = ShaderFor(draw);
        // A new pass counts as fresh even with the same shader, since projection, blending and
        // depth writes hang on it.
        var isFresh = shader != _shader || draw.Look.Pass != _last.Look.Pass;
        if (isFresh) Open(shader, draw.Look.Pass);
        if (isFresh || !ReferenceEquals(draw.Material, _last.Material)) SendMaterial(shader, draw.Material);
        // The blend is compared as well because SendLook derives the cover from it, and two
        // materials may share one look.
        if (isFresh || draw.Look != _last.Look || draw.Material.Blend != _last.Material.Blend) SendLook(shader, draw);
        if (isFresh || draw.Transform != _last.Transform) SendPlace(shader, draw.Transform?.Matrix ?? Matrix4x4.Identity);
        if (isFresh || draw.Buffer != _last.Buffer) draw.Buffer.Bind();
        Driver.DrawTriangles(draw.First, draw.Count);
        (_shader, _last) = (shader, draw);
    }

    public void Dispose()
    {
        _plain.Dispose();
        _pointLit.Dispose();
        _textured.Dispose();
        _pointLitByOne.Dispose();
        _texturedByOne.Dispose();
        _texturedUnlit.Dispose();
    }

    private ShaderProgram ShaderFor(in Draw draw)
    {
        // Lights has one bit per light: 4 is a single light, 5 is two. Zero is no power of two, so
        // a lit textured draw without lights falls to _textured.
        var isByOne = BitOperations.IsPow2(draw.Look.Lights);
        if (draw.Material.MainTexture is null) return draw.Look.Lights == 0 ? _plain : isByOne ? _pointLitByOne : _pointLit;
        return !draw.Material.IsLit ? _texturedUnlit : isByOne ? _texturedByOne : _textured;
    }

    private void Open(ShaderProgram shader, Pass pass)
    {
        // These comparisons rely on the order of the Pass values: up to Solid nothing blends, and
        // up to Fading depth is still written.
        if (pass <= Pass.Solid) Rlgl.DisableColorBlend();
        else Rlgl.EnableColorBlend();
        if (pass <= Pass.Fading) Rlgl.EnableDepthMask();
        else Rlgl.DisableDepthMask();

        shader.Use();
        shader.Set("viewProjection", pass is Pass.Hand or Pass.HandTranslucent ? view.HandProjection : view.WorldProjection);
        shader.Set("toSun", lighting.ToSun);
        shader.Set("sunLight", lighting.Sun * lighting.Sun);
        shader.Set("lightAbove", lighting.Above * lighting.Above);
        shader.Set("lightBelow", lighting.Below * lighting.Below);
        shader.Set("dimness", lighting.Dimness);
    }

    private void SendMaterial(ShaderProgram shader, Material material)
    {
        var density = View.FogDensityFor(material);
        shader.Set("tint", material.Tint.ToVector());
        shader.Set("isLit", material.IsLit ? 1f : 0f);
        shader.Set("isDecal", material is { Blend: Blend.Alpha, IsLit: false } ? 1f : 0f);
        // Dividing by ln 2 suits a power of two: 2^(-(density * d)² / ln 2) equals e^(-(density *
        // d)²). At density * d = 1.75 about 5% is left, which agrees with the reach in View.
        shader.Set("fog", new Vector4(Atmosphere.FogColor.Rgb, -density * density / MathF.Log(2)));
        if (material.IsTwoSided) Rlgl.DisableBackfaceCulling();
        else Rlgl.EnableBackfaceCulling();
        if (material.MainTexture is { } texture) Rlgl.EnableTexture(assets.IdOf(texture));
    }

    private void SendLook(ShaderProgram shader, in Draw draw)
    {
        // Makes slope - slope * (d / reach)² fall to 1 at 0.85 of the reach and to 0 at its end;
        // slope is about 3.6.
        const float slope = 1 / (1 - View.FadeStart * View.FadeStart);
        // Under premultiplied blending, a cover of 0 leaves what is behind in full, so the colour
        // is purely added.
        var covers = draw.Material.Blend == Blend.Additive ? 0 : 1;
        shader.Set("fade", new Vector3(slope, -slope / (draw.Look.Reach * draw.Look.Reach), covers));
        if (shader != _plain && shader != _texturedUnlit) lighting.SendLights(shader, draw.Look.Lights, view.Eye);
    }

    private void SendPlace(ShaderProgram shader, Matrix4x4 matrix)
    {
        // A mirroring matrix turns the winding round, so the faces to drop are then the front
        // ones.
        Rlgl.SetCullFace(matrix.GetDeterminant() < 0 ? CullFront : CullBack);
        shader.Set("normalMatrix", VertexBuffer.NormalMatrix(matrix));
        // The view's projections expect positions relative to the eye. Subtracting here also keeps
        // the numbers small far from the origin.
        matrix.Translation -= view.Eye;
        shader.Set("model", matrix);
    }
}
