namespace Emberwatch.Desktop.Interface;

/// <summary>A point in the space being drawn, and the pixel of the atlas that goes there.</summary>
internal readonly record struct Corner(Vector2 Point, Vector2 Texel);

/// <summary>Hands pieces of the atlas to Raylib, turning the screen's y down on the way.</summary>
internal sealed class QuadBatch(Atlas atlas)
{
    private Matrix3x2 _toScreen;
    private Color32 _color;

    /// <summary>True for a matrix that neither turns nor mirrors, whose edges can be put on whole pixels.</summary>
    public static bool IsUpright(Matrix3x2 matrix) => matrix is { M12: 0, M21: 0, M11: > 0, M22: > 0 };

    /// <summary>While set, nothing is drawn: the painters only find what they would draw in the atlas.</summary>
    public bool IsDry { get; set; }

    public void Use(Matrix3x2 toScreen, Color color) => (_toScreen, _color) = (toScreen, Bitmap.Premultiplied(color));

    public void Rectangle(Corner min, Corner max) => Quad(
        min, new Corner(min.Point with { X = max.Point.X }, min.Texel with { X = max.Texel.X }),
        max, new Corner(max.Point with { X = min.Point.X }, max.Texel with { X = min.Texel.X }));

    public void Quad(params ReadOnlySpan<Corner> corners)
    {
        if (IsDry) return;
        Rlgl.SetTexture(atlas.TextureId);
        Rlgl.Begin(Raylib_cs.DrawMode.Quads);
        Rlgl.Color4ub(_color.R, _color.G, _color.B, _color.A);
        foreach (var (point, texel) in corners)
        {
            var pixel = Vector2.Transform(point, _toScreen);
            Rlgl.TexCoord2f(texel.X / atlas.Side, texel.Y / atlas.Side);
            Rlgl.Vertex2f(pixel.X, Screen.Height - pixel.Y);
        }

        Rlgl.End();
    }
}
