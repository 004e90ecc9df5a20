using Emberwatch.Content.Modelling;
using Emberwatch.Content.Valley.Map;
using Emberwatch.Game.SimpleInteractions;

namespace Emberwatch.Content.Valley.Ground;

/// <summary>The ground in square chunks, with its paths and pools.</summary>
internal static class Terrain
{
    private const int ChunkCells = 16;
    private const int ChunksAcross = 2 * Land.Reach / ChunkCells;
    private const int FacetsPerChunk = 2 * ChunkCells * ChunkCells;

    /// <summary>Beyond this distance from the fire the cliffs cover everything.</summary>
    private const float Radius = 153;

    private static readonly Color Bedrock = Color.Lerp(Palette.Stone, Palette.Sacking, 0.35f);
    private static readonly Color Mirror = Color.Lerp(Palette.Water, Palette.Steel, 0.5f);
    private static readonly Material Water = new() { Blend = Blend.Alpha };
    private static Chunk[]? _chunks;

    /// <summary>Returns the objects that hold the bog's colliders.</summary>
    public static List<SceneObject> Build(SceneObject valley)
    {
        var terrain = valley.Child("Terrain");
        terrain.Layer = Layers.Ground;
        List<SceneObject> bog = [];
        foreach (var chunk in _chunks ??= BuildChunks())
        {
            if (chunk.Turf.TriangleCount > 0) AddSolid(terrain.Child("Turf"), chunk.Turf);
            if (chunk.Bog.TriangleCount > 0) bog.Add(AddSolid(terrain.Child("Bog"), chunk.Bog));
            if (chunk.Tracks is not null) terrain.Child("Tracks").Show(chunk.Tracks);
            if (chunk.Pools.TriangleCount > 0) terrain.Child("Pools").Show(chunk.Pools, Water);
        }

        return bog;
    }

    private static SceneObject AddSolid(SceneObject target, Mesh mesh)
    {
        foreach (var quarter in Quarters(mesh)) target.Child("Quarter").Show(quarter, isStatic: true);
        target.Add(new MeshCollider { Mesh = mesh });
        target.Add(new PlantArea());
        return target;
    }

    /// <summary>
    /// A chunk's triangles in four meshes, by where they lie. A flame's light is worked out for every pixel of
    /// a mesh that it reaches, so drawing smaller pieces leaves most of the ground to the cheaper sky light.
    /// </summary>
    private static IEnumerable<Mesh> Quarters(Mesh mesh)
    {
        var (middle, positions, normals, colors) = (mesh.Bounds.Centre, mesh.Positions, mesh.Normals, mesh.Colors);
        var indices = mesh.Indices;
        var corners = Enumerable.Range(0, 4).Select(_ => new List<int>(indices.Length / 4)).ToArray();
        for (var i = 0; i < indices.Length; i += 3)
        {
            var centre = (positions[indices[i]] + positions[indices[i + 1]] + positions[indices[i + 2]]) / 3;
            corners[(centre.X > middle.X ? 1 : 0) + (centre.Z > middle.Z ? 2 : 0)].AddRange(indices.AsSpan(i, 3));
        }

        return corners.Where(quarter => quarter.Count > 0).Select(quarter => new Mesh(
            [.. quarter.Select(index => positions[index])], [.. quarter.Select(index => normals[index])],
            [.. quarter.Select(index => colors[index])], [.. Enumerable.Range(0, quarter.Count)]));
    }

    /// <summary>
    /// On every core, as each chunk has a random source of its own. The surveys of the land that they read are made
    /// first, here, so that no two threads each start one of a pair that needs the other.
    /// </summary>
    private static Chunk[] BuildChunks()
    {
        GroundPaint.Prepare();
        var chunks = new Chunk[ChunksAcross * ChunksAcross];
        Parallel.For(0, chunks.Length, index => chunks[index] = BuildChunk(index));
        return chunks;
    }

