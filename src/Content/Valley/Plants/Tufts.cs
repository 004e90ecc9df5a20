/*
 * Builds the meshes of the small plants once, as static fields, for Undergrowth to scatter. Each
 * builder draws triangles around the plant's foot, starting a little below ground level so that no
 * gap shows on uneven ground. Sizes come from a MeshBuilder's random numbers, and the plants give
 * it a fixed seed, so adding or reordering a draw changes the shapes that follow. Lilies and Grit
 * keep the builder's normals; the other meshes pass through Leafy.
 */
using Emberwatch.Content.Modelling;

namespace Emberwatch.Content.Valley.Plants;

/// <summary>The small plants of the undergrowth. Their leaves are lit like level ground, so that they sit in it softly.</summary>
internal static class Tufts
{
    /// <summary>
    /// Blades and fronds are single flat triangles, which would vanish from behind if only one side
    /// were drawn.
    /// </summary>
    public static readonly Material Material = new() { IsTwoSided = true };

    /// <summary>Grey: it takes the colour of the turf it grows from.</summary>
    public static readonly Mesh Grass =
        Blades(1, count: 6, height: 0.33f, spread: 0.27f, new(0.4f, 0.42f, 0.42f), new(0.64f, 0.63f, 0.56f)).Leafy();

    public static readonly Mesh Bents = Blades(2, count: 6, height: 0.6f, spread: 0.24f, Palette.Moss, Palette.Straw).Leafy();
    public static readonly Mesh Heather = BuildHeather();
    public static readonly Mesh Fern = BuildFern(Palette.Pine, Color.Lerp(Palette.Moss, Palette.Leaf, 0.5f));
    public static readonly Mesh Bracken = BuildFern(Palette.Bark, Color.Lerp(Palette.Rust, Palette.Ochre, 0.5f));
    public static readonly Mesh Reeds = BuildReeds();
    public static readonly Mesh[] Flowers = [Flower(Palette.Parchment), Flower(Palette.Spark), Flower(Color.Hex(0x8F9BE0))];

    /// <summary>
    /// Three pads, each farther out and smaller: 0.2, 0.3 and 0.4 from the middle, at sizes 0.2,
    /// 0.16 and 0.12. The outline starts at the pad's centre and doesn't repeat the first rim
    /// point, so a notch stays open between the last spoke and the first.
    /// </summary>
    public static readonly Mesh Lilies = new MeshBuilder(7) { Variation = 0.15f }.Around(3, (mesh, i) => mesh.At(
        new(0, 0.02f, 0.2f + 0.1f * i),
        default,
        new(0.2f - 0.04f * i),
        pad => pad.Face(Palette.Moss, [default, .. Enumerable.Range(0, 7).Select(k => Solids.Spoke(k, 7))]))).Build();

    /// <summary>Flat and small, unlike the stones that can be picked up.</summary>
    public static readonly Mesh Grit = new MeshBuilder().Repeat(3, (mesh, _) =>
    {
        var foot = mesh.Jitter(0.3f).WithY(-0.01f);
        var color = Color.Lerp(Palette.Stone, Palette.Wood, 0.45f);
        mesh.Cone(foot, foot + Vector3.UnitY * 0.05f, mesh.Range(0.06f, 0.11f), color, 4);
    }).Build();

    /// <summary>
    /// Replaces the normals with straight up, one for each position, and keeps positions, colours
    /// and indices as built.
    /// </summary>
    public static Mesh Leafy(this MeshBuilder builder)
    {
        var mesh = builder.Build();
        return new Mesh(mesh.Positions, [.. Enumerable.Repeat(Vector3.UnitY, mesh.Positions.Length)], mesh.Colors, mesh.Indices);
    }

