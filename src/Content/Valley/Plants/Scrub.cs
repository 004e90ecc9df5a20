/*
 * Plants a shrub at each scrub placement, choosing heather, gorse or juniper by the ground cover
 * there. Each family has three varieties, shaped once as a pair of meshes: a near one with sprigs
 * and a far one of plain cones. Build sets the shrub square to the slope and hands both meshes to
 * one renderer, which has the distance for the change.
 */
using Emberwatch.Content.Modelling;
using Emberwatch.Content.Valley.Map;

namespace Emberwatch.Content.Valley.Plants;

/// <summary>
/// Knee-high cushions of heather, gorse and juniper. They are waded through, and clothe ground too far off for tufts.
/// </summary>
internal static class Scrub
{
    private const float FarDistance = 28;

    private static readonly (Mesh Near, Mesh Far)[] Heather = Family(Palette.Heather.Shaded(0.95f));
    private static readonly (Mesh Near, Mesh Far)[] Gorse = Family(Palette.Brass);
    private static readonly (Mesh Near, Mesh Far)[] Juniper = Family(Palette.Grass);

    public static void Build(SceneObject valley)
    {
        var parent = valley.Child("Scrub");
        foreach (var place in Layout.Shared.Placements.Where(place => place.Feature == Feature.Scrub))
        {
            // Heather is asked first and so wins where both covers are strong: 0.4 of heather
            // beside 0.9 of dry grass still gives heather.
            var family = Cover.Heather(place.Point) > 0.3f ? Heather : Cover.DryGrass(place.Point) > 0.4f ? Gorse : Juniper;
            var (near, far) = place.Pick(family);
            var shrub = place.Under(parent);
            // The yaw is applied first and the tilt to the ground after it, so the shrub turns
            // about its own stem. This replaces the upright rotation from Under.
            shrub.Transform.LocalRotation =
                Rotations.FromTo(Vector3.UnitY, Land.NormalAt(place.Point)) * Rotations.Yaw(place.Yaw);
            shrub.Transform.LocalScale = new Vector3(place.Size);
            shrub.Add(new MeshRenderer
            {
                Mesh = near,
                FarMesh = far,
                FarDistance = FarDistance,
                Material = Tufts.Material,
                IsStatic = true,
            });
        }
    }

    private static (Mesh, Mesh)[] Family(Color bloom) =>
        [.. Enumerable.Range(0, 3).Select(variety =>
            (Shape(variety, bloom, isNear: true), Shape(variety, bloom, isNear: false)))];

    private static Mesh Shape(int variety, Color bloom, bool isNear)
    {
        // Two builders share a seed, but only the outline decides how far out the cushions sit.
        // The sprigs draw from the other one, so the near and far meshes keep the same layout.
        var (outline, mesh) = (new MeshBuilder(variety), new MeshBuilder(variety) { Variation = 0.1f });
        // The far mesh has no sprigs to carry the bloom, so its body takes on far more of that
        // colour.
        var body = Color.Lerp(Palette.Moss.Shaded(0.8f), bloom, isNear ? 0.2f : 0.75f);
        mesh.Around(3, (_, i) => mesh.At(new(0, 0, outline.Range(0.3f, 0.55f)), default, new Vector3(1 - 0.2f * i), cushion =>
        {
            if (!isNear)
            {
                cushion.Cone(new(0, -0.1f, 0), new(0, 0.6f, 0), 0.85f, body, 4);
                return;
            }

            cushion.Lathe([(0.66f, -0.15f), (0.42f, 0.22f), (0, 0.36f)], body, 6, 0.15f);
            // Smaller cushions get fewer sprigs: 28, 21 and 14 for an i of 0, 1 and 2, at scales
            // of 1, 0.8 and 0.6.
            for (var sprig = 0; sprig < 28 - 7 * i; sprig++) AddSprig(cushion, sprig, 28 - 7 * i, body, bloom);
        }));
        return mesh.DarkenTowardGround(0.3f, 0.7f).Leafy();
    }

    private static void AddSprig(MeshBuilder mesh, int index, int count, Color body, Color bloom)
    {
        // A sunflower's spiral covers the cushion evenly.
        var reach = MathF.Sqrt((index + 0.5f) / count);
        var outward = Compass.Point(index * 137.5f, 1).AtHeight(0);
        // The foot sinks from 0.3 m at the middle to about 0.03 at the rim, following the dome of
        // the cushion.
        var foot = outward * (0.5f * reach) + Vector3.UnitY * (0.3f - 0.27f * reach * reach);
        var tip = foot + outward * (0.26f * reach) + mesh.Jitter(0.05f) + Vector3.UnitY * mesh.Range(0.3f, 0.44f);
        var waist = Vector3.Lerp(foot, tip, 0.6f);
        var (half, color) = (Compass.Point(mesh.Range(0, 360), 0.06f).AtHeight(0), mesh.Varied(bloom));
        // Two triangles make a blade that is widest 60% of the way up. Its foot has the body's
        // colour, so it seems to grow out of the cushion.
        mesh.Triangle((foot, body), (waist - half, color), (waist + half, color));
        mesh.Triangle((waist - half, color), (tip, color.Shaded(1.2f)), (waist + half, color));
    }
}
