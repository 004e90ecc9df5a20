using Emberwatch.Toolkit.HandHeld;

namespace Emberwatch.Game.Mine;

/// <summary>
/// The hold of a cart, whose loads a <see cref="TrainBag"/> counts. A load in the hold stays there, and goes home
/// again only once it is out; one that is carried to the cart can be set straight into its own berth.
/// </summary>
public sealed class CartHold : Component
{
    public required TrainBag bag;

    /// <summary>The inside of the hold.</summary>
    public required Collider space;

    /// <summary>What the player carries in both arms.</summary>
    public required Inventory arms;

    public List<CartLoad> loads = [];

    /// <summary>Metres out of the hold from which a load counts as left lying, and so goes home after a while.</summary>
    public float outside = 0.35f;

    /// <summary>For an interactive on the cart: sets what is carried down in its berth, if it has one here.</summary>
    public void Load()
    {
        if (arms.GetCurrentItem is not { } item || loads.Find(load => load.Item == item) is not { } carried) return;
        arms.ReleaseCurrentItem();
        item.Transform.SetPose(carried.Berth.Position, carried.Berth.Rotation);
        item.GetItemPhysics?.ResetInertialMovement();
    }

    protected override void OnEnable() => bag.OnDetectedBodiesCountChangedToEvent += Recount;

    protected override void OnDisable() => bag.OnDetectedBodiesCountChangedToEvent -= Recount;

    private void Recount(int count)
    {
        foreach (var load in loads) load.Homing.Enabled = space.Bounds.DistanceTo(load.Body.Position) > outside;
    }
}

/// <summary>One load of a cart: the thing, its body, what takes it home when it is left lying, and its place.</summary>
public sealed record CartLoad(ItemBase Item, PhysicsBody Body, Component Homing, Transform Berth);
