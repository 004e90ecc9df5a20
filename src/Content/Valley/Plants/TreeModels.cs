/*
 * Shapes the pines, birches and dead snags, each variety as a near mesh, a far mesh and a stump.
 * Family calls a shape method twice for each variety, once for near and once for far. The shape
 * methods keep two builders: one decides the outline, with the same draws at both distances, and
 * the other takes the detail. What affects the silhouette must therefore draw from the outline,
 * and equally often in both cases, or a tree would change shape as one walks up to it.
 */
using Emberwatch.Content.Modelling;

namespace Emberwatch.Content.Valley.Plants;

/// <summary>One shape of tree, at size 1.</summary>
public sealed record TreeModel(Mesh Near, Mesh Far, Mesh Stump, float TrunkRadius);

/// <summary>The shapes of the valley's trees. Crowns start above a player's head, and trunks reach into the ground.</summary>
public static class TreeModels
{
    /// <summary>
    /// The depth to which trunks and stumps go down, so that no gap shows under them on a slope.
    /// </summary>
    private const float Buried = -0.4f;

    /// <summary>
    /// These colours must stay above the families, which are shaped during static initialisation
    /// and already use them.
    /// </summary>
    private static readonly Color BarkMark = Color.Lerp(Palette.Charcoal, Palette.Birch, 0.2f);
    private static readonly Color DeadWood = Color.Lerp(Palette.DarkWood, Palette.Ash, 0.45f);

    public static readonly IReadOnlyList<TreeModel> Pines = Family(10, Pine, Palette.Bark, 0.27f);
    public static readonly IReadOnlyList<TreeModel> Birches = Family(8, Birch, Palette.Birch, 0.19f);

    /// <summary>Dead trees, which stand in the bog.</summary>
    public static readonly IReadOnlyList<TreeModel> Snags = Family(4, Snag, DeadWood, 0.24f);

    /// <summary>
    /// One stump serves the whole family. The radius is passed on as the trunk's and isn't measured
    /// from the mesh, so it has to be kept in step with the shapes by hand.
    /// </summary>
    private static TreeModel[] Family(int count, Func<int, bool, Mesh> shape, Color bark, float radius)
    {
        var stump = new MeshBuilder()
            .Lathe([(radius * 1.9f, Buried), (radius * 1.15f, 0.15f), (radius, 0.5f)], bark, 6, 0.08f, Palette.PaleWood).Build();
        return [.. Enumerable.Range(0, count).Select(variety =>
            new TreeModel(shape(variety, true), shape(variety, false), stump, radius))];
    }

    private static Mesh Pine(int variety, bool isNear)
    {
        // The outline has a source of chance to itself, so that the near and the far mesh agree on it.
        var (outline, mesh) = (new MeshBuilder(variety), new MeshBuilder(variety));
        var (height, spread, tiers) = (outline.Range(7, 9.5f), outline.Range(1.7f, 2.3f), 4 + variety % 2);
        var lowest = variety % 3 == 0 ? 3.3f : 2.45f;
        var needles = Color.Lerp(Palette.Pine, variety % 2 == 0 ? Palette.Leaf : Palette.Water, outline.Range(0.08f, 0.28f));
        // The near trunk stops a metre above the lowest boughs, where the skirts hide its end. The
        // far one is a single cone up to the full height.
        if (isNear) PineTrunk(mesh, lowest + 1);
        else mesh.Cone(new(0, Buried, 0), new(0, height, 0), 0.36f, Palette.Bark, 3);

        // Skirts are 1.75 steps high, so each overlaps the next, and the top one ends close to the
        // tree's height. For 8 m, a lowest tier at 2.45 and 4 tiers, a step is 1.18 and the tip
        // comes to about 8.06.
        var step = (height - lowest) / (tiers + 0.7f);
        for (var tier = 0; tier < tiers; tier++)
        {
            // With 4 tiers the spread shrinks to 1, 0.79, 0.58 and 0.36 of itself.
            var (radius, color) = (spread * (1 - 0.85f * tier / tiers), needles.Shaded(0.92f + 0.07f * tier));
            mesh.At(new(0, lowest + step * tier, 0), new(outline.Range(-4, 4), outline.Range(0, 360), 0),
                boughs => Boughs(boughs, radius, step * 1.75f, color, isNear, isLowest: tier == 0));
        }

        return mesh.Build();
    }

    /// <summary>Dark at the root and red under the boughs, in ridges of unlike shade.</summary>
    private static void PineTrunk(MeshBuilder mesh, float height)
    {
        mesh.Variation = 0.16f;
        mesh.Lathe([(0.5f, Buried), (0.29f, 0.35f), (0.19f, height)], Palette.Bark, 6, 0.1f);
        mesh.Repaint((at, _, bark) => Color.Lerp(bark.Shaded(0.85f), Palette.Rust, 0.3f * Scalars.InverseLerp(0.3f, 3, at.Y)));
    }

    /// <summary>A skirt of branches; from near, every other corner is a drooping, paler tip.</summary>
    private static void Boughs(MeshBuilder mesh, float radius, float height, Color color, bool isNear, bool isLowest)
    {
        // The far rim needs exactly 5 corners, because the face that closes the lowest skirt names
        // them one by one.
        var rim = new (Vector3 At, Color Color)[isNear ? 12 : 5];
        for (var i = 0; i < rim.Length; i++)
        {
            var (reach, lift, light) =
                !isNear ? (1, 0, 1.12f) : i % 2 == 0 ? (mesh.Range(0.98f, 1.14f), -0.1f, 1.28f) : (0.72f, 0.08f, 1);
            rim[i] = ((Solids.Spoke(i, rim.Length) * reach + Vector3.UnitY * lift) * radius, color.Shaded(light));
        }

        for (var i = 0; i < rim.Length; i++)
        {
            var next = rim[(i + 1) % rim.Length];
            mesh.Triangle((Vector3.UnitY * height, color.Shaded(0.8f)), rim[i], next);
            // The underside takes its corners in the opposite order so that it faces down, and its
            // peak is lower than the outer one, which leaves the skirt some thickness.
            if (isNear) mesh.Triangle((Vector3.UnitY * (height * 0.2f), color.Shaded(0.7f)), next, rim[i]);
        }

        // From afar, each skirt hides the hollow of the one above it.
        if (!isNear && isLowest) mesh.Face(color.Shaded(0.85f), rim[4].At, rim[3].At, rim[2].At, rim[1].At, rim[0].At);
    }

