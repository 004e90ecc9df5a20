/*
 * Checks crafting from stock, gathering into stock, and the recipe screen on top of both. Each
 * test starts from a storage of 5 timber and 2 flint, a station and a timber panel built in the
 * constructor, and reads results from the stock, the items lying in the world and the Heard log.
 * Screen tests call OpenScreen first, which fills the station's recipes before placing the screen,
 * and then drive it through button clicks.
 */
using Emberwatch.Game.Crafting;
using Emberwatch.Toolkit.InteractionSystem;
using Emberwatch.Toolkit.Inventory;

namespace Emberwatch.Tests.Game.Crafting;

public sealed class CraftingTests : RulesTest
{
    private static readonly CraftingMaterialType Timber = new() { Sprite = Icon() };
    private static readonly CraftingMaterialType Flint = new();
    /// <summary>
    /// No storage slot refers to this material, so a recipe asking for it cannot be paid and an
    /// item made of it is not gathered.
    /// </summary>
    private static readonly CraftingMaterialType Unkept = new();

    private static readonly Template<RecipeUiSlot> RecipeButton = new("Recipe", root => root.Add(new RecipeUiSlot
    {
        slotButton = root.Add(new UiButton()),
        iconImage = root.Add(new UiImage()),
        lockedIndicator = root.Child("Locked"),
        selectedIndicator = root.Child("Selected"),
    }));

    private readonly CraftingMaterialInfoPanel _timberPanel;
    private readonly CraftingMaterialsStorage _storage;
    private readonly CraftingStation _station;

    public CraftingTests()
    {
        _timberPanel =
            Place(new CraftingMaterialInfoPanel { materialType = Timber, iconImage = Picture(), amountText = Label() });
        _storage = Place(new CraftingMaterialsStorage
        {
            slots =
            [
                new() { MaterialTypeReference = Timber, AmountStored = 5 },
                new() { MaterialTypeReference = Flint, AmountStored = 2 },
            ],
        });
        _station = Place(new CraftingStation
        {
            craftingMaterialsStorage = _storage,
            itemsSpawnPoint = Point(9),
            craftSound = Sound("knock"),
        });
    }

    /// <summary>
    /// Timber is read from the panel's label and flint from the storage, so every comparison also
    /// checks that the label follows the stock. Untouched stock reads "5 2".
    /// </summary>
    private string Stored => $"{_timberPanel.amountText.Text} {_storage.GetMaterialAmount(Flint)}";