    /// <summary>
    /// Returns the builder unfinished, so that BuildReeds can add to the blades before Leafy. A
    /// height of 0.33 gives tips from about 0.2 to 0.33.
    /// </summary>
    private static MeshBuilder Blades(int seed, int count, float height, float spread, Color root, Color tip) =>
        new MeshBuilder(seed).Around(count, (mesh, _) =>
        {
            var foot = new Vector3(0, -0.04f, mesh.Range(0.1f, 0.7f) * spread);
            var end = new Vector3(mesh.Range(-0.08f, 0.08f), height * mesh.Range(0.6f, 1), spread * mesh.Range(0.6f, 1.3f));
            mesh.Triangle((foot - Vector3.UnitX * 0.05f, root), (end, tip), (foot + Vector3.UnitX * 0.05f, root));
        });

    private static Mesh BuildHeather() => new MeshBuilder(3).Around(9, (mesh, i) =>
    {
        // Nine sprigs fall into three rings by i % 3: 0.08, 0.21 and 0.34 out, with the outer
        // rings up to 0.08 lower, which rounds the bush.
        var tip = new Vector3(0, mesh.Range(0.3f, 0.4f) - i % 3 * 0.04f, 0.08f + i % 3 * 0.13f);
        var (waist, bloom) = (tip * new Vector3(1, 0.62f, 0.8f), Palette.Heather.Shaded(mesh.Range(0.8f, 1.05f)));
        var (left, right) = ((waist - Vector3.UnitX * 0.035f, bloom), (waist + Vector3.UnitX * 0.035f, bloom));
        mesh.Triangle((new(0, -0.05f, tip.Z * 0.3f), Palette.DarkMoss), left, right);
        mesh.Triangle(left, (tip, bloom.Shaded(1.25f)), right);
    }).Leafy();

    /// <summary>
    /// The seed is the same for both callers, so fern and bracken differ in colour alone.
    /// </summary>
    private static Mesh BuildFern(Color heart, Color frond) => new MeshBuilder(4).Around(6, (mesh, _) =>
    {
        var (length, height) = (mesh.Range(0.55f, 0.8f), mesh.Range(0.3f, 0.5f));
        var rib = new Vector3(0, -0.02f, 0);
        for (var i = 1; i <= 5; i++)
        {
            // Arrowheads along an arching rib.
            var next = new Vector3(0, height * MathF.Sin(i * 0.42f), length * i / 5);
            // The first piece is a thin stalk; after it the half width shrinks from 0.128 at i = 2
            // to 0.05 at i = 5. Each tip overshoots the next rib point by 60%, so the arrowheads
            // overlap.
            var half = Vector3.UnitX * (i == 1 ? 0.03f : 0.18f - 0.026f * i);
            var color = Color.Lerp(heart, frond, i * 0.18f);
            mesh.Triangle((rib - half, color), (Vector3.Lerp(rib, next, 1.6f), Color.Lerp(color, frond, 0.6f)),
                (rib + half, color));
            rib = next;
        }
    }).Leafy();

    private static Mesh BuildReeds() =>
        Blades(5, 6, height: 1.15f, spread: 0.22f, Palette.DarkMoss, Palette.Grass).Around(2, (mesh, i) =>
    {
        var head = new Vector3(0, 0.95f + 0.2f * i, 0.1f);
        mesh.Face(Palette.Moss, new(-0.02f, 0, 0), head, new(0.02f, 0, 0));
        var (up, across) = (Vector3.UnitY * 0.14f, Vector3.UnitX * 0.035f);
        mesh.Face(Palette.Bark, head - up, head - across, head + up, head + across);
    }).Leafy();

    /// <summary>
    /// With one seed for all colours, the flowers share a shape: three stems, 0.14, 0.2 and 0.26
    /// high.
    /// </summary>
    private static Mesh Flower(Color petals) => new MeshBuilder(6).Around(3, (mesh, i) =>
    {
        var head = new Vector3(0, 0.14f + 0.06f * i, mesh.Range(0.1f, 0.25f));
        mesh.Face(Palette.DarkMoss, new(-0.022f, -0.03f, 0.05f), head, new(0.022f, -0.03f, 0.05f));
        mesh.At(head, new(35, 0, 0), bloom =>
            bloom.Face(petals, [.. Enumerable.Range(0, 5).Select(k => Solids.Spoke(k, 5) * 0.045f)]));
    }).Leafy();
}
