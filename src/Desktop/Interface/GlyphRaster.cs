namespace Emberwatch.Desktop.Interface;

/// <summary>Paints a character at the very size it has on the screen, which is what keeps text sharp in any window.</summary>
internal static class GlyphRaster
{
    /// <summary>A glyph's size and sideways shift are counted in this many steps to the pixel.</summary>
    public const int Steps = 4;

    /// <summary>
    /// The fine rasters painted since <see cref="ForgetFine"/>, by the key without its shift and spread: a text's outline
    /// and its face are the same glyphs, reduced with and without spreading, and a glyph at either half of a pixel is
    /// the same raster moved.
    /// </summary>
    private static readonly Dictionary<AtlasKey, Fine> Painted = [];

    public static Bitmap Paint(AtlasKey key)
    {
        var bare = key with { Shift = 0, Spread = 0 };
        if (!Painted.TryGetValue(bare, out var fine)) Painted[bare] = fine = PaintFine(key);
        return Reduce(fine.Pixels, fine.Width, fine.Left + key.Shift, fine.Top, key.Spread);
    }

    /// <summary>To be called once the glyphs that a frame needs are painted.</summary>
    public static void ForgetFine() => Painted.Clear();

    private static unsafe Fine PaintFine(AtlasKey key)
    {
        var font = (FontAsset)key.Source;
        var lineHeight = (int)MathF.Round(key.Size * (font.Ascent + font.Descent));
        var baseline = (int)(lineHeight * font.Ascent / (font.Ascent + font.Descent));
        int character = key.Character;
        fixed (byte* data = font.Data)
        {
            var glyph = Raylib.LoadFontData(data, font.Data.Length, lineHeight, &character, 1, Raylib_cs.FontType.Default);
            var pixels = new ReadOnlySpan<byte>(glyph->Image.Data, glyph->Image.Width * glyph->Image.Height).ToArray();
            var fine = new Fine(pixels, Math.Max(1, glyph->Image.Width), glyph->OffsetX, glyph->OffsetY - baseline);
            Raylib.UnloadFontData(glyph, 1);
            return fine;
        }
    }

    private static Bitmap Reduce(ReadOnlySpan<byte> fine, int fineWidth, int fineLeft, int fineTop, float spread)
    {
        var margin = 1 + (int)MathF.Ceiling(spread);
        var left = (int)MathF.Floor((float)fineLeft / Steps) - margin;
        var top = (int)MathF.Floor((float)fineTop / Steps) - margin;
        var (width, height) = (fineWidth / Steps + 2 * margin + 2, fine.Length / fineWidth / Steps + 2 * margin + 2);

        // Each fine row adds to one row of pixels, and each run of Steps fine pixels to one pixel of it.
        var coverage = new float[width * height];
        var fineHeight = fine.Length / fineWidth;
        for (var fineY = 0; fineY < fineHeight; fineY++)
        {
            var row = coverage.AsSpan((fineY + fineTop - top * Steps) / Steps * width, width);
            var fineRow = fine.Slice(fineY * fineWidth, fineWidth);
            var fineX = fineLeft - left * Steps;
            foreach (var value in fineRow) row[fineX++ / Steps] += value / (255f * Steps * Steps);
        }

        if (spread > 0) coverage = Widened(coverage, width, spread);
        var pixels = Array.ConvertAll(coverage, static share => (Color32)new Color(share, share, share, share));
        return new Bitmap(pixels, width, height, new Vector2(left, top));
    }

    private static float[] Widened(float[] coverage, int width, float spread)
    {
        var widened = new float[coverage.Length];
        var reach = (int)MathF.Ceiling(spread);
        var side = 2 * reach + 1;
        Span<float> distances = stackalloc float[side * side];
        for (var y = -reach; y <= reach; y++)
        {
            for (var x = -reach; x <= reach; x++) distances[(y + reach) * side + x + reach] = MathF.Sqrt(x * x + y * y);
        }

        for (var i = 0; i < coverage.Length; i++)
        {
            if (coverage[i] == 0) continue;
            for (var y = -reach; y <= reach; y++)
            {
                var near = widened.AsSpan(i + y * width - reach, side);
                var away = distances.Slice((y + reach) * side, side);
                for (var x = 0; x < side; x++) near[x] = MathF.Max(near[x], coverage[i] + spread - away[x]);
            }
        }

        return widened;
    }

    /// <summary>A glyph painted at Steps times its size, with its top left corner as seen from the pen.</summary>
    private sealed record Fine(byte[] Pixels, int Width, int Left, int Top);
}
