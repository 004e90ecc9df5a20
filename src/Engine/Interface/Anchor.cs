namespace Emberwatch.Engine.Interface;

/// <summary>Places in a rectangle as shares of its size, for anchors, pivots and alignments.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Centre = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);
}

/// <summary>Inner margins of a rectangle, in canvas units.</summary>
public readonly record struct Margins(float Left, float Right, float Top, float Bottom)
{
    public Margins(float all) : this(all, all, all, all) { }

    public Vector2 BottomLeft => new(Left, Bottom);

    /// <summary>The width and the height that the margins take.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);
}
