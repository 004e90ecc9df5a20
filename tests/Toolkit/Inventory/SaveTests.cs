/*
 * Feeds saved strings to the game and checks what it loads, and what it writes on quitting. Launch
 * starts with an inventory and a world string, Relaunch carries on from what was stored, and Quit
 * hands both strings back. The builders at the end produce the format: each nested object is
 * stored as a quoted JSON string inside its parent, so every level escapes the one below. Damage
 * is expected to cost only the entry it touches.
 */
using System.Text.Json;
using CsCheck;
using Emberwatch.Toolkit.Inventory;

namespace Emberwatch.Tests.Toolkit.Inventory;

public sealed class SaveTests : InventoryTest
{
    private static readonly string TwoWood = Entry("2", Item("wood"));

    /// <summary>
    /// Each row pairs a saved string with the slots expected after loading. The inventory has at
    /// least three slots and grows for a count of 4 or for four entries. Counts of -1, 1025 and
    /// 1e30 are ignored while the entries still load. Cutting the last three characters leaves an
    /// unterminated string, and the 100,000 brackets would exhaust the stack of a parser that
    /// recursed without limit. Bad item data, such as "wet" for a flask, costs the data but not the
    /// item.
    /// </summary>
    public static TheoryData<string, string> DamagedInventories => new()
    {
        { "", "- - -" },
        { "null", "- - -" },
        { Slots("3", TwoWood)[..^3], "- - -" },
        { new string('[', 100_000), "- - -" },
        { """{"slotsCount":2,"slotsData":7}""", "- - -" },
        { Slots("4", "", TwoWood), "- wood:2 - -" },
        { Slots("1", TwoWood, TwoWood), "wood:2 wood:2 -" },
        { Slots("0"), "- - -" },
        { Slots("2", TwoWood, "", "", TwoWood), "wood:2 - - wood:2" },
        { Slots("-1", TwoWood), "wood:2 - -" },
        { Slots("1025", TwoWood), "wood:2 - -" },
        { Slots("1e30", TwoWood), "wood:2 - -" },
        { Slots("3", Entry("0", Item("wood")), Entry("\"2\"", Item("wood")), TwoWood), "- - wood:2" },
        { Slots("3", Entry("1", Item("gold")), Entry("1", "{}"), TwoWood), "- - wood:2" },
        { Slots("3", Entry("1", """{"ID":"\ud800"}"""), Entry("1", """{"\ud800x":1,"ID":"stone"}""")), "- stone:1 -" },
        { Slots("3", Entry("1", Item("flask", "wet")), Entry("1", Item("bag", "{"))), "flask:1 bag:1 -" },
        { $$"""{"slotsData":[5,"{{'\ud800'}}",{{Quote(TwoWood)}}]}""", "- - wood:2" },
    };

    [Fact]
    public void The_stored_strings_have_the_agreed_members_and_nesting()
    {
        // Three levels deep: a flask inside a bag inside the inventory, each quoted once more than
        // the last.
        var bag = Item("bag", Slots("2", "", Entry("1", Item("flask", "7"))));
        var inventory = Slots("3", TwoWood, "", Entry("1", bag));
        var world = List(Lies(Item("flask", "9"), """{"x":1.5,"y":2,"z":-3}"""));
        Launch(inventory, world);

        Assert.Equal("wood:2 - bag:1", Show(Carried.GetModel));
        // The strings must come back character for character, so member order, escaping and number
        // format are all part of the save format.
        Assert.Equal((inventory, world), Quit());
    }

    [Fact]
    public void Start_items_are_given_only_without_a_save()
    {
        Launch();
        Assert.Equal("stone:1 - -", Show(Carried.GetModel));
        // Removing the start item leaves an empty inventory that is still a save, so the stone
        // must not be handed out again.
        Carried.RemoveOneFromSlot(0);
        Relaunch();
        Assert.Equal("- - -", Show(Carried.GetModel));
    }

    [Fact]
    public void Only_loose_items_that_still_lie_there_come_back()
    {
        Launch();
        // Of these three pieces one is switched off, one is picked up and one stays, which is the
        // only one that may return.
        WorldItemsFactory.CreateItems(new ItemAmount(Wood, 3), new Vector3(4, 5, 6), new Vector3(10, 20, 30));
        Lying[0].SceneObject.SetActive(false);
        Use(Lying[0]);
        // None of these three comes back: one takes its item from a config on awake, one has no
        // item, and one lies at a NaN position.
        Place(new WorldItemObject { initializeOnAwake = true, configOnAwake = Stone });
        Place(new WorldItemObject());
        Place(new WorldItemObject(), new Vector3(float.NaN)).Initialize(Stone.CreateInstance());

        // Repeated rounds would expose items that multiply or a position and rotation that drift a
        // little with each save.
        for (var i = 0; i < 10; i++) Relaunch();

        Assert.Equal("stone:1 wood:1 -", Show(Carried.GetModel));
        Near.Equal(new Vector3(4, 5, 6), Assert.Single(Lying).Transform.Position);
        Near.Equal(new Vector3(10, 20, 30), Lying[0].Transform.EulerAngles, 0.01f);
    }

