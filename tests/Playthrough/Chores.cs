/*
 * Carries out the bot's errands: gathering, felling, hunting, and the round at home that feeds the
 * bin, the crafting station and the fire. Other errands end in Gather or BringItHome, so loose
 * things get picked up and the load gets used. Most steps can fail, for want of light, a path or a
 * clear aim, and then the errand returns early and leaves the next move to its caller. Asserts are
 * kept for what would mean that the game itself is stuck.
 */
using Emberwatch.Content.Items;
using Emberwatch.Content.Valley.Map;
using Emberwatch.Game.Crafting;
using Emberwatch.Game.Entities.RabbitAI;
using Emberwatch.Game.Hunger;
using Emberwatch.Toolkit.Inventory;
using static Emberwatch.Tests.Playthrough.Hands;
using static Emberwatch.Tests.Playthrough.Senses;

namespace Emberwatch.Tests.Playthrough;

/// <summary>The errands of every day.</summary>
internal sealed class Chores(Controls controls, Senses senses, Legs legs, Hands hands, Diary diary)
{
    private readonly CraftingMaterialsGatherObject _bin = The<CraftingMaterialsGatherObject>();
    private readonly CraftingUi _crafting = The<CraftingUi>();

    /// <summary>Picks up, or eats, whatever is wanted that near to where the bot now stands.</summary>
    public void Gather(float radius)
    {
        // The centre stays where the bot stood at first, so going from thing to thing can't lead
        // it ever further away.
        var centre = Feet;
        senses.LookAround();
        while ((!IsTimeToGoHome || FromHome < 9) && senses.Things.FirstOrDefault(IsWorthIt) is { } thing) Take(thing);

        // Leaves out what lies 3 or more above the ground at its spot, besides what is too far off
        // or not wanted.
        bool IsWorthIt(WorldItemObject thing) => Vector3.Distance(thing.Transform.Position, centre) < radius
            && thing.Transform.Position.Y - Land.At(thing.Transform.Position.OnMap()).Y < 3 && Needs.Wants(thing);
    }

    public void FellATree()
    {
        // Half the distance from the origin counts too: a tree 10 away but 40 out scores 30 and
        // loses to one 20 away and 10 out, which scores 25.
        var tree = senses.Trees.MinBy(tree => DistanceTo(tree) + tree.Transform.Position.Length() / 2)!;
        // A walk that fails for another reason than the hour doesn't end the errand; the bot still
        // tries to aim from where it got to.
        if (!legs.GoTo(tree.Transform.Position, 3, () => IsTimeToGoHome) && IsTimeToGoHome) return;
        for (var swings = 0; !tree.IsChopped; swings++)
        {
            Assert.True(swings < 200, $"The tree at {tree.Transform.Position} does not fall.");
            if (senses.Attacker is { } attacker) hands.Fight(attacker);
            hands.Hold(ItemCatalog.IronAxe, ItemCatalog.StoneAxe);
            // Aims again only when the crosshair has left the tree, as after a fight, and gives
            // the tree up if it can't be faced.
            if (senses.Hovered?.Transform.IsWithin(tree.Transform) != true && !hands.Face(tree, height: 1.3f)) return;
            controls.Tap(Key.MouseLeft);
        }

        diary.Count("felled a tree");
        controls.Wait(1.5f);
        Gather(radius: 7);
    }

    /// <summary>What grows nearby if there is any, else a rabbit or two.</summary>
    public void FindFood()
    {
        if (TakeFoodInSight(within: 25)) return;
        // With no free slot there would be no room for what the hunt yields.
        if (FreeSlots == 0) BringItHome();
        if (!legs.GoTo(Places.Meadow.Position, 8, () => IsTimeToGoHome)) return;
        for (var hunts = 0; hunts < 2 && !IsTimeToGoHome; hunts++)
        {
            if (RabbitsStaticRegistry.GetObjectsList.MinBy(DistanceTo) is { } rabbit) hands.Fight(rabbit);
            controls.Wait(0.7f);
            Gather(radius: 5);
        }

        BringItHome();
    }

