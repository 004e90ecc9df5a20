/*
 * Exercises one stack of items and its link to the item it holds. Stacks are written as text such
 * as "wood:5", with "-" for none; Stack and Model parse that form and Show prints it. The cases
 * cover the amounts moved, the change reports and the lifetime of the stack.
 */
using Emberwatch.Toolkit.Inventory;

namespace Emberwatch.Tests.Toolkit.Inventory;

public sealed class ItemsVolumeTests : InventoryTest
{
    /// <summary>
    /// The limit here is 8: 6 + 5 keeps 8 and returns 3. With 2147483647 put in, adding first would
    /// overflow an int; the rest must be 2147483647 - 2.
    /// </summary>
    [Theory]
    [InlineData("-", "wood:5", "wood:5", "-", 1)]
    [InlineData("wood:6", "wood:5", "wood:8", "wood:3", 1)]
    [InlineData("wood:6", "wood:2147483647", "wood:8", "wood:2147483645", 1)]
    [InlineData("wood:6", "stone:2", "stone:2", "wood:6", 2)]
    [InlineData("wood:6", "-", "wood:6", "-", 0)]
    public void Putting_merges_or_swaps_and_hands_back_the_rest(string before, string put, string after, string rest, int reports)
    {
        var (stack, reported) = (Stack(before), 0);
        stack.OnBecameDirtyEvent += () => reported++;
        // Tuple members are evaluated left to right, so Put runs before the stack and the counter
        // are read.
        Assert.Equal((rest, after, reports), (Show(stack.Put(Stack(put))), Show(stack), reported));
    }

    /// <summary>
    /// 5 / 2 rounds down to 2, but 1 / 2 would be 0, so a single unit is taken whole.
    /// </summary>
    [Theory]
    [InlineData("wood:5", "wood:2", "wood:3")]
    [InlineData("wood:1", "wood:1", "-")]
    [InlineData("-", "-", "-")]
    public void Halving_takes_the_smaller_half_or_the_only_unit(string before, string taken, string after)
    {
        var stack = Stack(before);
        Assert.Equal((taken, after), (Show(stack.GetHalf()), Show(stack)));
        Assert.Equal(after != "-", stack.IsValid());
    }

    [Fact]
    public void A_slot_reports_its_items_own_changes_until_it_lets_go()
    {
        var (model, reports) = (Model("flask:1"), 0);
        var flask = (WaterContainerInstance)model.Slots[0].ItemsVolume.ItemInstance!;
        model.SlotBecomeDirtyEvent += _ => reports++;

        Assert.True(flask.TryTakeWater(6));
        Assert.Equal((1, "0/10"), (reports, flask.GetVisibleData()));
        Assert.False(flask.TryTakeWater(1));

        // Emptying the slot is the second report. The water set afterwards is capped at 10 and no
        // longer reaches the model.
        model.Slots[0].ItemsVolume.GetAll();
        flask.WaterLeft = 15;
        Assert.Equal((2, 10), (reports, flask.WaterLeft));
    }

    [Fact]
    public void An_item_does_not_keep_a_discarded_stack_alive()
    {
        var item = Wood.CreateInstance();
        // Building the stack inside a separate delegate keeps any hidden local of this method from
        // holding it during the collection.
        var discarded = new Func<WeakReference>(() => new WeakReference(new ItemsVolume(item, 2).GetOne())).Invoke();
        GC.Collect();
        Assert.False(discarded.IsAlive);
        GC.KeepAlive(item);
    }

    [Fact]
    public void A_stack_size_below_one_is_refused()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => new ItemConfig { StackSize = 0 });
        Assert.Throws<ArgumentOutOfRangeException>(() => new InventoryModel(1, stackSizeLimited: true, limitedStackSize: 0));
    }
}
