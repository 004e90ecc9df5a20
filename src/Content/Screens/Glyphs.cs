/*
 * Builds each symbol from circles, boxes, strokes and polygons around an origin in the middle of
 * the image, with y pointing up. Shapes are joined with |, cut to their overlap with & and
 * hollowed with -, and C# applies - before & and & before |, so the brackets decide what is cut
 * from what. Glyph then paints the finished shape twice, first as a dark edge and then in white.
 */
using Emberwatch.Content.Screens.Painting;
using static Emberwatch.Content.Screens.Painting.Shape;

namespace Emberwatch.Content.Screens;

/// <summary>White symbols with a dark edge, which read on any background and take the colour of their image.</summary>
public static class Glyphs
{
    /// <summary>
    /// Only the right half is drawn. The box starts at x = -1 and trims the polygon there, so the
    /// half and its mirror image overlap by a little and leave no seam.
    /// </summary>
    public static readonly Sprite Heart = Glyph(nameof(Heart), () =>
        (Circle(10, 7, 12) | Polygon(-1, -19, 18.2f, -1.7f, 10, 7, -1, 10, -3, -17) & Box(12, 0, 26, 50)).Mirrored());

    /// <summary>
    /// Drawn upright and turned last, because Mirrored works across the upright axis.
    /// </summary>
    public static readonly Sprite Hunger = Glyph(nameof(Hunger), () =>
        (Blob(-15, 26, 15, 26, 14, 6, 5, -6, -5, -6, -14, 6) | Stroke(5, 0, -4, 0, -19) | Circle(3.6f, -21, 4.2f).Mirrored())
        .Turned(-45));

    public static readonly Sprite Flame = Glyph(nameof(Flame), () =>
        Blob(-1, 24, -1, 24, 11, 14, 8, 5, 14, 10, 14, 10, 20, -6, 12, -22, -12, -22, -20, -6, -10, 7, -1, 14)
        - Blob(0, -1, 0, -1, 9, -11, 5, -18, -5, -18, -9, -11));

    public static readonly Sprite Home = Glyph(nameof(Home), () =>
        Polygon(0, 19, 20, 0, 14, 0, 14, -18, -14, -18, -14, 0, -20, 0).Grown(1.5f) - Box(0, -15, 10, 20, 3));

    public static readonly Sprite Sun = Glyph(nameof(Sun), () => Circle(0, 0, 10.5f) | Stroke(4, 0, 16, 0, 20.5f).Around(8));

    public static readonly Sprite Moon = Glyph(nameof(Moon), () => Circle(1, 0, 19) - Circle(11, 7, 16));

    /// <summary>
    /// The last line is 12 wide around -4, so it starts at -10 like the two of 20 above it.
    /// </summary>
    public static readonly Sprite Page = Glyph(nameof(Page), () =>
        Box(0, 0, 34, 44, 4) - Box(0, 10, 20, 4) - Box(0, 0, 20, 4) - Box(-4, -10, 12, 4));

    /// <summary>
    /// The keyhole is cut after the joining: the bottom of the shackle's ring runs through the body
    /// at the same height and would otherwise fill it again.
    /// </summary>
    public static readonly Sprite Lock = Glyph(nameof(Lock), () =>
        (Box(0, -8, 34, 25, 4) | Box(0, 5, 24, 32, 12).Rim(4.5f)) - (Circle(0, -5, 3.6f) | Stroke(3.4f, 0, -5, 0, -13)));

    public static readonly Sprite Ad = Glyph(nameof(Ad), () => Box(0, 0, 44, 33, 7) - Polygon(-5, 8, 9, 0, -5, -8).Grown(1));

    public static readonly Sprite Pause = Glyph(nameof(Pause), () => Box(8.5f, 0, 10, 34, 3).Mirrored());

    public static readonly Sprite Close = Glyph(nameof(Close), () => Stroke(6.5f, -14, -14, 14, 14).Mirrored());

    public static readonly Sprite Check = Glyph(nameof(Check), () => Stroke(7, -16, 0, -5, -12, 17, 13));

