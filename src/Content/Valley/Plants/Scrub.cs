using Emberwatch.Content.Modelling;
using Emberwatch.Content.Valley.Map;

namespace Emberwatch.Content.Valley.Plants;

/// <summary>Knee-high cushions of heather, gorse and juniper. They are waded through, and clothe ground too far off for tufts.</summary>
internal static class Scrub
{
    private const float FarDistance = 28;

    private static readonly (Mesh Near, Mesh Far)[] Heather = Family(Palette.Heather.Shaded(1.1f));
    private static readonly (Mesh Near, Mesh Far)[] Gorse = Family(Palette.Brass);
    private static readonly (Mesh Near, Mesh Far)[] Juniper = Family(Palette.Grass);

    public static void Build(SceneObject valley)
    {
        var parent = valley.Child("Scrub");
        foreach (var place in Layout.Shared.Placements.Where(place => place.Feature == Feature.Scrub))
        {
            var family = Cover.Heather(place.Point) > 0.3f ? Heather : Cover.DryGrass(place.Point) > 0.4f ? Gorse : Juniper;
            var (near, far) = place.Pick(family);
            var shrub = place.Under(parent);
            shrub.Transform.LocalRotation = Rotations.FromTo(Vector3.UnitY, Land.NormalAt(place.Point)) * Rotations.Yaw(place.Yaw);
            shrub.Transform.LocalScale = new Vector3(place.Size);
            shrub.Add(new MeshRenderer { Mesh = near, FarMesh = far, FarDistance = FarDistance, IsStatic = true });
        }
    }

    private static (Mesh, Mesh)[] Family(Color bloom) =>
        [.. Enumerable.Range(0, 3).Select(variety => (Shape(variety, bloom, isNear: true), Shape(variety, bloom, isNear: false)))];

    private static Mesh Shape(int variety, Color bloom, bool isNear)
    {
        var (outline, mesh) = (new MeshBuilder(variety), new MeshBuilder(variety) { Variation = 0.1f });
        var body = Color.Lerp(Palette.DarkMoss, bloom, isNear ? 0.3f : 0.55f);
        mesh.Around(3, (_, i) => mesh.At(new(0, 0, outline.Range(0.3f, 0.55f)), default, new Vector3(1 - 0.2f * i), cushion =>
        {
            if (!isNear)
            {
                cushion.Cone(new(0, -0.1f, 0), new(0, 0.6f, 0), 0.8f, body, 5);
                return;
            }

            cushion.Lathe([(0.6f, -0.15f), (0.5f, 0.26f), (0, 0.45f)], body, 6, 0.15f);
            for (var sprig = 0; sprig < 20 - 4 * i; sprig++) AddSprig(cushion, sprig, 20 - 4 * i, body, bloom);
        }));
        return mesh.DarkenTowardGround(0.3f, 0.75f).Build();
    }

    private static void AddSprig(MeshBuilder mesh, int index, int count, Color body, Color bloom)
    {
        // A sunflower's spiral covers the cushion evenly.
        var reach = MathF.Sqrt((index + 0.5f) / count);
        var outward = Compass.Point(index * 137.5f, 1).AtHeight(0);
        var foot = outward * (0.5f * reach) + Vector3.UnitY * (0.38f - 0.22f * reach * reach);
        var tip = (foot + outward * (0.18f * reach) + Vector3.UnitY * mesh.Range(0.22f, 0.34f), mesh.Varied(bloom.Shaded(1.2f)));
        for (var side = 0; side < 3; side++)
            mesh.Triangle((foot + Solids.Spoke(side, 3) * 0.11f, body), (foot + Solids.Spoke(side + 1, 3) * 0.11f, body), tip);
    }
}
