namespace Emberwatch.Engine.Rendering;

/// <summary>A picture, for a material or the interface. Painted on first use, it costs a headless game nothing.</summary>
public sealed class Texture(string name, int width, int height, Func<Color32[]> paint)
{
    private readonly Lazy<Color32[]> _pixels = Deferred.Declare(paint, isUrgent: true);

    public string Name => name;
    public int Width => width;
    public int Height => height;

    /// <summary>Row by row from the top left.</summary>
    public Color32[] Pixels => _pixels.Value;

    public override string ToString() => name;
}

/// <summary>A texture as the interface shows it. A border of that many pixels is never stretched.</summary>
public sealed record Sprite(Texture Texture, int Border = 0, float PixelsPerUnit = 1);
