/*
 * Paints the poster pictures from flat shapes, once each, as the static fields are set. Picture
 * lays down sky and ground, runs the poster's own lambda, then closes it in with margin and frame;
 * Burn and Fir are motifs that several pictures share. Coordinates run from the middle of the
 * page, x from -60 to 60 and y from -80 at the foot to 80 at the top. Later fills cover earlier
 * ones, so the order of calls is the order of depth.
 */
using Emberwatch.Content.Screens.Painting;
using static Emberwatch.Content.Modelling.Palette;
using static Emberwatch.Content.Screens.Painting.Shape;

namespace Emberwatch.Content.Homestead;

/// <summary>The warden's paintings. Each is 120 by 160, and bold enough to be told from the others across the camp.</summary>
internal static class PosterPictures
{
    /// <summary>
    /// Must stay above the pictures: static fields are set in textual order, so a picture declared
    /// before this colour would be given its default value.
    /// </summary>
    private static readonly Color Dusk = Color.Hex(0x3B3F78);
    private static readonly Color Daylight = Color.Hex(0xA9CFD6);

    public static readonly Sprite Fire = Picture("fire", Dusk, Ember, DarkMoss, page => page
        .Fill(Circle(0, -8, 42), Flame.WithAlpha(0.55f), blur: 40)
        .Burn(0, -38, 1)
        .Fill(Stroke(11, -30, -50, 28, -36), Bark)
        .Fill(Stroke(11, 30, -50, -28, -36), Wood)
        .Fill(Circle(30, -50, 4).Mirrored(), PaleWood)
        .Fill(Circle(-26, 36, 2) | Circle(24, 48, 2.4f) | Circle(33, 24, 1.6f) | Circle(-14, 58, 1.6f), Spark));

    public static readonly Sprite Chopping = Picture("chopping", Daylight, Parchment, Moss, page => page
        .Fir(-34, -36, 0.9f)
        .Fir(38, -38, 0.55f)
        .Fill(Polygon(-30, -58, -22, -48, -21, -20, 21, -20, 22, -48, 31, -58).Grown(1), Bark)
        .Fill(Box(0, -20, 44, 12, 6), PaleWood)
        .Fill(Stroke(7, -10, 12, 40, 40), Leather)
        .Fill(Polygon(-10, 22, 4, 28, 12, 0, 20, -16, 2, -22, -12, -20, -6, -2).Grown(1), Slate)
        .Fill(Stroke(3.5f, -11, -19, 2, -20, 19, -15), Steel)
        .Fill(Stroke(3, -24, -10, -33, -3) | Stroke(3, 29, -10, 38, -4), Ochre));

    /// <summary>
    /// The &amp; keeps only the overlap. The first circle spans y from -36 to 8 and the second from
    /// -16 to 44, so Heather colours just the upper part of the root, no lower than -16.
    /// </summary>
    public static readonly Sprite Food = Picture("food", Straw, Parchment, Soil, page => page
        .Fill(Blob(-18, 0, -44, 30, -36, 56, -20, 30) | Blob(-18, 0, -20, 40, -4, 62, 0, 30), Leaf)
        .Fill(Circle(-18, -14, 22) | Polygon(-30, -30, -6, -30, -18, -54), Bone)
        .Fill(Circle(-18, -14, 22) & Circle(-18, 14, 30), Heather)
        .Fill(Box(28, -40, 12, 30, 5), Bone)
        .Fill(Circle(28, -32, 21) & Box(28, -18, 50, 24), Rust)
        .Fill(Stroke(2.5f, 36, 52, 30, 36, 22, 26) | Stroke(2.5f, 30, 36, 38, 24), DarkMoss)
        .Fill(Circle(21, 24, 7.5f) | Circle(38, 22, 7.5f) | Circle(28, 10, 7.5f), Berry));

    public static readonly Sprite Craft = Picture("craft", Ochre, Straw, Wood, page => page
        .Fill(
            Polygon(-46, -8, 34, -8, 34, -22, 14, -28, 14, -38, 28, -50, -22, -50, -8, -38, -8, -28, -26, -22).Grown(1),
            DarkSlate)
        .Fill(Stroke(3, -40, -9, 32, -9), Steel)
        .Fill(Stroke(7, -8, 26, 42, 52), Leather)
        .Fill(Box(0, 0, 20, 38, 3).Turned(27).Moved(-8, 26), Iron)
        .Fill(Stroke(3, -18, 0, -32, 8) | Stroke(3, 14, 0, 28, 7) | Stroke(3, 13, 9, 20, 19), Ember));

    public static readonly Sprite Night = Picture("night", Indigo, Dusk, Indigo, page => page
        .Fill(Circle(-28, 48, 14) - Circle(-21, 52, 12), Bone)
        .Fill(Circle(-42, 18, 1.3f) | Circle(-4, 62, 1.3f) | Circle(44, 60, 1.3f) | Circle(-14, 24, 1.3f), Bone)
        .Fill(Circle(22, 44, 15), Spark.WithAlpha(0.5f), blur: 22)
        .Fill(
            Stroke(3.5f, 6, -44, 12, -14, 20, 8, 34, -14, 40, -46) | Stroke(3, 0, -2, 4, 22, 22, 30, 42, 20, 46, -4), Color.Black)
        .Fill(Polygon(11, 32, 33, 32, 30, -2, 24, 5, 20, -4, 14, 3) | Polygon(13, 50, 22, 59, 31, 50), Color.Black)
        .Fill(Box(22, 43, 12, 14, 2), Spark)
        .Fill(Circle(-26, -42, 20), Ember.WithAlpha(0.6f), blur: 26)
        .Burn(-26, -54, 0.4f));

