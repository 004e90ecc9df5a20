/*
 * Holds the templates for what grows from planted things: an unripe turnip patch, and a sapling
 * that gives way to a pine that can be chopped. Both pass through DugIn, which throws up earth
 * when the object is enabled.
 */
using Emberwatch.Content.Modelling;
using Emberwatch.Content.Models;
using Emberwatch.Content.Valley.Plants;
using Emberwatch.Toolkit.DevTools;

namespace Emberwatch.Content.Survival;

/// <summary>What comes of a seed and of a sapling.</summary>
public static class Planted
{
    public const float SecondsToTree = 90;

    public static readonly Template<SceneObject> Turnip = new("Turnip patch", root =>
    {
        Crops.SowTurnip(root, isRipe: false);
        return DugIn(root);
    });

    public static readonly Template<SceneObject> Tree = new("Planted tree", root =>
    {
        var sapling = root.Child("Sapling");
        GardenModels.Seedling(sapling);
        var shoot = sapling.Child("Shoot");
        shoot.Child("Model", Vector3.UnitY * (ItemModels.Sapling.RestHeight - 0.12f)).Show(ItemModels.Sapling.Mesh);
        // Linear, so the shoot swells evenly from 1 to 2.2 times its size, and is at 1.6 after 45
        // seconds.
        sapling.PlayOnce(SecondsToTree, Track.Scale(shoot.Transform, (0, Vector3.One), (1, new(2.2f))) with { IsLinear = true });

        var grown = root.Child("Tree");
        grown.SetActive(false);
        var parts = TreeParts.Build(grown, TreeModels.Pines[Chance.Range(0, TreeModels.Pines.Count)], size: 0.85f);
        parts.Standing.Add(new NavObstacle());
        Forestry.MakeChoppable(parts);
        sapling.Lasting(SecondsToTree).After(SecondsToTree, () =>
        {
            grown.SetActive(true);
            TreeMotions.Grow(parts);
        });
        return DugIn(root);
    });

    private static SceneObject DugIn(SceneObject root)
    {
        root.Add(new ActivationEvents { onEnabled = { () => Bursts.Earth.Spawn(root.Transform.Position, Quaternion.Identity) } });
        return root;
    }
}
