using Emberwatch.Content.Models;

namespace Emberwatch.Content.Survival;

/// <summary>What comes of a seed and of a sapling.</summary>
public static class Planted
{
    public static readonly Template<SceneObject> Turnip = new("Turnip patch", Seedling);
    public static readonly Template<SceneObject> Tree = new("Planted tree", Seedling);

    private static SceneObject Seedling(SceneObject root)
    {
        GardenModels.Seedling(root);
        return root;
    }
}
