using Emberwatch.Content.Items;
using Emberwatch.Content.Models;
using Emberwatch.Content.Scenes;
using Emberwatch.Content.Sounds;
using Emberwatch.Content.Valley.Plants;
using Emberwatch.Game.Trees;
using Emberwatch.Toolkit.DevTools;
using Emberwatch.Toolkit.InteractionSystem;

namespace Emberwatch.Content.Survival;

/// <summary>Trees, and the axe that chops them as its swing lands.</summary>
public static class Forestry
{
    private static readonly TreeConfig Timber = new()
    {
        HealthOnStart = 6,
        TimeBeforeRestoreRange = new(300, 420),
        DropOnChoppedDown =
        [
            new(ItemCatalog.Log, 2),
            new(ItemCatalog.Stick) { isAmountRandom = true, randomAmountRange = new(1, 2) },

            // An amount below 1 drops nothing, so one tree in five leaves a sapling.
            new(ItemCatalog.Sapling) { isAmountRandom = true, randomAmountRange = new(-3, 1) },
        ],
    };

    public static void Build(World world)
    {
        foreach (var tree in world.Landscape.Trees) MakeChoppable(tree);
        world.Root.Child("Chopping").Add(new AxeChopping { axeType = ItemKinds.Axe, chips = Bursts.Chips });
    }

    internal static void MakeChoppable(TreeParts parts)
    {
        // The crosshair finds an object's first interactive. The second is reached only by a blow.
        parts.Standing.Add(new Interactive { requiresItemToInteract = true, requiredItemTypes = [ItemKinds.Axe] })
            .onInteraction.Add(AxeChopping.Swing);
        parts.Standing.Add(
            new InteractionPrompt { action = "prompt.chop", subject = "thing.tree", lacksItem = "prompt.needs-axe" });
        var tree = parts.Root.Add(new ChoppableTree
        {
            treeConfig = Timber,
            interactive = parts.Standing.Add(new Interactive()),
            showIfChopped = [parts.Stump],
            showIfNotChopped = [parts.Standing],
        });
        parts.Root.Add(new TreeSound
        {
            tree = tree,
            soundPoint = parts.Root.Transform,
            chopSound = WeaponSounds.Chop,
            treeChoppedSound = WeaponSounds.TreeFall,
        });

        // The places for the loot come with each blow, which spares the whole forest from carrying them.
        tree.onDamagedEvent.Add(() => tree.dropPositions = TreeMotions.Shudder(parts));
        tree.onChoppedEvent.Add(() => TreeMotions.Topple(parts));

        // The stump also goes when the scene ends, but then its tree is still felled.
        parts.Stump.Add(new ActivationEvents()).onDisabled.Add(() =>
        {
            if (!tree.IsChopped) TreeMotions.Grow(parts);
        });
    }
}