    /// <summary>Goes for the nearest food that it has seen, if there is any that near.</summary>
    public bool TakeFoodInSight(float within)
    {
        // Takes the first match, so "nearest" rests on the order in which Things lists them. True
        // means that the bot went for the food, not that it got it.
        var food = senses.Things.FirstOrDefault(thing => Needs.IsFood(thing.GetStoredInstance!.Config) && Needs.Wants(thing));
        if (food is null || DistanceTo(food) >= within) return false;
        Take(food);
        return true;
    }

    public void BringItHome()
    {
        legs.GoTo(Places.Home.Position, 8);
        // The list is fixed before the first throw, since throwing things away changes what is
        // carried.
        foreach (var junk in Carried.Where(Needs.IsJunk).Distinct().ToList()) hands.ThrowAway(junk);
        FillTheBin();
        // Comes after the bin has been filled, as that may have completed the recipe.
        if (Needs.CanCraft) Craft(Needs.NextRecipe!);
        // False sorts before true, so fuel goes on the fire first and raw food after it.
        var load = Carried.Where(item => Needs.IsFuel(item) || Needs.IsRaw(item)).Distinct().OrderBy(Needs.IsRaw).ToList();
        if (load.Count == 0) return;
        Assert.True(hands.Face(senses.Fire, within: 2.6f, height: 0.9f), "The fire can't be aimed at.");
        foreach (var item in load) hands.Give(item, Needs.IsRaw(item) ? "cooked" : $"burnt {item.ID}");
        Gather(radius: 3);
        hands.EatIfHungry();
    }

    private void Take(WorldItemObject thing)
    {
        // Both facts are read before the use, which may take the thing out of the world.
        var (item, grows) = (thing.GetStoredInstance!.Config, thing.Has<FoodInteractive>());
        if (hands.Use(thing) && grows) diary.Count($"ate {item.ID}");
    }

    /// <summary>
    /// Wood goes in last, since until the rest is there it does more good on the fire, and none before the fire's first
    /// level, which has to come on the first day.
    /// </summary>
    private void FillTheBin()
    {
        ItemConfig[] minerals = [ItemCatalog.Stone, ItemCatalog.Scrap];
        // Minerals in the pack count as there already: lacking 3 stone and carrying 3 is enough,
        // because they go in ahead of the wood.
        var isAllThere = senses.Fire.FireLevel > 0 && minerals.All(item => Count(item) >= Needs.Lacking(item));
        var wood = new[] { ItemCatalog.Stick, ItemCatalog.Log }.Where(item => isAllThere && Needs.Lacking(item) > 0);
        var load = minerals.Concat(wood).Where(item => Count(item) > 0).ToList();
        if (load.Count == 0 || !hands.Face(_bin, height: 0.5f)) return;
        // The stop condition concerns fuel alone: wood ends as soon as none is lacking, so the
        // rest stays for the fire.
        foreach (var item in load) hands.Give(item, "filled the bin", () => Needs.IsFuel(item) && Needs.Lacking(item) <= 0);
    }

    /// <summary>
    /// Returns quietly if there is no free slot or the station can't be used. Once the button is
    /// clicked, though, a missing item fails the test.
    /// </summary>
    private void Craft(CraftingRecipe recipe)
    {
        if (FreeSlots == 0) return;

        // From the front, or the board at its back would hide what is made.
        legs.Walk(_crafting.station.Transform.ToWorldPoint(new(0, 0, 1.4f)), 0.5f);
        if (!hands.Use(_crafting.station, height: 0.8f)) return;
        controls.Wait(6);
        // The slot is recognised by its picture, so two recipes with the same sprite would be
        // confused.
        controls.Click(_crafting.recipeSlotsProvider.GetSlots.First(slot => slot.iconImage.Sprite == recipe.RecipeSprite));
        controls.Click(_crafting.craftButton);
        controls.Tap(Key.Escape);
        controls.Wait(1);
        // The crafted item has to be picked up before the check below can find it in the pack.
        Gather(radius: 4);
        Assert.True(Count(recipe.CraftedItem) > 0, $"Paid for {recipe.Name} and did not get it.");
        diary.Count($"crafted {recipe.Name}");
    }
}
