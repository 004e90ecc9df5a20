namespace Emberwatch.Engine.Rendering;

/// <summary>
/// A picture, for a material or the interface. Painted on first use, it costs a headless game nothing. Its pixels are
/// kept as runs of one colour, which painted pictures have long ones of: each is read only when the renderer copies it,
/// and the posters alone would otherwise keep megabytes that are seldom shown.
/// </summary>
public sealed class Texture(string name, int width, int height, Func<Color32[]> paint)
{
    private readonly Lazy<Run[]> _runs = Deferred.Declare(() => RunsOf(paint()), isUrgent: true);

    public string Name => name;
    public int Width => width;
    public int Height => height;

    /// <summary>Row by row from the top left; a new copy on every call, for the caller to keep while it needs it.</summary>
    public Color32[] Pixels
    {
        get
        {
            var pixels = new Color32[width * height];
            CopyPixelsTo(pixels);
            return pixels;
        }
    }

    public override string ToString() => name;

    /// <summary>Writes the <see cref="Pixels"/> at the start of a span that the caller keeps, so that no garbage is left.</summary>
    public void CopyPixelsTo(Span<Color32> pixels)
    {
        var at = 0;
        foreach (var (color, length) in _runs.Value)
        {
            pixels.Slice(at, length).Fill(color);
            at += length;
        }
    }

    private static Run[] RunsOf(Color32[] pixels)
    {
        var count = 0;
        for (var i = 0; i < pixels.Length; i += LengthAt(pixels, i)) count++;
        var runs = new Run[count];
        for (int i = 0, run = 0; i < pixels.Length; i += runs[run++].Length) runs[run] = new Run(pixels[i], LengthAt(pixels, i));
        return runs;
    }

    private static ushort LengthAt(Color32[] pixels, int start)
    {
        var end = start + 1;
        while (end < pixels.Length && end - start < ushort.MaxValue && pixels[end] == pixels[start]) end++;
        return (ushort)(end - start);
    }

    private readonly record struct Run(Color32 Color, ushort Length);
}

/// <summary>A texture as the interface shows it. A border of that many pixels is never stretched.</summary>
public sealed record Sprite(Texture Texture, int Border = 0, float PixelsPerUnit = 1);
