using Emberwatch.Content.Modelling;
using Emberwatch.Content.Valley.Ground;
using Emberwatch.Content.Valley.Map;

namespace Emberwatch.Content.Valley.Plants;

/// <summary>Sows grass, flowers, heather, ferns and reeds over the whole valley, in square patches.</summary>
internal static class Undergrowth
{
    private const float PatchSize = 12;
    private const int PatchesAcross = 26;
    private const int SeedsPerPatch = 110;

    private static readonly Mesh[] Patches = [.. Enumerable.Range(0, PatchesAcross * PatchesAcross).Select(Sow)];

    public static void Build(SceneObject valley)
    {
        var parent = valley.Child("Undergrowth");
        parent.Layer = Layers.Undergrowth;
        foreach (var patch in Patches.Where(patch => patch.TriangleCount > 0)) parent.Child("Patch").Show(patch);
    }

    private static Mesh Sow(int index)
    {
        var (random, patch) = (new Random(index), new Patch());
        var corner = (new Vector2(index % PatchesAcross, index / PatchesAcross) - new Vector2(PatchesAcross / 2)) * PatchSize;
        for (var i = 0; i < SeedsPerPatch; i++)
        {
            var point = corner + new Vector2(random.NextSingle(), random.NextSingle()) * PatchSize;
            if (point.Length() > 150 || Choose(point, random) is not { } tuft) continue;
            var tint = tuft == Tufts.Grass ? GroundPaint.TurfAt(point).Shaded(2) : Color.White;
            patch.Add(tuft, Land.At(point), random.Between(0, MathF.Tau), random.Between(0.7f, 1.25f), tint.Shaded(random.Between(0.9f, 1.05f)));
        }

        return patch.Build();
    }

    private static Mesh? Choose(Vector2 point, Random random)
    {
        var luck = random.NextSingle();
        var wear = GroundPaint.Wear(point);
        if (wear < 0) return luck < 0.3f ? Tufts.Grit : null;
        if (Land.NormalAt(point).Y < 0.8f || Places.Mine.DistanceTo(point) < 0 || Places.Hut.DistanceTo(point) < -2) return null;
        if (Cover.Bog(point) > 0.5f) return InBog(Land.At(point).Y - Relief.WaterLevel, luck);

        // Only low growth where things are built or paths run.
        if (wear > 0.7f && Layout.Shared.RoomAt(point) > 0 && Shrub(point, luck) is { } shrub) return shrub;
        var bloom = 0.02f + 0.4f * Cover.Meadow(point) + 0.25f * Scalars.SmoothStep(0.4f, 0.7f, Noise.Smooth(point, 7, 61));
        if (random.NextSingle() > bloom) return Tufts.Grass;
        return Tufts.Flowers[(int)(1.5f + Noise.Smooth(point, 9, 62) + random.Between(-0.45f, 0.45f))];
    }

    private static Mesh? InBog(float aboveWater, float luck) =>
        aboveWater < -0.1f ? null : aboveWater < 0.08f ? Tufts.Reeds : luck < 0.3f ? Tufts.Bents : Tufts.Grass;

    private static Mesh? Shrub(Vector2 point, float luck)
    {
        var woods = Cover.Woods(point);
        if (luck < 0.3f * woods * Scalars.SmoothStep(-0.2f, 0.4f, Noise.Smooth(point, 6, 63)))
            return Cover.DryGrass(point) > 0.6f ? Tufts.Bracken : Tufts.Fern;
        if (luck < 0.75f * Cover.Heather(point) * (1 - woods)) return Tufts.Heather;
        return luck > 1 - 0.3f * Cover.DryGrass(point) * (1 - woods) ? Tufts.Bents : null;
    }
}