    private static Chunk BuildChunk(int index)
    {
        // Most of a chunk is turf.
        var (turf, bog, pools) = (new MeshBuilder(index, 3 * FacetsPerChunk), new MeshBuilder(index), new MeshBuilder());
        List<Vector3> worn = [];
        var (left, near) = (index % ChunksAcross * ChunkCells - Land.Reach, index / ChunksAcross * ChunkCells - Land.Reach);
        Span<Vector3> facet = stackalloc Vector3[3];
        for (var i = 0; i < FacetsPerChunk; i++)
        {
            Facets.Get(left + i / 2 % ChunkCells, near + i / 2 / ChunkCells, i % 2, facet);
            var (a, b, c) = (facet[0], facet[1], facet[2]);
            var middle = ((a + b + c) / 3).OnMap();
            if (middle.Length() > Radius) continue;

            var fromBog = Relief.BogDistance(middle);
            AddGround(fromBog < 1 ? bog : turf, a, b, c);
            if (fromBog < 2) AddPool(pools, a, b, c);
            if (GroundPaint.Wear(middle) < Land.Cell && Land.NormalAt(middle).Y > 0.7f) worn.AddRange(facet);
        }

        var tracks = worn.Count == 0 ? null : new Mesh(Bounds.Around([.. worn]), () => BuildTracks(worn));
        return new Chunk(turf.Build(), bog.Build(), tracks, pools.Build());
    }

    private static void AddGround(MeshBuilder mesh, Vector3 a, Vector3 b, Vector3 c)
    {
        var steepness = Scalars.SmoothStep(0.8f, 0.62f, Vector3.Cross(b - a, c - a).Normalized().Y);
        var shade = 1 + mesh.Range(-1, 1) * (0.035f + 0.1f * steepness);
        var stratum = steepness > 0 ? Stratum(((a + b + c) / 3).OnMap()) : default;
        mesh.Triangle(Painted(a), Painted(b), Painted(c));

        (Vector3, Color) Painted(Vector3 at)
        {
            var turf = GroundPaint.TurfAt(at.OnMap());
            return (at, (steepness > 0 ? Color.Lerp(turf, stratum, steepness) : turf).Shaded(shade));
        }
    }

    /// <summary>A gully cuts through soil into rock.</summary>
    private static Color Stratum(Vector2 point) =>
        Color.Lerp(Palette.Soil, Bedrock, Scalars.InverseLerp(-6, 5, Places.Gullies.Max(gully => gully.DepthAt(point))));

    private static void AddPool(MeshBuilder mesh, Vector3 a, Vector3 b, Vector3 c)
    {
        const float level = Relief.WaterLevel;
        Span<Vector3> bed = [a, b, c, default];
        var count = Facets.Cut(bed, [a.Y - level, b.Y - level, c.Y - level]);
        for (var i = 2; i < count; i++) mesh.Triangle(Surface(bed[0]), Surface(bed[i - 1]), Surface(bed[i]));

        // Peat shows through the shallows, and the deeps mirror the sky.
        static (Vector3, Color) Surface(Vector3 bed)
        {
            var depth = Scalars.InverseLerp(0, 0.22f, level - bed.Y);
            return (bed.WithY(level), Color.Lerp(Palette.Water.Shaded(0.7f), Mirror, depth).WithAlpha(0.3f + 0.6f * depth));
        }
    }

    // A path is narrower than a cell, so its edge is traced through quarters of the triangle.
    private static Mesh BuildTracks(List<Vector3> triangles)
    {
        var mesh = new MeshBuilder();
        for (var i = 0; i < triangles.Count; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            var (ab, bc, ca) = ((a + b) / 2, (b + c) / 2, (c + a) / 2);
            AddWorn(mesh, a, ab, ca);
            AddWorn(mesh, ab, b, bc);
            AddWorn(mesh, ca, bc, c);
            AddWorn(mesh, ab, bc, ca);
        }

        return mesh.Build();
    }

    private static void AddWorn(MeshBuilder mesh, Vector3 a, Vector3 b, Vector3 c)
    {
        const float lift = 0.012f;
        Span<Vector3> worn = [a, b, c, default];
        var count = Facets.Cut(worn, [GroundPaint.Wear(a.OnMap()), GroundPaint.Wear(b.OnMap()), GroundPaint.Wear(c.OnMap())]);
        var shade = mesh.Range(0.965f, 1.035f);
        for (var i = 2; i < count; i++) mesh.Triangle(Painted(worn[0]), Painted(worn[i - 1]), Painted(worn[i]));

        (Vector3, Color) Painted(Vector3 at)
        {
            var point = at.OnMap();
            var earth = GroundPaint.Earth.Shaded(shade + 0.07f * Noise.Smooth(point, 2.3f, 34));
            var bareness =
                Scalars.Clamp01(0.55f - 0.5f * GroundPaint.Wear(point)) * (0.88f + 0.2f * Noise.Smooth(point, 3.1f, 36));
            bareness *= 1 - 0.6f * Cover.Bog(point);
            return (at + Vector3.UnitY * lift, Color.Lerp(GroundPaint.TurfAt(point), earth, bareness));
        }
    }

    private sealed record Chunk(Mesh Turf, Mesh Bog, Mesh? Tracks, Mesh Pools);
}
