/*
 * Turns one UI image into textured quads. Paint settles the rectangle and its transform, finds the
 * sprite's region in the atlas, hands transform and colour to the batch, then goes to PaintSector
 * for a partial radial fill or to PaintSlices for everything else. InterfaceRenderer runs this
 * path twice a frame, first with a dry batch, so the atlas lookup must happen in both passes and
 * ask for the same key.
 */
namespace Emberwatch.Desktop.Interface;

/// <summary>Draws images: stretched, cut in nine around a border, or filled in part.</summary>
internal sealed class ImagePainter(Atlas atlas, QuadBatch batch)
{
    private static readonly Sprite Plain = new(new Texture("Plain", 1, 1, () => [Color.White]));

    public void Paint(UiImage image, Vector2 size, Matrix3x2 toScreen)
    {
        if (image.FillAmount == 0 || size.X <= 0 || size.Y <= 0) return;
        var sprite = image.Sprite ?? Plain;
        var texels = new Vector2(sprite.Texture.Width, sprite.Texture.Height);
        if (image.KeepAspect)
        {
            // The smaller ratio fits both sides: a 64 by 64 sprite in 200 by 100 scales by 1.5625
            // to 100 by 100, then moves 50 right to stay centred.
            var fitted = texels * Least(size / texels);
            (size, toScreen) = (fitted, Matrix3x2.CreateTranslation((size - fitted) / 2) * toScreen);
        }

        // Panels and bars have long straight edges, which are crisp only on whole pixels. Icons move more smoothly off them.
        if ((sprite.Border > 0 || image.Sprite is null) && QuadBatch.IsUpright(toScreen)) toScreen = Snapped(toScreen, size);

        var texelsPerUnit = sprite.Border > 0 ? sprite.PixelsPerUnit : Least(texels / size);
        var region = Find(sprite.Texture, texelsPerUnit / UiCanvas.Scale);
        // Points count y upwards but atlas rows run downwards, so texels start at the region's
        // bottom edge and span has a negative height.
        var bottomLeft = region.Corner + region.Size * Anchor.TopLeft;
        var span = region.Size with { Y = -region.Size.Y };
        batch.Use(toScreen, image.Color * image.Tint);
        if (image is { Fill: FillMethod.Radial, FillAmount: < 1 })
        {
            PaintSector(image.FillAmount, size, bottomLeft, span);
            return;
        }

        // Capped at half the shorter side, so opposite borders meet but never cross. Without a
        // border the outer slices are empty and only the middle one is drawn.
        var border = new Vector2(MathF.Min(sprite.Border / sprite.PixelsPerUnit, Least(size) / 2));
        var texelBorder = span * sprite.Border / texels;
        PaintSlices(
            size * Vector2.One.WithElement(image.Fill == FillMethod.Vertical ? 1 : 0, image.FillAmount),
            [Vector2.Zero, border, size - border, size],
            [bottomLeft, bottomLeft + texelBorder, bottomLeft + span - texelBorder, bottomLeft + span]);
    }

    private static float Least(Vector2 pair) => MathF.Min(pair.X, pair.Y);

    private static Matrix3x2 Snapped(Matrix3x2 toScreen, Vector2 size)
    {
        // At least one pixel each way, so a thin line doesn't round away to nothing.
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(Vector2.TransformNormal(size, toScreen)));
        return Matrix3x2.CreateScale(pixels / size) with { Translation = Vector2.Round(toScreen.Translation) };
    }

    /// <summary>Filtering blends two texels a side, so a texture shown smaller than half its size is reduced first.</summary>
    private AtlasRegion Find(Texture texture, float texelsPerPixel)
    {
        var longest = Math.Max(texture.Width, texture.Height);
        // The lower bound keeps the reduced longest side within half of Atlas.MostSide. The cast
        // rounds down: 2.7 texels a pixel reduces by 2.
        var reduction = Math.Clamp((int)texelsPerPixel, 1 + (longest - 1) / (Atlas.MostSide / 2), longest);
        return atlas.Find(new AtlasKey(texture, reduction), static key => Bitmap.Of((Texture)key.Source, key.Size));
    }

    private void PaintSlices(Vector2 shown, ReadOnlySpan<Vector2> cuts, ReadOnlySpan<Vector2> texelCuts)
    {
        for (var slice = 0; slice < 9; slice++)
        {
            var (row, column) = Math.DivRem(slice, 3);
            var (from, to) = (Crossing(cuts, column, row), Crossing(cuts, column + 1, row + 1));
            var end = Vector2.Min(to, shown);
            if (end.X <= from.X || end.Y <= from.Y) continue;
            var (fromTexel, toTexel) = (Crossing(texelCuts, column, row), Crossing(texelCuts, column + 1, row + 1));
            // A slice cut short by the fill takes the same share of its texels, so the picture is
            // cropped, not squeezed.
            batch.Rectangle(new(from, fromTexel), new(end, Vector2.Lerp(fromTexel, toTexel, (end - from) / (to - from))));
        }

        static Vector2 Crossing(ReadOnlySpan<Vector2> cuts, int column, int row) => new(cuts[column].X, cuts[row].Y);
    }

    /// <summary>A quarter at a time: along the rectangle's edge, and round its corner if the sweep gets there.</summary>
    private void PaintSector(float turns, Vector2 size, Vector2 bottomLeft, Vector2 span)
    {
        for (var start = 0f; start < turns; start += 0.25f)
        {
            // Turns run clockwise from the top. At 0.3 the second quad's last two corners both
            // stop at 0.3.
            batch.Quad(At(Anchor.Centre), OnEdge(start), OnEdge(start + 0.125f), OnEdge(start + 0.25f));
        }

        Corner At(Vector2 share) => new(size * share, bottomLeft + span * share);

        Corner OnEdge(float turn)
        {
            var (x, y) = MathF.SinCos(MathF.Min(turn, turns) * MathF.Tau);
            // Dividing by the larger component pushes the direction out to the edge: an eighth of
            // a turn lands exactly on the top right corner.
            return At(Anchor.Centre + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y))));
        }
    }
}
