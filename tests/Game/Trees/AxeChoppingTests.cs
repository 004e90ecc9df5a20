/*
 * Checks when an axe swing picks its target and which weapons may chop. A swing started through
 * AxeChopping lands after the weapon's attack delay, and each tree notes its own name when
 * damaged.
 */
using Emberwatch.Game.Trees;
using Emberwatch.Game.Weapons.Melee;
using Emberwatch.Toolkit.InteractionSystem;
using Emberwatch.Toolkit.Inventory;

namespace Emberwatch.Tests.Game.Trees;

public sealed class AxeChoppingTests : RulesTest
{
    /// <summary>
    /// The component and the axe share this one instance, which is what marks the weapon as an axe.
    /// </summary>
    private static readonly InteractionItemType Axes = new() { Name = "axe" };

    // The view turns to the second tree while the axe is still in the air.
    [Theory]
    [InlineData("axe", "second")]
    [InlineData("club", "")]
    public void A_swing_of_an_axe_chops_the_tree_that_the_crosshair_is_on_as_it_lands(string kind, string chopped)
    {
        Place(new AxeChopping { axeType = Axes });
        var eye = Point();
        Place(new PlayerCrosshair { rayCastSettings = new() { originTransform = eye, distance = 5, layerMask = LayerMask.All } });
        Tree(new(0, 0, 3), "first");
        Tree(new(3, 0, 0), "second");
        Give(Weapon(kind));
        Step();

        // The swing starts facing the first tree and lands 0.2 s later, after the turn, so
        // "second" shows that the target is looked up on landing.
        AxeChopping.Swing();
        eye.Rotation = Rotations.Yaw(90);
        Run(0.5f);

        Heard.Expect(chopped);
    }

    /// <summary>
    /// With 10 health against a chop damage of 1 the tree survives the swing, so the note comes
    /// from damage, not from a fall.
    /// </summary>
    private void Tree(Vector3 at, string name) => Spawn(root =>
    {
        root.Add(new BoxCollider { Size = Vector3.One });
        var tree = root.Add(new ChoppableTree
        {
            treeConfig = new() { HealthOnStart = 10, TimeBeforeRestoreRange = new(60, 60) },
            interactive = root.Add(new Interactive()),
        });
        tree.onDamagedEvent.Add(Note(name));
        return tree;
    }, at);

    /// <summary>
    /// The club carries the same chopping extension as the axe and lacks just the item type, so its
    /// silence is down to the type.
    /// </summary>
    private static MeleeWeaponConfig Weapon(string kind) => new()
    {
        ID = kind,
        Stats = new() { AttackDelay = 0.2f, AttackDuration = 0.1f, AttackCooldown = 0.1f },
        InteractionItemTypes = kind == "axe" ? [Axes] : [],
        Extensions = [new ChoppingToolExtension { ChopDamage = 1, ChopDropMultiplier = 1 }],
    };
}
