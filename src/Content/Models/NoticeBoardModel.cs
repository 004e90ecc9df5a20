using Emberwatch.Content.Modelling;
using static Emberwatch.Content.Modelling.Palette;

namespace Emberwatch.Content.Models;

/// <summary>
/// A roofed board, read from +Z. Its <paramref name="Posters"/> run from the reader's left, top row first;
/// each is an object of its own with a collider, and shows a handwritten page until it is given another texture.
/// </summary>
public sealed record NoticeBoardModel(IReadOnlyList<MeshRenderer> Posters)
{
    public const int MostPosters = 8;

    private const float Middle = 1.5f;

    private static readonly Vector3 PosterSize = new(0.42f, 0.56f, 0.04f);
    private static readonly Mesh Sheet = Sheets.Picture(PosterSize.X, PosterSize.Y);
    private static readonly Mesh Pin =
        new MeshBuilder().At(new(0, 0.245f, 0), new(0, 180, 0), pin => pin.Nail(default, Berry)).Build();
    private static readonly Material Page = new() { MainTexture = Handwriting.Page };

    private static readonly Mesh Board = new MeshBuilder(13)
        .Planks(new(0, Middle, 0), new(2.2f, 1.36f, 0.05f), Axis.X, 8, Wood)
        .Repeat(2, (frame, i) => frame.Box(new(0, Middle - 0.7f + 1.4f * i, 0), new(2.3f, 0.09f, 0.11f), DarkWood))
        .Mirrored(side => side
            .Box(new(1.16f, 1.2f, 0), new(0.15f, 2.6f, 0.15f), Bark, 0.02f)
            .Box(new(1.16f, 2.3f, 0), new(0.08f, 0.08f, 0.72f), DarkWood)
            .Rock(new(1.22f, 0, 0.14f), new(0.3f, 0.18f, 0.3f), Stone))
        .Around(2, (roof, _) => roof.At(new(0, 2.58f, 0), new(32, 0, 0), slope => slope
            .Planks(new(0, 0.02f, 0.15f), new(2.75f, 0.04f, 0.32f), Axis.X, 9, Slate)
            .Planks(new(0, -0.015f, 0.39f), new(2.7f, 0.04f, 0.32f), Axis.X, 8, Slate)))
        .Prism(new(-1.42f, 2.61f, 0), new(1.42f, 2.61f, 0), 0.055f, Bark, ends: PaleWood)
        .DarkenTowardGround(0.8f)
        .Build();

    public static NoticeBoardModel Build(SceneObject root, int posters = 6)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(posters, MostPosters);
        root.Show(Board, isStatic: true).SolidBox(new Vector3(2.45f, 2.3f, 0.08f)).AddShadow(1.7f, 0.65f, isStatic: true);
        var topRow = posters <= 3 ? posters : (posters + 1) / 2;
        return new NoticeBoardModel([.. Enumerable.Range(0, posters).Select(i =>
        {
            var (column, columns, y) = i < topRow ? (i, topRow, 0.32f) : (i - topRow, posters - topRow, -0.32f);
            var x = ((columns - 1) / 2f - column) * 2.1f / Math.Max(topRow, 3);
            return Poster(
                root.Child("Poster", new(x, Middle + (topRow == posters ? 0 : y), 0.04f), new(0, 180, (i * 5 % 7) - 3)));
        })]);
    }

    /// <summary>Pins a page up at an object, to be read by someone who looks along the object's +Z.</summary>
    public static MeshRenderer Poster(SceneObject place)
    {
        place.SolidBox(default, PosterSize).Child("Pin").Show(Pin);
        return place.Add(new MeshRenderer { Mesh = Sheet, Material = Page });
    }
}