    private static Mesh Birch(int variety, bool isNear)
    {
        var (outline, mesh) = (new MeshBuilder(40 + variety), new MeshBuilder(variety));
        var (knee, top) =
            (new Vector3(outline.Range(-0.12f, 0.12f), 2.6f, 0), outline.Jitter(0.45f).WithY(outline.Range(5.4f, 6.6f)));
        // Of the eight varieties, 0 to 4 are green and 5 to 7 have turned.
        var leaves = variety % 8 < 5
            ? Color.Lerp(Palette.Leaf, Palette.Straw, outline.Range(0.1f, 0.4f))
            : Color.Lerp(Palette.Ochre, variety % 2 == 0 ? Palette.Flame : Palette.Spark, 0.3f);
        if (isNear) BirchTrunk(mesh, knee, top);
        else mesh.Cone(new(0, Buried, 0), top + Vector3.UnitY, 0.26f, Palette.Birch.Shaded(0.9f), 3);

        Foliage(top, 1.45f);
        for (var i = 0; i < 4; i++)
        {
            var fork = Vector3.Lerp(knee, top, 0.17f * i);
            // Each branch is 144 degrees round from the last, plus up to 45 by chance, and the
            // higher ones are shorter: 1.25 m down to 0.95.
            var tip = fork + Solids.Spoke(i * 1.6f + outline.Range(0, 0.5f), 4) * (1.25f - 0.1f * i) + Vector3.UnitY * 1.25f;
            if (isNear) mesh.Cone(fork - Vector3.UnitY * 0.2f, tip, 0.08f, Palette.Birch, 3);
            Foliage(tip, outline.Range(1.05f, 1.35f));
        }

        return mesh.Build();

        void Foliage(Vector3 centre, float radius)
        {
            var radii = new Vector3(1, 0.85f, 1) * radius * (isNear ? 1 : 1.08f);
            // The shade is drawn from the outline at both distances, which keeps the later
            // branches in step. The far blobs have fewer sides and are 8% larger.
            mesh.Blob(centre, radii, leaves.Shaded(outline.Range(0.92f, 1.1f)), 0.2f, isNear ? 6 : 4, isNear ? 3 : 2);
        }
    }

    private static void BirchTrunk(MeshBuilder mesh, Vector3 knee, Vector3 top)
    {
        const int sides = 6;
        const float radius = 0.19f;
        const float kneeRadius = 0.14f;
        mesh.Lathe([(0.34f, Buried), (radius, 0.25f)], Color.Lerp(BarkMark, Palette.Birch, 0.35f), sides);
        mesh.Tube([(new(0, 0.2f, 0), radius), (knee, kneeRadius), (top, 0.05f)], Palette.Birch, sides);
        for (var i = 0; i < 10; i++)
        {
            // The height is a fraction of the way to the knee, from 0.05 to 0.88, not metres.
            var (height, side) = (0.05f + 0.092f * i, (int)mesh.Range(0, sides) + 0.5f);
            // The reach follows the taper of the trunk and adds 8 mm, so that the mark lies clear
            // of the bark and doesn't flicker against it.
            var (centre, reach) = (Vector3.Lerp(new(0, 0.2f, 0), knee, height), float.Lerp(radius, kneeRadius, height) + 0.008f);
            var (edge, thickness) = (centre + Solids.Spoke(side, sides) * reach, Vector3.UnitY * mesh.Range(0.025f, 0.055f));
            mesh.Face(BarkMark, edge + thickness, edge - thickness, centre + Solids.Spoke(side + 1, sides) * reach);
            // The mark is thick in the middle and runs to a point on both sides. The order of the
            // edges is swapped here so that both halves face outward.
            mesh.Face(BarkMark, edge - thickness, edge + thickness, centre + Solids.Spoke(side - 1, sides) * reach);
        }
    }

    private static Mesh Snag(int variety, bool isNear)
    {
        var (outline, mesh) = (new MeshBuilder(70 + variety), new MeshBuilder(variety));
        // WithY replaces the jittered height, so chance makes the trunk lean but the knee stays at
        // 2.1 m.
        var (knee, top) = (outline.Jitter(0.15f).WithY(2.1f), outline.Jitter(0.7f).WithY(outline.Range(4, 5.4f)));
        // Only the trunk's number of sides depends on the distance; the branches are the same in
        // both meshes.
        mesh.Tube([(new(0, Buried, 0), 0.46f), (new(0, 0.4f, 0), 0.25f), (knee, 0.18f), (top, 0.03f)], DeadWood, isNear ? 6 : 3);
        for (var i = 0; i < 4; i++)
        {
            var fork = Vector3.Lerp(knee, top, 0.18f * i);
            var elbow = fork + Solids.Spoke(i * 1.6f, 4) * outline.Range(0.6f, 1.1f) + Vector3.UnitY * 0.3f;
            mesh.Tube([(fork, 0.1f), (elbow, 0.06f), (elbow + outline.Jitter(0.5f).WithY(0.8f), 0)], DeadWood, 3);
        }

        return mesh.Build();
    }
}
