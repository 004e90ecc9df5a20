/*
 * Raises one ring of brambles at a given radius, in two layers that share a parent: bushes to be
 * seen, and a wall of tall panels on the barrier layer. Chords divides the ring for both, with
 * panels twice as long as the bushes are spaced. The bushes come from seven pairs of near and far
 * meshes, made once. Build returns the parent, so that a caller can handle the hedge as a whole.
 */
using Emberwatch.Content.Modelling;
using Emberwatch.Content.Valley.Ground;
using Emberwatch.Content.Valley.Map;

namespace Emberwatch.Content.Valley.Plants;

/// <summary>A ring of bramble round the fire.</summary>
internal static class ThornHedge
{
    private const float BushSpacing = 3;
    private const float PanelLength = 6;
    private const float Thickness = 2.8f;

    /// <summary>Far above the thorns, so that no rock or rise is a way over, for a player or for what he throws.</summary>
    private const float WallHeight = 20;

    private static readonly Color Thicket = Color.Lerp(Palette.DarkMoss, Palette.Heather, 0.14f);
    private static readonly Color Cane = Color.Lerp(Palette.DarkWood, Palette.Heather, 0.14f);
    private static readonly (Mesh Near, Mesh Far)[] Bushes =
        [.. Enumerable.Range(0, 7).Select(seed => (Bush(seed), FarBush(seed)))];

    public static SceneObject Build(SceneObject valley, float radius)
    {
        var hedge = valley.Child("Thorn hedge");
        // The radius is the seed, so a ring looks the same in each game but unlike the rings at
        // other radii.
        var random = new Random((int)radius);
        foreach (var (from, to) in Chords(radius, BushSpacing))
        {
            var (near, far) = Bushes[random.Next(Bushes.Length)];
            var bush = hedge.Child("Bramble", Land.At((from + to) / 2 + from.Normalized() * random.Between(-0.2f, 0.2f)));
            // The bush follows the slope between the ends of its chord. Half of them are turned
            // end for end, which makes the seven shapes look like more.
            bush.Transform.LocalRotation = Rotations.Look(Land.At(to) - Land.At(from)) * Rotations.Yaw(180 * random.Next(2));
            // Only the height varies; a change in length could open gaps between neighbours.
            bush.Transform.LocalScale = new Vector3(1, random.Between(0.85f, 1.2f), 1);
            bush.Add(new MeshRenderer { Mesh = near, FarMesh = far, FarDistance = 30, IsStatic = true });
        }

        var wall = hedge.Child("Wall");
        wall.Layer = Layers.Barriers;
        foreach (var (from, to) in Chords(radius, PanelLength)) Fence.AddPanel(wall, from, to, Thickness, WallHeight);
        wall.Add(new NavObstacle { WillClear = true });
        return hedge;
    }

    private static IEnumerable<(Vector2 From, Vector2 To)> Chords(float radius, float length)
    {
        // Rounding down makes the chords a little longer than asked, never so short that one is
        // left over. At radius 45 and length 3, 94.2 becomes 94 chords of about 3.01 m. The last
        // one ends at bearing 360, where the first began. A ring shorter than one length gives
        // none.
        var count = (int)(MathF.Tau * radius / length);
        return Enumerable.Range(0, count).Select(i =>
            (Compass.Point(360f * i / count, radius), Compass.Point(360f * (i + 1) / count, radius)));
    }

    private static Mesh FarBush(int seed)
    {
        var mesh = new MeshBuilder(seed) { Variation = 0.12f };
        // The mound is squeezed to about 1.27 m either side across the hedge but keeps 2.3 m along
        // it, so bushes 3 m apart run into one another.
        mesh.At(default, default, new(0.55f, 1, 1), mound =>
            mound.Lathe([(2.3f, -0.5f), (1.9f, 1.6f), (0, 2.4f)], Thicket, 5, 0.1f));
        for (var i = -1; i <= 1; i++)
            mesh.Sheet(Cane, new(0, 1.6f, i - 0.14f), new(0, 1.6f, i + 0.14f), new Vector3(0, 2.8f, i) + mesh.Jitter(0.35f));
        return mesh.Build();
    }

