/*
 * Covers the valley with a grid of square patches, each a Scatter with bounds and a delegate that
 * sows it. The bounds are worked out when the static array is filled, while Sow runs only when its
 * delegate is called. Sow tries random points in the patch, asks Choose for a mesh at each, and
 * adds the tint, height, turn and size. Choose goes from the strictest ground to the most open:
 * paving, paths, slopes and buildings, bog, shrubs, then flowers or grass.
 */
using Emberwatch.Content.Modelling;
using Emberwatch.Content.Valley.Ground;
using Emberwatch.Content.Valley.Map;

namespace Emberwatch.Content.Valley.Plants;

/// <summary>Sows grass, flowers, heather, ferns and reeds over the whole valley, in square patches.</summary>
internal static class Undergrowth
{
    private const float PatchSize = 10;
    private const int PatchesAcross = 30;
    private const int SeedsPerPatch = 125;
    /// <summary>
    /// Must exceed the tallest mesh at its largest scale: reed heads reach 1.29, and 1.29 * 1.25 is
    /// about 1.61.
    /// </summary>
    private const float Tallest = 1.7f;

    private static readonly Scatter[] Patches =
        [.. Enumerable.Range(0, PatchesAcross * PatchesAcross).Where(IsInValley).Select(index =>
            new Scatter(BoundsOf(index), () => Sow(index)))];

    public static void Build(SceneObject valley)
    {
        var parent = valley.Child("Undergrowth");
        parent.Layer = Layers.Undergrowth;
        parent.Add(new ScatterRenderer { Patches = Patches, Material = Tufts.Material });
    }

    /// <summary>
    /// Centres the grid on the origin: index 31 is column 1, row 1, so its corner is (-140, -140).
    /// </summary>
    private static Vector2 CornerOf(int index) =>
        (new Vector2(index % PatchesAcross, index / PatchesAcross) - new Vector2(PatchesAcross / 2)) * PatchSize;

    private static bool IsInValley(int index) => (CornerOf(index) + new Vector2(PatchSize / 2)).Length() < 154;

    private static Bounds BoundsOf(int index)
    {
        // One more sample than there are cells, so that both edges of the patch are measured.
        const int side = (int)(PatchSize / Land.Cell) + 1;
        Span<Vector3> ground = stackalloc Vector3[side * side];
        for (var i = 0; i < ground.Length; i++)
            ground[i] = Land.At(CornerOf(index) + new Vector2(i % side, i / side) * Land.Cell);
        var (min, max) = Bounds.Around(ground);
        return new Bounds(min - Vector3.One, max + new Vector3(1, Tallest, 1));
    }

    private static ScatteredCopy[] Sow(int index)
    {
        // Seeding with the index makes a patch grow the same plants whenever it is sown.
        var (random, patch, corner) = (new Random(index), new List<ScatteredCopy>(SeedsPerPatch), CornerOf(index));
        for (var i = 0; i < SeedsPerPatch; i++)
        {
            var point = corner + new Vector2(random.NextSingle(), random.NextSingle()) * PatchSize;
            if (Choose(point, random) is not { } tuft) continue;
            var tint = tuft == Tufts.Grass ? Color.Lerp(GroundPaint.TurfAt(point), Palette.Moss, 0.3f).Shaded(2) : Color.White;
            var light = random.Between(0.9f, 1.05f) - 0.14f * Cover.Woods(point);
            var foot = tuft == Tufts.Lilies ? point.AtHeight(Relief.WaterLevel) : Land.At(point);
            patch.Add(new(tuft, foot, random.Between(0, MathF.Tau), random.Between(0.7f, 1.25f), tint.Rgb * light));
        }

        return [.. patch];
    }

    private static Mesh? Choose(Vector2 point, Random random)
    {
        var luck = random.NextSingle();
        if (IsPaved(point)) return null;
        var wear = GroundPaint.Wear(point);
        // Below zero the ground is worn: a quarter of the seeds outside bog become grit, and the
        // rest are grass only near the edge. At wear -0.5 and luck 0.4 nothing grows.
        if (wear < 0) return luck < 0.25f && Cover.Bog(point) == 0 ? Tufts.Grit : wear > -0.35f ? Tufts.Grass : null;
        if (Land.NormalAt(point).Y < 0.8f || Places.Hut.DistanceTo(point) < -2) return null;
        if (Places.Garden.DistanceTo(point) < 0) return null;
        if (Cover.Bog(point) > 0.5f) return InBog(Land.At(point).Y - Relief.WaterLevel, luck);

        // Only low growth where things are built or paths run.
        if (wear > 0.7f && Layout.Shared.RoomAt(point) > 0 && Shrub(point, luck) is { } shrub) return shrub;
        var bloom = 0.02f + 0.4f * Cover.Meadow(point) + 0.25f * Scalars.SmoothStep(0.4f, 0.7f, Noise.Smooth(point, 7, 61));
        if (random.NextSingle() > bloom) return Tufts.Grass;
        // For noise from -1 to 1 the sum stays between 0.05 and 2.95, so the index fits the three
        // flowers.
        return Tufts.Flowers[(int)(1.5f + Noise.Smooth(point, 9, 62) + random.Between(-0.45f, 0.45f))];
    }

    private static bool IsPaved(Vector2 point) => Places.Tower.DistanceTo(point) < -2
        || (Places.Mine.DistanceTo(point) < 0 && Vector2.Distance(point, Places.Mine.Point(0, 17)) > 6.5f);

    private static Mesh? InBog(float aboveWater, float luck) =>
        aboveWater < -0.06f ? (luck < 0.3f ? Tufts.Lilies : null)
        : aboveWater < 0.05f && luck < 0.5f ? Tufts.Reeds : luck < 0.12f ? Tufts.Bents : Tufts.Grass;

    /// <summary>
    /// One draw serves three tests: low luck gives fern or heather, high luck bents. Full woods
    /// leave no chance of heather or bents.
    /// </summary>
    private static Mesh? Shrub(Vector2 point, float luck)
    {
        var woods = Cover.Woods(point);
        if (luck < 0.2f * woods * Scalars.SmoothStep(-0.2f, 0.4f, Noise.Smooth(point, 6, 63)))
            return Cover.DryGrass(point) > 0.6f ? Tufts.Bracken : Tufts.Fern;
        if (luck < 0.9f * Cover.Heather(point) * (1 - woods)) return Tufts.Heather;
        return luck > 1 - 0.3f * Cover.DryGrass(point) * (1 - woods) ? Tufts.Bents : null;
    }
}
