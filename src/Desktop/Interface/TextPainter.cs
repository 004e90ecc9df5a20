namespace Emberwatch.Desktop.Interface;

/// <summary>Draws texts, with their outline or shadow first.</summary>
internal sealed class TextPainter(Atlas atlas, QuadBatch batch)
{
    /// <summary>In ems. A line is centred on its capitals, which looks right on buttons.</summary>
    private const float CapitalHeight = 0.71f;

    public void Paint(UiText text, Vector2 size, Matrix3x2 toScreen)
    {
        if (text.Text.Length == 0) return;

        // Glyphs are placed in pixels of an unscaled element. The fraction of its position goes into that placement.
        var fromPixels = Matrix3x2.CreateScale(1 / UiCanvas.Scale) * toScreen;
        var fraction = QuadBatch.IsUpright(toScreen) ? toScreen.Translation - Vector2.Round(toScreen.Translation) : Vector2.Zero;
        fromPixels.Translation -= fraction;

        var (color, material) = (text.Color * text.Tint, text.FontMaterial);
        if (material.Color.A > 0)
        {
            batch.Use(fromPixels, material.Color.WithAlpha(material.Color.A * color.A * color.A));
            PaintLines(text, size, fraction + Vector2.Round(material.Offset * UiCanvas.Scale), material.Spread * UiCanvas.Scale);
        }

        batch.Use(fromPixels, color);
        PaintLines(text, size, fraction, spread: 0);
    }

    private void PaintLines(UiText text, Vector2 size, Vector2 shift, float spread)
    {
        var block = text.BlockIn(size);
        var em = block.FontSize * UiCanvas.Scale;
        var key = new AtlasKey(text.Font, Math.Max(1, (int)MathF.Round(em * GlyphRaster.Steps)), Spread: spread);
        var top = (size.Y - block.Size.Y) * text.Alignment.Y + block.Size.Y;
        for (var i = 0; i < block.Lines.Count; i++)
        {
            var line = block.Lines[i];
            var baseline = top - (i + 0.5f) * block.LineHeight - block.FontSize * CapitalHeight / 2;
            var pen = new Vector2((size.X - line.Width) * text.Alignment.X, baseline) * UiCanvas.Scale + shift;
            foreach (var character in text.Text.AsSpan(line.Start, line.Length))
            {
                if (!char.IsWhiteSpace(character)) PaintGlyph(key with { Character = character }, pen);
                pen.X += text.Font.Advance(character) * em;
            }
        }
    }

    /// <summary>On whole pixels, with the glyph itself painted half a pixel over where that evens out the spacing.</summary>
    private void PaintGlyph(AtlasKey key, Vector2 pen)
    {
        var halves = (int)MathF.Round(pen.X * 2);
        var glyph = atlas.Find(key with { Shift = (halves & 1) * GlyphRaster.Steps / 2 }, GlyphRaster.Paint);
        var topLeft = new Vector2((halves >> 1) + glyph.Origin.X, MathF.Round(pen.Y) - glyph.Origin.Y);
        var bottomRight = topLeft + new Vector2(glyph.Size.X, -glyph.Size.Y);
        batch.Rectangle(new(topLeft, glyph.Corner), new(bottomRight, glyph.Corner + glyph.Size));
    }
}
