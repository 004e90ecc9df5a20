namespace Emberwatch.Desktop.Interface;

/// <summary>Pixels with premultiplied alpha, row by row from the top left.</summary>
/// <param name="Origin">For a glyph, its top left corner as seen from the pen on the baseline, y down.</param>
internal readonly record struct Bitmap(Color32[] Pixels, int Width, int Height, Vector2 Origin = default)
{
    private static Color32[] _unpacked = [];

    /// <summary>Each pixel is the mean of a square of the texture's pixels, <paramref name="reduction"/> to a side.</summary>
    public static Bitmap Of(Texture texture, int reduction)
    {
        var (width, height) = ((texture.Width + reduction - 1) / reduction, (texture.Height + reduction - 1) / reduction);
        var (source, pixels) = (Unpacked(texture), new Color32[width * height]);
        for (var i = 0; i < pixels.Length; i++)
        {
            var sum = Vector4.Zero;
            for (var part = 0; part < reduction * reduction; part++)
            {
                var x = (i % width * reduction + part % reduction) * texture.Width / (width * reduction);
                var y = (i / width * reduction + part / reduction) * texture.Height / (height * reduction);
                sum += Premultiplied(source[y * texture.Width + x].ToColor()).ToVector();
            }

            pixels[i] = Color.From(sum / (reduction * reduction));
        }

        return new Bitmap(pixels, width, height);
    }

    public static Color Premultiplied(Color color) => color.Shaded(color.A);

    /// <summary>Into one buffer, on the main thread, which grows to the largest texture shown.</summary>
    private static Color32[] Unpacked(Texture texture)
    {
        var count = texture.Width * texture.Height;
        if (_unpacked.Length < count) _unpacked = new Color32[count];
        texture.CopyPixelsTo(_unpacked);
        return _unpacked;
    }
}
