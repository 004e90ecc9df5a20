/*
 * Lays a mossy trunk at each fallen-trunk placement, using three meshes that are shaped once and
 * shared. A mesh lies along Z with its middle near the origin, and Build turns, tilts and scales
 * it to fit the ground, then gives it a capsule to collide with and a shadow.
 */
using Emberwatch.Content.Modelling;
using Emberwatch.Content.Valley.Ground;
using Emberwatch.Content.Valley.Map;

namespace Emberwatch.Content.Valley.Plants;

/// <summary>Old windthrow in the woods: too big and too mossy to be taken for a log.</summary>
internal static class FallenTrunks
{
    private const float HalfLength = 1.9f;
    private const float Radius = 0.32f;

    private static readonly Mesh[] Shapes = [.. Enumerable.Range(0, 3).Select(Shape)];

    public static void Build(SceneObject valley)
    {
        var parent = valley.Child("Fallen trunks");
        foreach (var place in Layout.Shared.Placements.Where(place => place.Feature == Feature.FallenTrunk))
        {
            var reach = Compass.Point(place.Yaw, HalfLength * place.Size);
            // Both ends are set on the ground and the trunk is laid between them, so it follows a
            // slope and bridges a hollow. This pose replaces the one that Under gave it.
            var (from, to) = (Land.At(place.Point - reach), Land.At(place.Point + reach));
            var trunk = place.Under(parent).Show(place.Pick(Shapes), isStatic: true);
            trunk.Transform.SetPose((from + to) / 2, Rotations.Look(to - from));
            trunk.Transform.LocalScale = new Vector3(place.Size);
            trunk.Add(new CapsuleCollider
            {
                Axis = Axis.Z,
                Radius = Radius,
                Height = 2 * HalfLength,
                Center = Vector3.UnitY * 0.18f,
            });
            trunk.AddShadow(0.75f, HalfLength * 1.25f, isStatic: true);
        }
    }

    private static Mesh Shape(int variety)
    {
        var mesh = new MeshBuilder(variety);
        var butt = new Vector3(0, 0.2f, -HalfLength);
        var (bend, top) = (new Vector3(0.08f, 0.18f, 0.4f), new Vector3(0, 0.14f, HalfLength));
        var inward = Vector3.UnitZ * 0.4f;
        // The butt flares to 0.43 m and narrows to 0.32 within 0.4 m. The bend, 0.18 m up, is at
        // the height of the capsule's centre.
        mesh.Tube([(butt, Radius * 1.35f), (butt + inward, Radius), (bend, Radius), (top, 0.24f)], Palette.Bark, 7, Palette.Wood);
        for (var i = 0; i < 3; i++)
        {
            var fork = new Vector3(0, 0.25f, i * 0.8f - 0.4f);
            var branch = new Vector3(mesh.Range(-0.6f, 0.6f), mesh.Range(0.45f, 0.8f), 0.3f);
            mesh.Prism(fork, fork + branch, 0.08f, Palette.Bark, 4, 0.03f);
            // The splinters start inside the butt and stick out past its end, for a torn look.
            mesh.Cone(butt + mesh.Jitter(0.18f) + inward / 2, butt + mesh.Jitter(0.25f) - inward, 0.16f, Palette.Wood, 3);
        }

        return Rocks.Weathered(mesh);
    }
}