    public static readonly Sprite Hedges = Picture("hedges", Moss, Grass, Color.Clear, page => page
        .Fill(Stroke(6, 0, 0, 6, 24, -6, 46, -22, 58) | Stroke(6, 0, 0, -8, -26, 6, -48, 22, -56), Straw)
        .Fill(Thorns(29, 14) | Thorns(49, 22), Peat)
        .Fill(Circle(0, 0, 17), Straw)
        .Burn(0, -11, 0.3f)
        .Fill(Box(-33, 55, 22, 14) | Box(34, -58, 22, 15, 3), Wood)
        .Fill(Polygon(-48, 60, -33, 71, -18, 60), Rust)
        .Fill(Box(34, -56, 22, 2.5f) | Box(34, -57, 5, 7), Brass));

    /// <summary>
    /// The lowest rail is 110 wide against the frame's 106, and the margin painted last trims it by
    /// 2 at each end.
    /// </summary>
    public static readonly Sprite Mine = Picture("mine", Slate, DarkSlate, Soil, page => page
        .Fill(Box(0, 0, 72, 84), Charcoal)
        .Fill(Box(37, -2, 9, 88).Mirrored() | Box(0, 44, 94, 10, 2), Wood)
        .Fill(Circle(-14, -4, 10) | Circle(0, 3, 10) | Circle(15, -4, 10), Ochre)
        .Fill(Polygon(-30, -8, 30, -8, 23, -40, -23, -40).Grown(1), Rust)
        .Fill(Box(0, -9, 66, 6, 2) | Box(0, -54, 110, 4), Steel)
        .Fill(Circle(14, -43, 9).Mirrored(), Iron));

    public static readonly Sprite Beacon = Picture("beacon", Indigo, Heather, DarkMoss, page => page
        .Fill(Circle(0, 36, 34), Flame.WithAlpha(0.6f), blur: 40)
        .Burn(0, 16, 0.58f)
        .Fill(Polygon(-21, -48, 21, -48, 15, 6, -15, 6) | Box(0, 9, 42, 9) | Box(16.5f, 16, 9, 10).Mirrored(), Slate)
        .Fill(Box(0, -39, 13, 20, 5) | Box(0, -8, 5, 11, 2), Charcoal)
        .Fir(-38, -46, 0.45f)
        .Fir(39, -48, 0.36f));

    /// <summary>A sky over a strip of ground, then the subject, inside a margin of paper.</summary>
    private static Sprite Picture(string name, Color zenith, Color horizon, Color ground, Action<Painter> subject) =>
        Painter.Sprite($"poster-{name}", new(120, 160), pixelsPerUnit: 3, paint: page =>
        {
            // The paper reaches 5 past the page on each side, so its edge is out of sight, and the
            // frame leaves a margin of 7.
            var (paper, frame) = (Box(0, 0, 130, 170), Box(0, 0, 106, 146, 4));
            // The ground is a circle of radius 200 centred at y -236, so its crest is at -36 in
            // the middle and it falls to about -45 at the sides of the page. The subject comes
            // before the margin, which hides whatever spills over.
            subject(page.Fill(paper, zenith, horizon).Fill(Circle(0, -236, 200), ground));
            page.Fill(paper - frame, Parchment).Fill(frame.Rim(1.5f), DarkWood);
        });

    /// <summary>
    /// Largest first, or the outer flame would cover the inner two. All three share one foot: at
    /// size 1 and y -38, as in Fire, their highest points are at 50, about 25 and about -1.
    /// </summary>
    private static Painter Burn(this Painter page, float x, float y, float size) => page
        .Fill(Tongue(size).Moved(x, y), Ember)
        .Fill(Tongue(size * 0.72f).Moved(x, y), Flame)
        .Fill(Tongue(size * 0.42f).Moved(x, y), Spark);

    private static Shape Tongue(float size) =>
        Blob(Sized(size, -20, -2, -34, 24, -18, 56, -18, 56, -12, 42, 2, 88, 2, 88, 14, 48, 24, 60, 24, 60, 34, 22, 20, -2));

    /// <summary>
    /// Only the right half is listed. It is mirrored before it is moved, so the fold runs through
    /// the trunk and not through the middle of the page. The points at -2 lie past the fold, so the
    /// halves overlap without a gap.
    /// </summary>
    private static Painter Fir(this Painter page, float x, float y, float size) => page
        .Fill(Box(x, y + 6 * size, 7 * size, 20 * size), Bark)
        .Fill(Polygon(Sized(size, -2, 12, 24, 12, 10, 42, 18, 42, 6, 68, 12, 68, -2, 102)).Mirrored().Moved(x, y), Pine);

    /// <summary>
    /// Each thorn runs from 9 inside the radius to 5 outside it. In Hedges the rings thus span
    /// about 20 to 34 and 40 to 54, with 6 clear between them.
    /// </summary>
    private static Shape Thorns(float radius, int count) =>
        Circle(0, 0, radius).Rim(4) | Polygon(-3, radius - 2, 2, radius + 5, 3, radius - 2, -2, radius - 9).Around(count);

    /// <summary>
    /// Scales about the origin, x and y alike, so a shape has to be sized before it is moved.
    /// </summary>
    private static float[] Sized(float size, params float[] coordinates) => Array.ConvertAll(coordinates, value => value * size);
}
