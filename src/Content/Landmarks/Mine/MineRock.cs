/*
 * Builds the solid rock of the mine: a noisy distance field is carved into the spur, leaning slabs
 * are set around and on top of it, and the floor is tiled. The meshes are made once, by the static
 * fields, and Build hangs them on the mine object with what they need to be walked on. Field, wall
 * colours and tiles all ask Workings.DistanceToRooms where the rooms are, so a changed room moves
 * its hollow, its lamplit walls and its floor together.
 */
using Emberwatch.Content.Modelling;
using Emberwatch.Content.Player;
using Emberwatch.Content.Sounds;
using Emberwatch.Content.Valley.Ground;
using Emberwatch.Content.Valley.Map;

namespace Emberwatch.Content.Landmarks.Mine;

/// <summary>The spur that runs out from the crag, with the workings hollowed out of it. It collides as it is drawn.</summary>
internal static class MineRock
{
    /// <summary>
    /// Static fields initialise from top to bottom, and the meshes below read Tint and Extent while
    /// they are being built, so both must stay above them.
    /// </summary>
    private static readonly Color Tint = Color.Lerp(Palette.Slate, Palette.Stone, 0.5f);
    private static readonly Bounds Extent = new(new(-11, -1, -17), new(11, 9, 13));
    private static readonly Mesh Spur = BuildSpur();
    private static readonly Mesh Slabs = BuildSlabs();
    private static readonly Mesh Paving = BuildPaving();

    public static void Build(SceneObject mine)
    {
        foreach (var rock in (ReadOnlySpan<Mesh>)[Spur, Slabs])
            mine.Child("Rock").Show(rock, isStatic: true).Underfoot(Footsteps.Stone).Add(new MeshCollider { Mesh = rock });
        // The tiles get one flat box to stand on. Its top lies at Workings.Floor and it spans x =
        // -7 to 7 and z = -9 to 10, the area that the loops in BuildPaving cover.
        mine.Child("Floor").Show(Paving, isStatic: true).Underfoot(Footsteps.Stone)
            .SolidBox(new(0, Workings.Floor - 0.5f, 0.5f), new(14, 1, 19));
        foreach (var ahead in (ReadOnlySpan<float>)[3, -7])
            new CastShadow(Silhouette.Mound, Places.Mine.Point(0, ahead), 9, 6).AddTo(mine);
    }

    /// <summary>Roughly metres to the surface; negative in the rock. Its sides are too steep and too tall to climb.</summary>
    private static float Distance(Vector3 point)
    {
        const float rounding = 5.5f;
        // A rounded rectangle centred on z = -5. The rounding comes off the half sizes here and
        // off the length in the line for side, which leaves walls 9.1 m either way and a front at
        // z = 10.6 before noise.
        var plan = Vector2.Abs(new Vector2(point.X, point.Z + 5)) - new Vector2(9.1f - rounding, 15.6f - rounding);
        var buttresses = Noise.Smooth(point.OnMap(), 2.7f, 41) * Scalars.SmoothStep(2, 5, MathF.Abs(point.X));
        var side = Vector2.Max(plan, Vector2.Zero).Length() - rounding + 0.13f * point.Y + 0.7f * buttresses;
        var top = 7.3f - 0.04f * point.X * point.X - 0.25f * MathF.Max(point.Z - 3, 0)
            + 0.7f * Noise.Smooth(point.OnMap(), 3.5f, 42);
        // Max keeps only what is under the top and within the sides, and the negated room distance
        // then cuts the rooms out. The entry room runs on to z = 16, past the front, and that
        // opens the mouth.
        return MathF.Max(MathF.Max(side, point.Y - top), -Workings.DistanceToRooms(point));
    }

