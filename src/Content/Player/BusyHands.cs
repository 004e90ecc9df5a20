using Emberwatch.Content.Items;
using Emberwatch.Content.Sounds;
using Emberwatch.Game.Weapons;
using Emberwatch.Toolkit.DevTools;
using Emberwatch.Toolkit.HandHeld;
using Emberwatch.Toolkit.Inventory;
using Emberwatch.Toolkit.Misc;

namespace Emberwatch.Content.Player;

/// <summary>Work that takes both hands.</summary>
/// <param name="Arms">What is carried apart from the slots.</param>
/// <param name="Free">While this is off, the held item is out of sight, and is neither used nor thrown.</param>
public sealed record BusyHands(Inventory Arms, AToggleable Free)
{
    public static BusyHands Build(PlayerRig player, SceneObject controls)
    {
        var root = player.Camera.SceneObject.Child("Arms");
        var hands = new BusyHands(root.Add(new Inventory()), root.Add(new AToggleableEnabled()));
        AddCarrying(root, hands.Arms);

        // The press that puts a load down switches the held item's keys back on. They have been off since the load
        // was picked up, so they rejoin the frame's steps only in the next frame: that press never throws as well.
        var keys = controls.Add(new InventoryInput { inventory = hands.Arms, releaseKey = KeyMap.Throw });
        controls.Add(new OnTouchButton { buttonAxis = "Drop", onButtonDownEvent = { keys.ReleaseItem } });

        var (throwing, usage) = (controls.Get<SelectedVolumeActionsInput>()!, controls.Get<SelectedVolumeUseController>()!);
        hands.Free.OnToggledEvent += isFree => player.Hand.SetActive(throwing.Enabled = usage.Enabled = isFree);
        hands.Arms.OnPickedUp += _ => hands.Free.Disable(hands.Arms);
        hands.Arms.OnReleased += _ => hands.Free.Enable(hands.Arms);
        return hands;
    }

    private static void AddCarrying(SceneObject root, Inventory arms)
    {
        var grip = root.Child("Grip").Transform;
        var gloves = root.Child("Gloves");
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var glove = gloves.Child("Glove", new(0.17f * side, -0.33f, 0.7f));
            glove.Transform.LocalScale = new Vector3(side, 1, 1);
            HandRig.Palm(glove, new(-15, 0, 62));
        }

        root.Add(new ShowOnlyIfInventoryFull { inventory = arms, showTarget = gloves });

        // Within the player's own girth, so that a load is never let go inside a wall.
        var release = root.Child("Release", new(0, -0.2f, 0.15f), new(-24, 0, 0)).Transform;
        var layers = new InventoryItemRenderController { inHandRenderLayer = Layers.Hand, outOfHandRenderLayer = Layers.Items };
        var holding = new InventoryItemHandlerDefault { itemsParentTransform = grip, itemsParentTransformExample = grip };
        root.Add(new InventorySounds { inventory = arms, pickUpSound = FixtureSounds.OreLump, dropSound = ItemSounds.Drop });
        root.Add(new InventoryItemController
        {
            inventory = arms,
            itemTransformController =
                root.Add(new InventoryItemTransformController { inHandParent = grip, dropItemPositionTransform = release }),
            inventoryItemThrower = root.Add(new InventoryItemThrower { throwDirection = release, throwForce = 3.8f }),
            inventoryItemRenderController = root.Add(layers),
            inventoryItemHandlingMediator = root.Add(new InventoryItemHandlingMediator { defaultHandler = root.Add(holding) }),
        });
    }
}