    /// <summary>Points left, as a waypoint's arrow has to.</summary>
    public static readonly Sprite Arrow = Glyph(nameof(Arrow), () => Polygon(-17, 0, 14, 17, 6, 0, 14, -17).Grown(2));

    public static readonly Sprite Hand = Glyph(nameof(Hand), () =>
        Box(3.5f, -9, 27.5f, 26, 10) | Stroke(6, -10, -15, -18, -2) | Stroke(5.6f, -7.4f, -6, -7.4f, 15)
        | Stroke(5.6f, 0, 0, 0, 19) | Stroke(5.6f, 7.2f, 0, 7.2f, 16.5f) | Stroke(5.6f, 14.4f, -8, 14.4f, 10));

    public static readonly Sprite Jump = Glyph(nameof(Jump), () =>
        Stroke(6.5f, -15, 5, 0, 19, 15, 5) | Stroke(6.5f, -15, -10, 0, 4, 15, -10) | Stroke(4, -8, -20, 8, -20));

    /// <summary>
    /// The box keeps the part of the ring above 0 and right of -12, an arc that comes down near x =
    /// 12, where the arrow head takes over.
    /// </summary>
    public static readonly Sprite Drop = Glyph(nameof(Drop), () =>
        (Circle(-4, 0, 19).Rim(5.5f) & Box(4, 12, 32, 24)) | Polygon(3, 1, 21, 1, 12, -12).Grown(1)
        | Circle(-18, 3, 5.5f) | Stroke(4, 2, -19, 21, -19));

    public static readonly Sprite Axe = Glyph(nameof(Axe), () =>
        (Stroke(5, -3, -24, -3, 21) | Polygon(-9, 17, 3, 17, 14, 22, 17, 12, 14, 1, 3, 8, -9, 8).Grown(1)).Turned(-25));

    public static readonly Sprite Strike = Glyph(nameof(Strike), () =>
        Circle(0, 0, 17).Rim(4.5f) | Circle(0, 0, 4) | Stroke(4.5f, 0, 12, 0, 21.5f).Around(4));

    /// <summary>
    /// Each leaf is the overlap of two equal circles, which leaves a lens with two pointed ends.
    /// </summary>
    public static readonly Sprite Sprout = Glyph(nameof(Sprout), () =>
        Stroke(4, 0, -18, 0, -2, 8, 9) | Stroke(3.5f, 0, -6, -8, 2) | Stroke(4.5f, -13, -19, 13, -19)
        | (Circle(4, 19, 17) & Circle(18, 4, 17)) | (Circle(-5, 11, 15.5f) & Circle(-19, -3, 15.5f)));

    public static readonly Sprite Coin = Glyph(nameof(Coin), () =>
        Circle(0, 0, 20) - Circle(0, 0, 15).Rim(2.5f) - Box(0, 0, 5, 14, 2));

    /// <summary>
    /// The cuts run past the outline, to 24 where the stone ends at 22, so that the facets reach
    /// its edge.
    /// </summary>
    public static readonly Sprite Gem = Glyph(nameof(Gem), () =>
        Polygon(-11, 16, 11, 16, 21, 4, 0, -20, -21, 4).Grown(1)
        - Stroke(2, -24, 4, 24, 4) - Stroke(2, 4, 17, 8, 4, 0, -19).Mirrored());

    /// <summary>Paints one more in the same manner. The shape keeps within 24 units of the origin along each axis.</summary>
    public static Sprite Glyph(string name, Func<Shape> build) => Painter.Sprite(name, new Vector2(56), painter =>
    {
        var shape = build();
        // Painted first, so that the white covers all but the rim. The image reaches 28 from its
        // middle: a shape of 24 with 1.5 of edge leaves 2.5 for the blur, and a larger one would
        // be clipped.
        painter.Fill(shape.Grown(1.5f), Color.Black.WithAlpha(0.55f), blur: 3);
        painter.Fill(shape, Color.White, Color.White.Shaded(0.86f));
    });
}
