namespace Emberwatch.Game.Weapons;

/// <summary>Shown while the held item can be used.</summary>
public sealed class UsableSpecificUi : HeldItemPanel
{
    protected override bool IsShownFor(ItemInstance heldItem) => heldItem is IUseable;
}