    private static Mesh BuildSpur()
    {
        var mesh = new MeshBuilder(31) { Variation = 0.08f };
        mesh.Carve(Extent, Distance, roughness: 0.17f, (centre, normal) =>
        {
            if (IsInside(centre)) return Color.Lerp(Tint, Palette.Rust, 0.5f * Scalars.SmoothStep(0.35f, 0.6f, Vein(centre)));
            var bedded = Tint.Shaded(0.95f + 0.1f * MathF.Sin(centre.Y * 2.1f + centre.Z * 0.3f));
            return Color.Lerp(bedded, Palette.Moss, 0.8f * Scalars.SmoothStep(0.62f, 0.85f, normal.Y));
        });
        return mesh.Repaint((at, _, color) => IsInside(at) ? Lamplight.Shade(at, color) : color)
            .DarkenTowardGround(1, 0.75f).Build();

        static bool IsInside(Vector3 point) => Workings.DistanceToRooms(point) < 0.8f;
        static float Vein(Vector3 point) => Noise.Smooth(new Vector2(point.X + point.Z, point.Y * 3 + point.Z), 3, 43);
    }

    /// <summary>Like those of the crag. The ones on top start above the roof of the workings.</summary>
    private static Mesh BuildSlabs()
    {
        ReadOnlySpan<(Vector3 Foot, float Radius, float Height)> slabs =
        [
            (new(-4.7f, 0, 8.9f), 2.3f, 6.6f), (new(4.9f, 0, 8.6f), 2.4f, 5.2f), (new(-8.4f, 0, 4.6f), 2.1f, 4.6f),
            (new(8.3f, 0, 3.4f), 2.1f, 6), (new(-8.7f, 0, -1), 2, 6.4f), (new(8.6f, 0, -1.6f), 1.9f, 4.2f),
            (new(-9, 0, -10.5f), 2.2f, 5.4f), (new(9, 0, -10.5f), 2.2f, 6.2f),
            (new(1, 5.2f, 6.2f), 3, 3.2f), (new(-3.9f, 4.9f, 1), 2.7f, 4.6f), (new(4, 4.8f, -4.5f), 2.6f, 4),
            (new(-1, 6.5f, -7), 3.6f, 4.6f),
        ];
        var mesh = new MeshBuilder(32) { Variation = 0.07f };
        foreach (var (foot, radius, height) in slabs)
        {
            mesh.At(foot, new(0, mesh.Range(0, 50), 3), new(radius, 1, radius), slab => slab.Lathe(
                [(1, -0.4f), (0.94f, height * 0.5f), (0.66f, height * 0.88f), (0, height)], Tint, 7, 0.11f));
        }

        return Rocks.Weathered(mesh.DarkenTowardGround(1, 0.75f));
    }

    private static Mesh BuildPaving()
    {
        var mesh = new MeshBuilder(33) { Variation = 0.1f };
        var grit = Color.Lerp(Palette.Soil, Palette.Stone, 0.45f);
        for (var x = -7; x < 7; x++)
        {
            for (var z = -9; z < 10; z++)
            {
                // Cells centred up to 0.6 m outside a room stay, so the floor runs in under the
                // walls. In the entry the cell at x = 1 is centred on the wall at 1.5 and is kept;
                // the next is 1 m off and is skipped.
                if (Workings.DistanceToRooms(new Vector3(x + 0.5f, 0, z + 0.5f)) > 0.6f) continue;
                mesh.Face(grit, Corner(x, z), Corner(x, z + 1), Corner(x + 1, z + 1));
                mesh.Face(grit, Corner(x, z), Corner(x + 1, z + 1), Corner(x + 1, z));
                if (mesh.Range(0, 1) > 0.4f) continue;
                var pebble = Corner(x, z) + new Vector3(mesh.Range(0, 1), 0, mesh.Range(0, 1));
                mesh.Cone(pebble, pebble + mesh.Jitter(0.05f).WithY(mesh.Range(0.04f, 0.1f)), mesh.Range(0.07f, 0.17f), Tint, 4);
            }
        }

        return mesh.Underground();

        // Depends on x and z alone, so neighbouring cells agree on a shared corner and no crack
        // opens between them.
        static Vector3 Corner(int x, int z) =>
            new(x + 0.2f * Noise.Speckle(x, z, 44), Workings.Floor, z + 0.1f * Noise.Speckle(x, z, 45));
    }
}
