namespace Emberwatch.Desktop.Drawing;

/// <summary>
/// A texture and its ever smaller copies down to one pixel, end to end, made on the processor. A software renderer
/// makes them by drawing, which costs tens of milliseconds for each texture, in the frame that first shows it.
/// </summary>
internal static class MipLevels
{
    /// <summary>Each level is half the one before, rounded down, and at least a pixel; the first is the texture itself.</summary>
    public static (Color32[] Pixels, int Count) Of(Color32[] pixels, int width, int height)
    {
        var (total, count) = (0, 0);
        for (var (w, h) = (width, height); ; (w, h) = (Math.Max(w / 2, 1), Math.Max(h / 2, 1)))
        {
            (total, count) = (total + w * h, count + 1);
            if (w == 1 && h == 1) break;
        }

        var levels = new Color32[total];
        pixels.CopyTo(levels, 0);
        var (from, start) = (new Level(0, width, height), width * height);
        while (from.Width > 1 || from.Height > 1)
        {
            var to = new Level(start, Math.Max(from.Width / 2, 1), Math.Max(from.Height / 2, 1));
            Shrink(levels, from, to);
            (from, start) = (to, start + to.Width * to.Height);
        }

        return (levels, count);
    }

    /// <summary>Each pixel samples the larger level at its own centre, between the four nearest pixels, as filtering does.</summary>
    private static void Shrink(Color32[] levels, Level from, Level to)
    {
        if (from.Width == to.Width * 2 && from.Height == to.Height * 2) Halve(levels, from, to);
        else Resample(levels, from, to);
    }

    /// <summary>Where the sizes halve exactly, each centre lies between four whole pixels.</summary>
    private static void Halve(Color32[] levels, Level from, Level to)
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

    private static void Resample(Color32[] levels, Level from, Level to)
    {
        var (scaleX, scaleY) = ((float)from.Width / to.Width, (float)from.Height / to.Height);
        for (var y = 0; y < to.Height; y++)
        {
            var (top, down) = Between((y + 0.5f) * scaleY - 0.5f, from.Height);
            for (var x = 0; x < to.Width; x++)
            {
                var (left, across) = Between((x + 0.5f) * scaleX - 0.5f, from.Width);
                var right = Math.Min(left + 1, from.Width - 1);
                var bottom = Math.Min(top + 1, from.Height - 1);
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
        public Vector4 Read(Color32[] levels, int x, int y)
        {
            var pixel = levels[Start + y * Width + x];
            return new Vector4(pixel.R, pixel.G, pixel.B, pixel.A) / byte.MaxValue;
        }
    }
}