    private static Mesh Bush(int seed)
    {
        var mesh = new MeshBuilder(seed) { Variation = 0.18f };
        // The two blobs reach about 2 m either way along the hedge, again more than half the
        // spacing.
        for (var i = 0; i < 2; i++)
            mesh.Blob(new(0, 0.8f, 1.5f * i - 0.75f), new(1.05f, mesh.Range(1.35f, 1.6f), 1.3f), Thicket, 0.18f, 6, 3);
        // The side alternates between -1 and 1, while the canes are rooted from -1.25 to 1.25 m
        // along.
        for (var i = 0; i < 6; i++) AddCane(mesh, side: i % 2 * 2 - 1, along: i * 0.5f - 1.25f);
        for (var i = 0; i < 44; i++) AddLeaf(mesh, side: i % 2 * 2 - 1);
        return mesh.DarkenTowardGround(1.4f, 0.6f).Build();
    }

    private static void AddLeaf(MeshBuilder mesh, float side)
    {
        // The angle runs from a little below the blobs' middle to high on their flank, and the
        // sine and cosine put the leaf on an ellipse just about at their surface, between roughly
        // 0.24 and 2.09 m up.
        var (rise, reach) = MathF.SinCos(mesh.Range(-0.4f, 1.1f));
        var place = new Vector3(side * reach * 1.08f, 0.8f + rise * 1.45f, mesh.Range(-1.5f, 1.5f));
        var color = Color.Lerp(Palette.DarkMoss, mesh.Range(0, 1) < 0.2f ? Palette.Rust : Palette.Moss, mesh.Range(0.2f, 0.8f));
        // The yaw of 90 degrees either way turns the leaf to its own side of the hedge, give or
        // take 35.
        mesh.At(place, new(mesh.Range(-50, 0), side * 90 + mesh.Range(-35, 35), mesh.Range(-60, 60)), leaf =>
            leaf.Face(color, new(0, 0.12f, 0), new(-0.11f, 0.02f, 0), new(0, -0.2f, 0), new(0.11f, 0.02f, 0)));
    }

    /// <summary>A cane that springs from the foot of the thicket and arches over it.</summary>
    private static void AddCane(MeshBuilder mesh, float side, float along)
    {
        var (drift, top) = (mesh.Range(-0.75f, 0.75f), mesh.Range(2.3f, 2.9f));
        // The cane is rooted below ground on its own side, crosses the middle at its highest and
        // tapers to nothing on the other side. The drift slants it along the hedge.
        ReadOnlySpan<(Vector3 At, float Radius)> path =
        [
            (new(side * 0.9f, -0.3f, along - drift), 0.065f),
            (new(side * 1.28f, top * 0.4f, along), 0.052f),
            (new(side * 0.85f, top * 0.85f, along + drift), 0.042f),
            (new(0, top, along + drift * 1.7f), 0.03f),
            (new(side * -0.7f, top * 0.9f, along + drift * 2.2f), 0),
        ];
        mesh.Tube(path, Cane, 3);
        for (var i = 0; i < 6; i++)
        {
            // The six thorns fall on spans 0, 1, 1, 2, 2 and 3, so the index reaches the last
            // point of the path, path[4]. Changing the number of thorns or points means checking
            // that it still stays within the path.
            var foot = Vector3.Lerp(path[(i + 1) / 2].At, path[(i + 1) / 2 + 1].At, i % 2 == 0 ? 0.7f : 0.25f);
            var outward = (new Vector3(side * 0.5f, 0.3f, i % 2 * 2 - 1) + mesh.Jitter(0.5f)).Normalized();
            // The thorn's base runs along the cane, so that it sits on the cane and doesn't cut
            // across it.
            var girth = (path[(i + 1) / 2 + 1].At - path[(i + 1) / 2].At).Normalized() * 0.055f;
            mesh.Sheet(Palette.Sacking, foot - girth, foot + girth, foot + outward * 0.28f);
        }
    }
}