    /// <summary>
    /// Rows are enumerated when the test runs, not at discovery, so lone surrogates and the huge
    /// string need not survive the runner's serialization of test cases.
    /// </summary>
    [Theory]
    [MemberData(nameof(DamagedInventories), DisableDiscoveryEnumeration = true)]
    public void A_defect_in_the_inventory_empties_only_what_it_touches(string saved, string slots)
    {
        Launch(saved);
        Assert.Equal(slots, Show(Carried.GetModel));
    }

    /// <summary>
    /// 1e39 is beyond the range of a float, while -3e38 and 50000 fit in one and are still refused,
    /// so being finite is not enough for a position. The intact wood after the bad entry must load
    /// each time.
    /// </summary>
    [Theory]
    [InlineData("gold", """{"x":0,"y":0,"z":0}""")]
    [InlineData("stone", """{"x":1e39,"y":0,"z":0}""")]
    [InlineData("stone", """{"x":0,"y":-3e38,"z":0}""")]
    [InlineData("stone", """{"x":0,"y":0,"z":50000}""")]
    [InlineData("stone", """{"x":"NaN","y":0,"z":0}""")]
    [InlineData("stone", "null")]
    [InlineData("stone", "{")]
    public void A_defective_world_item_is_skipped(string id, string position)
    {
        Launch(world: List(Lies(Item(id), position), Lies(Item("wood"), """{"x":0,"y":0,"z":0}""")));
        Assert.Same(Wood, Assert.Single(Lying).GetStoredInstance!.Config);
    }

    [Fact]
    public void Bags_in_a_save_can_ask_for_neither_endless_depth_nor_endless_slots()
    {
        // Five bags inside one another each claim 1000 slots, with wood at the core. Backslashes
        // double with each level of quoting, so unlimited depth would also make the string grow
        // exponentially.
        var nested = Item("wood");
        for (var i = 0; i < 5; i++) nested = Item("bag", Slots("1000", Entry("1", nested)));
        Launch(Slots("3", Entry("1", nested), TwoWood));

        Assert.Equal("bag:1 wood:2 -", Show(Carried.GetModel));
        // The bag keeps its own two slots whatever count the save asks for.
        Assert.Equal("bag:1 -", Show(((ItemsContainerItemInstance)Hand.HeldItem!).GetModel));
        Assert.InRange(Quit().Inventory.Length, 0, 50_000);
    }

    [Fact]
    public void No_mutation_of_a_save_stops_the_loading()
    {
        var inventory = Slots("3", TwoWood, Entry("1", Item("bag", Slots("2", Entry("1", Item("flask", "7"))))));
        var world = List(Lies(Item("flask", "9"), """{"x":1,"y":2,"z":3}"""));
        string[] splices = ["", "\"", "\\", "\\ud800", "\ud800", "\0", "null", "-", "99999999999", "1e999", "[", "{", "}", ","];
        var splice = Gen.Int[0, splices.Length - 1].Select(index => splices[index]);

        // Each sample applies the same one to three edits to both strings. There is no assertion
        // because any exception fails the test; one thread keeps the launches, which share this
        // fixture, from overlapping.
        Gen.Select(Gen.Double.Unit, Gen.Int[0, 4], splice).Array[1, 3].Sample(
            edits =>
            {
                Launch(edits.Aggregate(inventory, Mutate), edits.Aggregate(world, Mutate));
                Relaunch();
            },
            iter: 500, threads: 1);

        static string Mutate(string text, (double Where, int Cut, string Splice) edit)
        {
            // Scaling by the length less the cut keeps the removed span inside the text: with
            // length 100 and a cut of 4, the start is at most 96.
            var at = (int)(edit.Where * (text.Length - edit.Cut));
            return text.Remove(at, edit.Cut).Insert(at, edit.Splice);
        }
    }

    /// <summary>
    /// A null becomes the bare word null, and any other text a quoted, escaped JSON string.
    /// </summary>
    private static string Quote(string? text) => JsonSerializer.Serialize(text);

    private static string List(params string[] entries) => JsonSerializer.Serialize(entries);

    private static string Item(string id, string? data = null) => $$"""{"ID":"{{id}}","InstanceSpecificData":{{Quote(data)}}}""";

    private static string Entry(string count, string item) => $$"""{"Count":{{count}},"InstanceData":{{Quote(item)}}}""";

    /// <summary>
    /// The count is inserted unquoted, so callers can pass text that is no valid slot count, such
    /// as 1e30.
    /// </summary>
    private static string Slots(string count, params string[] entries) =>
        $$"""{"slotsCount":{{count}},"slotsData":{{List(entries)}}}""";

    /// <summary>
    /// Three dollar signs are needed because the literal text ends in two closing braces, which
    /// would end an interpolation hole under two.
    /// </summary>
    private static string Lies(string item, string position) =>
        $$$"""{"InstanceData":{{{Quote(item)}}},"Position":{{{position}}},"Rotation":{"x":0,"y":0,"z":0}}""";
}
