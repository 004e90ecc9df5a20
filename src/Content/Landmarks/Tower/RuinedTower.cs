using Emberwatch.Content.Items;
using Emberwatch.Content.Modelling;
using Emberwatch.Content.Models;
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
        var tower = Places.Tower.Under(world.Root).Masonry(TowerShapes.Walls, Skyline);
        tower.Child("Stair").Show(TowerShapes.Stair, isStatic: true).SoundsOfStone().Add(new MeshCollider { Mesh = TowerShapes.Ramp });
        tower.Child("Brazier").Show(TowerShapes.Brazier, Skyline, isStatic: true);
        tower.Child("Banner").Show(TowerShapes.Banner, Skyline, isStatic: true);
        new CastShadow(Silhouette.Mound, Places.Tower.Centre, 5, TowerShapes.Top).AddTo(tower);

        foreach (var (item, bearing, radius) in new[]
        {
            (ItemCatalog.Peat, 62, 3.1f), (ItemCatalog.Peat, 72, 2.9f), (ItemCatalog.Peat, 66, 2.5f), (ItemCatalog.Peat, 80, 3.2f),
            (ItemCatalog.Torch, 42, 3), (ItemCatalog.RoastMeat, 52, 2.4f),
        })
        {
            tower.Lay(item, tower.Transform.ToWorldPoint(TowerShapes.At(bearing, radius, TowerShapes.Top)), yaw: bearing * 7);
        }

        world.Fire.Levels[^1].ShowIfReached.Add(BuildBeacon(tower));
    }

    private static SceneObject BuildBeacon(SceneObject tower)
    {
        var beacon = tower.Child("Beacon", Vector3.UnitY * TowerShapes.BeaconHeight);
        beacon.SetActive(false);
        Flames.Build(beacon, radius: 2.1f, height: 9, tongues: 6, smokes: true);
        Flames.AddLight(beacon, Vector3.UnitY * 2, range: 40, intensity: 1.2f);
        return beacon;
    }
}
