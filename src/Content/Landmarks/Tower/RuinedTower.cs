/*
 * Sets up the ruined tower with its stair, lanterns, the stores laid out at the top and the
 * beacon. The shapes and heights come from TowerShapes, so the drawn walls, their collider, the
 * stores and the flames line up. Everything but the beacon is there from the start; the beacon is
 * a group tied to the level of the world's fire, and Kindle fills it.
 */
using Emberwatch.Content.Items;
using Emberwatch.Content.Modelling;
using Emberwatch.Content.Models;
using Emberwatch.Content.Player;
using Emberwatch.Content.Scenes;
using Emberwatch.Content.Sounds;
using Emberwatch.Content.Valley.Ground;
using Emberwatch.Content.Valley.Map;

namespace Emberwatch.Content.Landmarks.Tower;

/// <summary>The ruined tower: a stair to a view and the last watchman's stores, and the beacon that answers the fire.</summary>
public static class RuinedTower
{
    private static readonly Material Skyline = new() { IsSkyline = true };

    public static void Build(World world)
    {
        var tower = Places.Tower.Under(world.Root).Underfoot(Footsteps.Stone);
        tower.Add(new MeshCollider { Mesh = TowerShapes.Walls });
        tower.Add(new MeshRenderer
        {
            Mesh = TowerShapes.Walls,
            FarMesh = TowerShapes.Outline,
            FarDistance = 70,
            Material = Skyline,
            IsStatic = true,
        });
        foreach (var hook in TowerShapes.Hooks) Lantern.Hang(tower.Child("Hook", hook), range: 5.5f);
        // The steps are only drawn. Feet meet the Ramp mesh, so climbing does not catch on each
        // edge.
        tower.Child("Stair").Show(TowerShapes.Stair, isStatic: true).Underfoot(Footsteps.Stone)
            .Add(new MeshCollider { Mesh = TowerShapes.Ramp });
        tower.Child("Brazier").Show(TowerShapes.Brazier, Skyline, isStatic: true);
        tower.Child("Banner").Show(TowerShapes.Banner, Skyline, isStatic: true);
        new CastShadow(Silhouette.Mound, Places.Tower.Centre, 5, TowerShapes.Top).AddTo(tower);

        foreach (var (item, bearing, radius) in new[]
        {
            (ItemCatalog.Peat, 62, 3.1f), (ItemCatalog.Peat, 72, 2.9f), (ItemCatalog.Peat, 66, 2.5f),
            (ItemCatalog.Peat, 80, 3.2f), (ItemCatalog.Torch, 42, 3), (ItemCatalog.RoastMeat, 52, 2.4f),
        })
        {
            // Lay is given a world position, so the point on the tower is converted first.
            // Multiplying the bearing spreads the headings: peat at 62 and 66 degrees is turned 28
            // degrees apart.
            tower.Lay(item, tower.Transform.ToWorldPoint(TowerShapes.At(bearing, radius, TowerShapes.Top)), yaw: bearing * 7);
        }

        // The index of the last level, so the beacon burns only once the fire has reached its
        // highest.
        Kindle(world.GroupShownFrom(world.Fire.Levels.Count - 1, tower));
    }

    private static void Kindle(SceneObject beacon)
    {
        // Flames, glow, light and crackle all belong to this object, so the offsets of 9 and 2
        // below count from the beacon's height and not from the ground.
        beacon.Transform.LocalPosition = Vector3.UnitY * TowerShapes.BeaconHeight;
        Flames.Build(beacon, radius: 2.6f, height: 12, tongues: 6, smokes: true);
        Flames.AddGlow(beacon, Vector3.UnitY * 9, radius: 19);
        Flames.AddLight(beacon, Vector3.UnitY * 2, range: 45, intensity: 0.6f);
        SoundSystem.AddCrackle(beacon);
    }
}
