using Emberwatch.Content.Items;
using Emberwatch.Content.Models;
using Emberwatch.Content.Scenes;
using Emberwatch.Content.Sounds;
using Emberwatch.Content.Valley.Plants;
using Emberwatch.Game.Trees;
using Emberwatch.Game.Weapons;
using Emberwatch.Game.Weapons.Melee;
using Emberwatch.Toolkit.DevTools;
using Emberwatch.Toolkit.InteractionSystem;
using Emberwatch.Toolkit.Inventory;
using Emberwatch.Toolkit.Player;

namespace Emberwatch.Content.Survival;

/// <summary>
/// Trees and the axe. Either key only starts a swing, and it is the swing that chops as it lands,
/// so no drumming on keys fells a tree faster than the axe moves.
/// </summary>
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
        world.Root.Child("Chopping").Add(new ActivationEvents
        {
            onEnabled = { () => MeleeWeaponInstance.OnAttackStartedEvent += FollowSwing },
            onDisabled = { () => MeleeWeaponInstance.OnAttackStartedEvent -= FollowSwing },
        });
    }

    internal static void MakeChoppable(TreeParts parts)
    {
        // The crosshair finds an object's first interactive. The second is reached only by a blow.
        parts.Standing.Add(new Interactive { requiresItemToInteract = true, requiredItemTypes = [ItemKinds.Axe] })
            .onInteraction.Add(Swing);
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

    private static void Swing() => (PlayerData.SelectedVolumeController?.HeldItem as IUseable)?.Use();

    private static void FollowSwing(ItemInstance weapon)
    {
        if (weapon.Config is MeleeWeaponConfig axe && axe.InteractionItemTypes.Contains(ItemKinds.Axe))
            NonStaticFunctions.Instance?.DoAfterTime(() => Land(weapon), axe.Stats.AttackDelay);
    }

    private static void Land(ItemInstance axe)
    {
        if (PlayerCrosshair.Instance is not { GetReachablePointedAtObject: { } struck } crosshair) return;
        if (struck.GetInParent<ChoppableTree>() is not { IsChopped: false } tree) return;
        var cut = crosshair.GetPointedAtPosition;
        Bursts.Chips.Spawn(cut, Rotations.Look((cut - tree.Transform.Position).YZero()));
        tree.interactive.TryToInteract(new InteractionData(axe));
    }
}
