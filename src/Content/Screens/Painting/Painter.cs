namespace Emberwatch.Content.Screens.Painting;

/// <summary>Paints smooth-edged shapes over one another. The origin is the middle of the picture, y up.</summary>
public sealed class Painter
{
    /// <summary>Pixels of the square that is passed over at once when a shape is nowhere near it, or covers it.</summary>
    private const int Tile = 4;

    /// <summary>Pixels of the square of tiles that is passed over at once when a shape is nowhere near it.</summary>
    private const int Block = 8 * Tile;

    private readonly Vector4[] _premultiplied;
    private readonly int _width;
    private readonly int _height;
    private readonly float _pixelsPerUnit;

    private Painter(int width, int height, float pixelsPerUnit) =>
        (_premultiplied, _width, _height, _pixelsPerUnit) = (new Vector4[width * height], width, height, pixelsPerUnit);

    /// <summary>A sprite painted when first drawn. Its size and its unstretched border are in the shapes' units.</summary>
    public static Sprite Sprite(string name, Vector2 size, Action<Painter> paint, float border = 0, float pixelsPerUnit = 2)
    {
        var (width, height) = ((int)(size.X * pixelsPerUnit), (int)(size.Y * pixelsPerUnit));
        var texture = new Texture(name, width, height, () =>
        {
            var painter = new Painter(width, height, pixelsPerUnit);
            paint(painter);
            return Array.ConvertAll(painter._premultiplied, Straightened);
        });
        return new Sprite(texture, (int)(border * pixelsPerUnit), pixelsPerUnit);
    }

    /// <param name="blur">How wide the edge fades, for shadows and glows.</param>
    public Painter Fill(Shape shape, Color color, float blur = 0) => Fill(shape, color, color, blur);

    /// <summary>Blends from one colour at the top of the picture to the other at its bottom.</summary>
    public Painter Fill(Shape shape, Color top, Color bottom, float blur = 0)
    {
        var fade = MathF.Max(blur, 1 / _pixelsPerUnit) / 2;
        for (var y = 0; y < _height; y += Block)
        {
            for (var x = 0; x < _width; x += Block) FillBlock(x, y, shape, top, bottom, fade);
        }

        return this;
    }

    private static Color32 Straightened(Vector4 pixel) =>
        pixel.W > 0 ? Color.From(pixel / pixel.W).WithAlpha(pixel.W) : Color.Clear;

    // No shape's distance changes faster than the point that it is measured from, so a block whose middle is far
    // enough off has no tile near the shape.
    private void FillBlock(int left, int first, Shape shape, Color top, Color bottom, float fade)
    {
        var distance = shape.DistanceTo(PointAt(left + Block / 2f, first + Block / 2f));
        if (distance > fade + Block * MathF.Sqrt(0.5f) / _pixelsPerUnit) return;
        for (var y = first; y < Math.Min(first + Block, _height); y += Tile)
        {
            for (var x = left; x < Math.Min(left + Block, _width); x += Tile) FillTile(x, y, shape, top, bottom, fade);
        }
    }

    private void FillTile(int left, int first, Shape shape, Color top, Color bottom, float fade)
    {
        var distance = shape.DistanceTo(PointAt(left + Tile / 2f, first + Tile / 2f));
        var reach = fade + Tile * MathF.Sqrt(0.5f) / _pixelsPerUnit;
        if (distance > reach) return;
        for (var y = first; y < Math.Min(first + Tile, _height); y++)
        {
            var color = Color.Lerp(top, bottom, (float)y / _height);
            var opaque = color.WithAlpha(1).ToVector();
            for (var x = left; x < Math.Min(left + Tile, _width); x++)
            {
                var exact = distance < -reach ? distance : shape.DistanceTo(PointAt(x + 0.5f, y + 0.5f));
                ref var pixel = ref _premultiplied[y * _width + x];
                pixel = Vector4.Lerp(pixel, opaque, Scalars.SmoothStep(fade, -fade, exact) * color.A);
            }
        }
    }

    private Vector2 PointAt(float x, float y) => new Vector2(x - _width / 2f, _height / 2f - y) / _pixelsPerUnit;
}
