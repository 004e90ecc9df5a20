/*
 * Checks picking up, holding and releasing items, together with item physics, a cart that counts
 * its load and a teleporter that sends items home. The constructor assembles one hand at the
 * origin from an inventory and its transform, throwing, rendering and handling parts, and Ore
 * spawns weightless items for it. Tests drive the hand through PickUp and ReleaseCurrentItem, then
 * advance time and inspect the item's body, collider, layer, position or scale. The cart reports
 * through a journal.
 */
using Emberwatch.Toolkit.HandHeld;
using Emberwatch.Toolkit.InteractionSystem;
using Holder = Emberwatch.Toolkit.HandHeld.Inventory;

namespace Emberwatch.Tests.Toolkit.HandHeld;

public sealed class HandHeldTests : EngineTest
{
    /// <summary>
    /// Differs from layer 0, which the ores start on, so that both the change and its undoing can
    /// be seen.
    /// </summary>
    private const int HandLayer = 5;

    /// <summary>
    /// Lies well away from the hand and from where the ores spawn, so a dropped item cannot be
    /// mistaken for a held or returned one.
    /// </summary>
    private static readonly Vector3 DropPoint = new(20, 0, 0);

    private readonly InventoryItemController _hand;

    /// <summary>
    /// The root stays at the origin without rotation, so positions local to the hand equal world
    /// positions and a throw goes along positive Z at speed 4.
    /// </summary>
    public HandHeldTests() => _hand = Spawn(root => root.Add(new InventoryItemController
    {
        inventory = root.Add(new Holder()),
        itemTransformController = root.Add(new InventoryItemTransformController
        {
            inHandParent = root.Transform,
            dropItemPositionTransform = root.Child("Drop point", DropPoint).Transform,
        }),
        inventoryItemThrower = root.Add(new InventoryItemThrower { throwDirection = root.Transform, throwForce = 4 }),
        inventoryItemRenderController = root.Add(new InventoryItemRenderController { inHandRenderLayer = HandLayer }),
        inventoryItemHandlingMediator = root.Add(new InventoryItemHandlingMediator { defaultHandler = AddHandler(root) }),
    }));

    [Fact]
    public void Taking_a_second_item_throws_the_first_back_as_it_was()
    {
        var (first, second) = (Ore(Vector3.One), Ore(-Vector3.One));
        var body = first.Get<PhysicsBody>()!;
        Step();

        _hand.inventory.PickUp(first);
        Step(5);
        // In the hand the body is kinematic, its collider is off and it is drawn on the hand's
        // layer.
        Assert.Equal((true, false, HandLayer), (body.IsKinematic, first.Get<Collider>()!.Enabled, first.SceneObject.Layer));
        Near.Equal(first.inHandLocalPosition, first.Transform.Position);
        Near.Equal(new Vector3(0.5f), first.Transform.Scale);

        _hand.inventory.PickUp(second);
        // Taking the second item releases the first within the same call, so its physics, layer
        // and scale are checked without a step between.
        Assert.Equal((false, true, 0), (body.IsKinematic, first.Get<Collider>()!.Enabled, first.SceneObject.Layer));
        Near.Equal(Vector3.One, first.Transform.Scale);
        Run(0.5f);
        // Half a second at speed 4 without gravity covers 2 units from the drop point. The
        // tolerance allows for the length of a step.
        Near.Equal(DropPoint + new Vector3(0, 0, 2), first.Transform.Position, 0.2f);
    }

    [Fact]
    public void The_handler_is_chosen_by_the_way_of_holding()
    {
        var (mediator, ore, heavy) = (_hand.inventoryItemHandlingMediator, Ore(Vector3.One), new ItemHandleType());
        var twoHands = Spawn(AddHandler);
        // The first pair holds another handle type, so the choice has to come from matching the
        // item's own type rather than from taking the first entry.
        mediator.itemHandlingMediatorPairs = [new(new ItemHandleType(), mediator.defaultHandler), new(heavy, twoHands)];
        ore.itemHandleType = heavy;
        Step();

        _hand.inventory.PickUp(ore);
        Assert.Equal((true, false), (twoHands.GetIsHandling, mediator.defaultHandler.GetIsHandling));
        _hand.inventory.ReleaseCurrentItem();
        Assert.False(twoHands.GetIsHandling);
    }

