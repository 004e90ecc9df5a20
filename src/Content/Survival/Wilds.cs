using Emberwatch.Content.Scenes;

namespace Emberwatch.Content.Survival;

/// <summary>Everything that the player lives off.</summary>
public static class Wilds
{
    public static void Build(World world)
    {
        // One finder for all, so that nothing lies under a bush.
        var spots = world.Spots;
        Forestry.Build(world);
        Crops.Build(world.Root, spots);
        Gleanings.Build(world.Root, spots);
        Signposts.Build(world.Root);
    }
}