    /// <summary>
    /// Lines naming the same material are added up before paying: "t3 t2" takes all 5 timber, while
    /// "t3 t3" needs 6 and is refused although either line alone could be paid. In "t3 f3" the one
    /// missing flint leaves the timber untouched too. A recipe without ingredients is crafted for
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("t3 f2", "2 0", true)]
    [InlineData("t3 f3", "5 2", false)]
    [InlineData("t3 t2", "0 2", true)]
    [InlineData("t3 t3", "5 2", false)]
    [InlineData("t1 u1", "5 2", false)]
    [InlineData("", "5 2", true)]
    public void A_recipe_is_paid_in_full_or_not_at_all(string ingredients, string left, bool crafted)
    {
        _station.TryCraft(Recipe("spear", ingredients));
        Heard.Expect(crafted ? "[ResourcesCraft:spear] ♪knock" : "");
        Assert.Equal((left, crafted ? "spear" : ""), (Stored, LyingIds));
    }

    [Fact]
    public void A_locked_or_missing_recipe_is_not_crafted_either_way()
    {
        // The crown costs 1 of the 5 timber, so only its lock can stop it; null must pass through
        // both calls without an exception.
        foreach (var recipe in new[] { Recipe("crown", "t1", locked: true), null })
        {
            _station.TryCraft(recipe);
            _station.CraftFree(recipe);
        }

        Assert.Equal(("5 2", ""), (Stored, LyingIds));
    }

    [Theory]
    [InlineData('t', true)]
    [InlineData('u', false)]
    [InlineData(null, false)]
    public void Gathering_by_hand_or_by_throw_consumes_only_what_is_stored(char? material, bool stored)
    {
        // A null letter makes an item without the material extension, which must be ignored like
        // one of an unkept material.
        var item = material is { } letter
            ? Item("bit", new CraftingMaterialExtension { MaterialTypeType = Material(letter), MaterialAmount = 3 })
            : Item("bit");
        var bin = Place(new Interactive());
        Place(new CraftingMaterialsGatherObject { interactive = bin, onConsumedEvent = { Note("handed") } });
        Trigger(new CraftingMaterialsGatherOnTouch { onConsumedEvent = { Note("thrown") } });
        // A pile of four lies where the touch gatherer can take it, while five more of the same
        // item go into the hand.
        WorldItemsFactory.CreateFor(item.CreateInstance(), Vector3.Zero, Vector3.Zero)!.itemsAmount = 4;
        Give(item, 5);
        // These frames let the touch gatherer act before the hand is used, which fixes the order
        // "thrown handed".
        Step(3);
        UseHeldOn(bin);
        Heard.Expect(stored ? "thrown handed" : "");
        // Timber goes 5 + 3 for the pile + 3 for the hand = 11: the pile adds one MaterialAmount
        // whatever its itemsAmount. The hand gives up one of its five items, and the pile is gone.
        // A refused item stays both in the hand and on the ground.
        Assert.Equal(stored ? ("11 2", "bit:4", "") : ("5 2", "bit:5", "bit"), (Stored, Show(Hand.GetCurrentVolume), LyingIds));
    }

    [Fact]
    public void The_screen_shows_the_chosen_recipe_unless_it_is_locked_or_chosen_again()
    {
        var (screen, slots) = OpenScreen();
        Assert.False(screen.selectedRecipeUi.IsActive);
        slots[0].slotButton.OnClick.Invoke();
        Assert.Equal((true, "spear"), (screen.selectedRecipeUi.IsActive, screen.selectedRecipeName.Text));
        // The spear has two ingredients and the screen three rows, so the spare row must be
        // switched off.
        Assert.Equal(["3", "2"], screen.ingredientSlots.Where(row => row.IsLive).Select(row => row.amountText.Text));
        Assert.Same(Timber.Sprite, screen.ingredientSlots[0].iconImage.Sprite);
        screen.craftButton.OnClick.Invoke();
        Assert.Equal("spear", LyingIds);

        // A second click on the chosen slot clears the choice and hides the details.
        slots[0].slotButton.OnClick.Invoke();
        Assert.False(screen.selectedRecipeUi.IsActive);
        slots[2].slotButton.OnClick.Invoke();
        Assert.False(screen.selectedRecipeUi.IsActive);
        // A locked slot still takes the selection mark, although its details stay hidden.
        Assert.Equal([false, false, true], slots.Select(slot => slot.selectedIndicator.IsActive));
        Assert.Equal([false, false, true], slots.Select(slot => slot.lockedIndicator.IsActive));
    }

    [Fact]
    public void An_ad_crafts_for_nothing_the_recipe_it_was_asked_for()
    {
        StartAds();
        var (screen, slots) = OpenScreen();
        slots[1].slotButton.OnClick.Invoke();
        screen.getForAdButton.OnClick.Invoke();
        // Choosing the spear after the ad was requested must not change what the ad pays for, so
        // the bow is still expected.
        slots[0].slotButton.OnClick.Invoke();
        WatchAd();
        Heard.Expect("[FreeCraft:bow] ♪knock");
        // The bow costs 9 timber and only 5 are stored, so getting it with the stock unchanged
        // shows that nothing was charged.
        Assert.Equal(("5 2", "bow"), (Stored, LyingIds));
    }

    [Fact]
    public void The_craft_button_looks_ready_only_while_the_bin_holds_the_price_but_answers_every_click()
    {
        var (screen, slots) = OpenScreen();
        var refusals = 0;
        _station.OnTooFewMaterialsEvent += () => refusals++;
        Assert.False(screen.craftButton.IsAvailable);

        slots[1].slotButton.OnClick.Invoke();
        Assert.False(screen.craftButton.IsAvailable);
        // The button looks unavailable at 5 of 9 timber, yet the click still reaches the station,
        // which raises its refusal event once.
        screen.craftButton.OnClick.Invoke();
        Assert.Equal((1, ""), (refusals, LyingIds));

        // 5 + 4 = 9 is exactly the bow's price; the button must react to the stock change without
        // a new selection.
        _storage.AddMaterial(Timber, 4);
        Assert.True(screen.craftButton.IsAvailable);
        screen.craftButton.OnClick.Invoke();
        Assert.Equal(("0 2", "bow"), (Stored, LyingIds));
        Assert.False(screen.craftButton.IsAvailable);

        slots[2].slotButton.OnClick.Invoke();
        // The crown has an empty price and timber is plentiful again, so only its lock keeps the
        // button unavailable.
        _storage.AddMaterial(Timber, 9);
        Assert.False(screen.craftButton.IsAvailable);
    }

    /// <summary>
    /// Any letter other than t and f gives the unkept material; the tests write u for it.
    /// </summary>
    private static CraftingMaterialType Material(char letter) => letter switch { 't' => Timber, 'f' => Flint, _ => Unkept };

    /// <summary>Ingredients as text: "t3 f2" is three timber and two flint.</summary>
    private static CraftingRecipe Recipe(string id, string ingredients, bool locked = false) => new()
    {
        CraftedItem = Item(id),
        IsLocked = locked,
        Ingredients =
        [
            .. ingredients.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(entry => new CraftingMaterialAmount(Material(entry[0]), int.Parse(entry[1..]))),
        ],
    };

    /// <summary>
    /// Slots come back in recipe order, which the tests rely on: 0 is the spear, 1 the bow that
    /// starts out too dear, 2 the locked crown.
    /// </summary>
    private (CraftingUi, List<RecipeUiSlot>) OpenScreen()
    {
        _station.CraftingRecipes.AddRange(Recipe("spear", "t3 f2"), Recipe("bow", "t9"), Recipe("crown", "", locked: true));
        var screen = Place(new CraftingUi
        {
            station = _station,
            recipeSlotsProvider = Place(new RecipeUiSlotsProvider { slotTemplate = RecipeButton, slotsParent = Point() }),
            selectedRecipeUi = Marker(),
            craftButton = Button(),
            getForAdButton = Button(),
            selectedRecipeIcon = Picture(),
            selectedRecipeName = Label(),
            selectedRecipeDescription = Label(),
            ingredientSlots = [Row(), Row(), Row()],
        });
        Step(2);
        return (screen, screen.recipeSlotsProvider.GetSlots);

        static CraftingMaterialAmountUiSlot Row() =>
            Place(new CraftingMaterialAmountUiSlot { iconImage = Picture(), amountText = Label() });
    }
}