    [Fact]
    public void An_item_may_be_switched_before_its_start_and_released_without_a_handler()
    {
        var ore = Ore(Vector3.One);
        // Runs before any step, so the physics component has to cope with being switched before
        // its start.
        ore.GetItemPhysics!.Disable();
        ore.GetItemPhysics.Enable();
        _hand.inventory.PickUp(ore);
        Step();

        _hand.inventory.ReleaseCurrentItem();
        // The throw's full velocity shows that the body was released to physics again.
        Near.Equal(new Vector3(0, 0, 4), ore.Get<PhysicsBody>()!.Velocity);
    }

    [Fact]
    public void An_agent_comes_back_a_second_after_the_last_switch_on()
    {
        var physics = Ore(Vector3.One).GetItemPhysics!;
        physics.agent = Place(new NavAgent());
        // The two switch-ons come 0.8 seconds apart, so their one-second delays would end at 1.0
        // and 1.8 seconds.
        for (var i = 0; i < 2; i++)
        {
            physics.Disable();
            physics.Enable();
            Run(0.8f);
        }

        // Turning the agent off by hand at 1.6 seconds makes the next switch-on visible. It is
        // still off at 1.7 and on at 1.9, which fits the delay counted from the second Enable.
        physics.agent.Enabled = false;
        Run(0.1f);
        Assert.False(physics.agent.Enabled);
        Run(0.2f);
        Assert.True(physics.agent.Enabled);
    }

    [Fact]
    public void A_cart_counts_its_expected_load_and_forgets_what_is_taken_out_by_hand()
    {
        var (inside, outside, journal) = (Ore(new Vector3(0, 0, 9)), Ore(Vector3.One), new Journal());
        // This ore lies inside the cart's trigger but is not among the expected bodies, so it must
        // not be counted.
        Ore(new Vector3(1, 0, 10));
        var cart = Place(
            new TrainBag { expectedBodiesInside = [inside.Get<PhysicsBody>()!, outside.Get<PhysicsBody>()!] },
            new Vector3(0, 0, 10));
        cart.SceneObject.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(4) });
        cart.OnDetectedBodiesCountChangedToEvent += count => journal.Add($"{count}");
        cart.onFilled.Add(() => journal.Add("full"));
        cart.onNotFilled.Add(() => journal.Add("short"));
        Step(3);

        outside.Transform.Position = new Vector3(0, 0, 11);
        Step(3);
        // The cart spans 8 to 12 along Z. One expected body starts inside at 9, and the other
        // brings the count to two when moved to 11.
        journal.Expect("1 2 full");

        _hand.inventory.PickUp(inside);
        // Taking the item by hand is noticed at once, with no step in between.
        journal.Expect("1 short");
        outside.Transform.Position = Vector3.One;
        Step(3);
        // Falling from one to zero does not announce "short" again, as the cart was already not
        // full.
        journal.Expect("0");
    }

    [Fact]
    public void An_item_returns_to_its_place_only_after_lying_elsewhere()
    {
        var ore = Ore(Vector3.One);
        ore.SceneObject.Add(new ItemToOriginalPlaceTeleporter { item = ore, dontTeleportIfInRadius = 1 });
        // Without a throw the item stays exactly at the drop point, which the position checks
        // below rely on.
        _hand.inventoryItemThrower.throwForce = 0;
        Run(1.5f);
        _hand.inventory.PickUp(ore);
        // Three seconds in the hand must not count towards the return, because the item still lies
        // at the drop point 1.9 seconds after release and is home only by 2.1.
        Run(3);
        _hand.inventory.ReleaseCurrentItem();

        Run(1.9f);
        Near.Equal(DropPoint, ore.Transform.Position);
        Run(0.2f);
        Near.Equal(Vector3.One, ore.Transform.Position);
    }

    private static InventoryItemHandlerDefault AddHandler(SceneObject owner) =>
        owner.Add(new InventoryItemHandlerDefault
        {
            itemsParentTransform = owner.Transform,
            itemsParentTransformExample = owner.Transform,
        });

    /// <summary>
    /// Gravity is off so that positions and speeds depend only on the code under test. The body and
    /// the collider are added before the components that work with them.
    /// </summary>
    private static ItemBase Ore(Vector3 position) => Spawn(
        root =>
        {
            root.Add(new PhysicsBody { UseGravity = false });
            root.Add(new ItemPhysics { colliders = [root.Add(new SphereCollider { Radius = 0.2f })] });
            return root.Add(new ItemBase
            {
                inHandLocalPosition = Vector3.UnitY,
                useScaleMultiplier = true,
                inHandScaleMultiplier = 0.5f,
            });
        },
        position);
}
