namespace Emberwatch.Desktop.Drawing;

/// <summary>
/// A texture and its ever smaller copies down to one pixel, end to end, made on the processor. A software renderer
/// makes them by drawing, which costs tens of milliseconds for each texture, in the frame that first shows it.
/// </summary>
internal static class MipLevels
{
    /// <summary>How many levels there are, and how many pixels they hold in all.</summary>
    public static (int Count, int Pixels) Of(int width, int height)
    {
        var (count, pixels) = (0, 0);
        for (var level = new Level(0, width, height); ; level = level.Next)
        {
            (count, pixels) = (count + 1, pixels + level.Width * level.Height);
            if (level is { Width: 1, Height: 1 }) return (count, pixels);
        }
    }

    /// <summary>
    /// Each level is half the one before, rounded down, and at least a pixel; the first is the texture itself, which the
    /// caller has put at the start of <paramref name="levels"/>.
    /// </summary>
    public static void Make(int width, int height, Span<Color32> levels)
    {
        for (var from = new Level(0, width, height); from.Width > 1 || from.Height > 1; from = from.Next)
        {
            Shrink(levels, from, from.Next);
        }
    }

    /// <summary>Each pixel samples the larger level at its own centre, between the four nearest pixels, as filters do.</summary>
    private static void Shrink(Span<Color32> levels, Level from, Level to)
    {
        if (from.Width == to.Width * 2 && from.Height == to.Height * 2) Halve(levels, from, to);
        else Resample(levels, from, to);
    }

    /// <summary>Where the sizes halve exactly, each centre lies between four whole pixels.</summary>
    private static void Halve(Span<Color32> levels, Level from, Level to)
    {
        for (var y = 0; y < to.Height; y++)
        {
            var (above, below) = (from.Start + 2 * y * from.Width, from.Start + (2 * y + 1) * from.Width);
            for (var x = 0; x < to.Width; x++)
            {
                var (a, b) = (levels[above + 2 * x], levels[above + 2 * x + 1]);
                var (c, d) = (levels[below + 2 * x], levels[below + 2 * x + 1]);
                levels[to.Start + y * to.Width + x] = new Color32(
                    (byte)((a.R + b.R + c.R + d.R + 2) >> 2),
                    (byte)((a.G + b.G + c.G + d.G + 2) >> 2),
                    (byte)((a.B + b.B + c.B + d.B + 2) >> 2),
                    (byte)((a.A + b.A + c.A + d.A + 2) >> 2));
            }
        }
    }

    private static void Resample(Span<Color32> levels, Level from, Level to)
    {
        var (scaleX, scaleY) = ((float)from.Width / to.Width, (float)from.Height / to.Height);
        for (var y = 0; y < to.Height; y++)
        {
            var (top, down) = Between((y + 0.5f) * scaleY - 0.5f, from.Height);
            var bottom = Math.Min(top + 1, from.Height - 1);
            for (var x = 0; x < to.Width; x++)
            {
                var (left, across) = Between((x + 0.5f) * scaleX - 0.5f, from.Width);
                var right = Math.Min(left + 1, from.Width - 1);
                var upper = Vector4.Lerp(from.Read(levels, left, top), from.Read(levels, right, top), across);
                var lower = Vector4.Lerp(from.Read(levels, left, bottom), from.Read(levels, right, bottom), across);
                var mixed = Vector4.Lerp(upper, lower, down) * byte.MaxValue + new Vector4(0.5f);
                levels[to.Start + y * to.Width + x] = new Color32((byte)mixed.X, (byte)mixed.Y, (byte)mixed.Z, (byte)mixed.W);
            }
        }
    }

    /// <summary>The pixel at or before a coordinate, and how far toward the next one it lies.</summary>
    private static (int Index, float Weight) Between(float at, int length)
    {
        var clamped = Math.Clamp(at, 0, length - 1);
        var index = (int)clamped;
        return (index, clamped - index);
    }

    private readonly record struct Level(int Start, int Width, int Height)
    {
        public Level Next => new(Start + Width * Height, Math.Max(Width / 2, 1), Math.Max(Height / 2, 1));

        public Vector4 Read(Span<Color32> levels, int x, int y)
        {
            var pixel = levels[Start + y * Width + x];
            return new Vector4(pixel.R, pixel.G, pixel.B, pixel.A) / byte.MaxValue;
        }
    }
}
