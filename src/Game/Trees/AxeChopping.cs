using Emberwatch.Game.Weapons;
using Emberwatch.Game.Weapons.Melee;
using Emberwatch.Toolkit.InteractionSystem;
using Emberwatch.Toolkit.Inventory;
using Emberwatch.Toolkit.Player;

namespace Emberwatch.Game.Trees;

/// <summary>
/// Chops with the player's swings. A key only starts a swing, and it is the swing that chops as it lands, after
/// the weapon's delay, the tree that the crosshair is on by then: no drumming on keys fells a tree faster than the
/// axe moves.
/// </summary>
public sealed class AxeChopping : Component
{
    /// <summary>A melee weapon that can be used on this kind chops.</summary>
    public required InteractionItemType axeType;

    /// <summary>Shown at the cut, facing out of the trunk.</summary>
    public Template<SceneObject>? chips;

    /// <summary>For a tree's interactive that asks for an axe: the press that reaches it swings the held one.</summary>
    public static void Swing() => (PlayerData.SelectedVolumeController?.HeldItem as IUseable)?.Use();

    protected override void OnEnable() => MeleeWeaponInstance.OnAttackStartedEvent += FollowSwing;

    protected override void OnDisable() => MeleeWeaponInstance.OnAttackStartedEvent -= FollowSwing;

    private void FollowSwing(ItemInstance weapon)
    {
        if (weapon.Config is MeleeWeaponConfig axe && axe.InteractionItemTypes.Contains(axeType))
            NonStaticFunctions.Instance?.DoAfterTime(() => Land(weapon), axe.Stats.AttackDelay);
    }

    private void Land(ItemInstance axe)
    {
        if (PlayerCrosshair.Instance is not { GetReachablePointedAtObject: { } struck } crosshair) return;
        if (struck.GetInParent<ChoppableTree>() is not { IsChopped: false } tree) return;
        var cut = crosshair.GetPointedAtPosition;
        chips?.Spawn(cut, Rotations.Look((cut - tree.Transform.Position).YZero()));
        tree.interactive.TryToInteract(new InteractionData(axe));
    }
}
