/*
 * Checks the life of a choppable tree: hits by tool, fall, loot and regrowth. The constructor
 * builds one tree with 10 health that regrows after 4 to 5 s, and the tests strike it through its
 * interactive or damage it directly. Time is run to just short of 4 s and then past 5 s, so that
 * the random regrowth time can't sway the result.
 */
using Emberwatch.Game.Trees;
using Emberwatch.Toolkit.InteractionSystem;
using Emberwatch.Toolkit.Inventory;

namespace Emberwatch.Tests.Game.Trees;

public sealed class TreeTests : RulesTest
{
    private readonly ChoppableTree _tree;

    public TreeTests()
    {
        _tree = Place(new ChoppableTree
        {
            treeConfig = new()
            {
                HealthOnStart = 10,
                TimeBeforeRestoreRange = new(4, 5),
                DropOnChoppedDown = [new(Wood, 3), new(Stone)],
            },
            interactive = Place(new Interactive()),
            dropPositions = [Point(1), Point(2), Point(3)],
            showIfChopped = [Marker()],
            showIfNotChopped = [Marker()],
        });
        Step();
    }

    [Fact]
    public void A_tree_falls_to_a_tool_ignores_hits_while_down_and_returns_whole()
    {
        Place(new TreeSound { tree = _tree, soundPoint = Point(), chopSound = Sound("chop"), treeChoppedSound = Sound("fall") });
        _tree.onChoppedEvent.Add(Note("wired"));
        Step();
        // Neither an empty hand nor a stone may chop; any sound from these two uses would spoil
        // the first expectation below.
        UseHeldOn(_tree.interactive);
        Give(Stone);
        UseHeldOn(_tree.interactive);

        Give(Axe(damage: 4));
        // The second round needs the same three hits, which shows that the tree comes back with
        // full health.
        for (var life = 0; life < 2; life++)
        {
            // Health goes 10, 6, 2 and then below zero, so the third hit fells the tree and the
            // last two must stay silent.
            for (var hit = 0; hit < 5; hit++) UseHeldOn(_tree.interactive);
            Heard.Expect("♪chop ♪chop ♪chop wired ♪fall");
            Run(3.9f);
            Assert.Equal((true, false), (_tree.showIfChopped[0].IsActive, _tree.showIfNotChopped[0].IsActive));
            Run(1.2f);
            Assert.Equal((false, true), (_tree.showIfChopped[0].IsActive, _tree.showIfNotChopped[0].IsActive));
        }
    }

    /// <summary>
    /// Amounts are multiplied and the fraction dropped: at 1.5 the wood is 4.5, so 4, and the stone
    /// 1.5, so 1. The round of drop positions carries on from wood to stone, which puts that stone
    /// at position 2.
    /// </summary>
    [Theory]
    [InlineData(1, "wood1 wood2 wood3 stone1")]
    [InlineData(1.5f, "wood1 wood2 wood3 wood1 stone2")]
    [InlineData(0.5f, "wood1")]
    public void The_tool_multiplies_the_loot_which_goes_round_the_drop_positions(float multiplier, string loot)
    {
        Give(Axe(damage: 10, multiplier));
        UseHeldOn(_tree.interactive);
        Assert.Equal(loot.Split(' '), Lying.Select(item => $"{item.GetStoredInstance!.Config.ID}{item.Transform.Position.X}"));
    }

    [Fact]
    public void A_stump_that_was_hidden_for_a_while_takes_up_its_growth_again()
    {
        _tree.Damage(10);
        Run(3);
        _tree.SceneObject.SetActive(false);
        // Hidden time doesn't count: the 9 s would be ample to regrow, yet growth stands at 3 +
        // 0.9 = 3.9 s at the first check and 5.1 s at the second.
        Run(9);
        _tree.SceneObject.SetActive(true);
        Run(0.9f);
        Assert.True(_tree.IsChopped);
        Run(1.2f);
        Assert.False(_tree.IsChopped);
    }

    private static ItemConfig Axe(float damage, float multiplier = 1) =>
        Item("axe", new ChoppingToolExtension { ChopDamage = damage, ChopDropMultiplier = multiplier });
}
