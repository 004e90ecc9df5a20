/*
 * Fells, restores and plants trees, and checks the time taken and the logs dropped. The tests lean
 * on the inherited helpers: StandingTrees gives unfelled trees from the centre outward, and Fell
 * taps keys until one falls and returns the seconds. Logs stay on the ground between fellings, so
 * the expected counts add up within a test.
 */
using Emberwatch.Content.Items;
using Emberwatch.Content.Survival;
using Emberwatch.Content.Valley.Map;
using Emberwatch.Game.Weapons.Melee;

namespace Emberwatch.Tests.Content.Survival;

public class ForestryTests : ChoresTest
{
    [Fact]
    public void Either_key_chops_at_the_pace_of_the_axe_and_the_iron_axe_is_faster_and_yields_more()
    {
        Launch();
        var swing = ((MeleeWeaponConfig)ItemCatalog.StoneAxe).Stats;
        // Five full swings and the delay before the sixth lands, as the tree falls on that blow
        // and not at the end of its cooldown.
        var sixBlows = 5 * (swing.AttackDelay + swing.AttackDuration + swing.AttackCooldown) + swing.AttackDelay;
        // Each round takes a fresh tree, as StandingTrees leaves out felled ones. The last round
        // alternates both keys, which must not outpace one.
        foreach (var keys in new Key[][] { [Key.E], [Key.MouseLeft], [Key.E, Key.MouseLeft] })
            Assert.InRange(Fell(StandingTrees.First(), keys), sixBlows - 0.1f, sixBlows + 0.7f);
        // Three trees at two logs each. The iron axe then adds four, which makes ten.
        Assert.Equal(6, Dropped(ItemCatalog.Log).Count);

        Equip(ItemCatalog.IronAxe);
        Assert.InRange(Fell(StandingTrees.First(), Key.E), 0.5f, sixBlows / 2);
        Assert.Equal(10, Dropped(ItemCatalog.Log).Count);

        Run(4);
        foreach (var at in Dropped(ItemCatalog.Log).Concat(Dropped(ItemCatalog.Stick)).Select(loot => loot.Transform.Position))
            Assert.InRange(at.Y - Land.HeightAt(at.X, at.Z), 0, 0.6f);
    }

    [Fact]
    public void A_tree_that_grows_back_under_the_player_lets_him_go_and_is_drawn_and_felled_again()
    {
        Launch();
        var tree = StandingTrees.First();
        var look = tree.showIfNotChopped[0].Get<MeshRenderer>()!;
        Fell(tree, Key.E);
        // Stands the player where the trunk is about to return.
        StandAt(tree.Transform.Position + Vector3.UnitY * 0.8f);

        tree.RestoreTree();
        Run(3);

        Assert.InRange((Player.Position - tree.Transform.Position).OnMap().Length(), 0.5f, 2);
        Assert.Equal(Land.At(Player.Position.OnMap()).Y, Player.Position.Y, 0.2f);
        Assert.True(look.IsLive);
        Fell(tree, Key.E);
    }

    [Fact]
    public void A_sapling_planted_on_open_ground_becomes_a_tree_that_gives_logs()
    {
        Launch();
        var spot = Land.At(3, -11);
        Equip(ItemCatalog.Sapling);
        Approach(spot);
        Tap(Key.F);
        Assert.Equal(0, Carried(ItemCatalog.Sapling));

        FrameTime = 0.1f;
        Run(Planted.SecondsToTree + 3);
        FrameTime = Time.PhysicsStep;
        // The spot is about 11.4 metres out, so the new tree is expected to be the nearest one
        // standing.
        var tree = StandingTrees.First();
        Assert.True(Vector3.Distance(spot, tree.Transform.Position) < 0.3f);

        Equip(ItemCatalog.StoneAxe, 0);
        Fell(tree, Key.MouseLeft);
        Assert.Equal(2, Dropped(ItemCatalog.Log).Count);
    }
}
