/*
 * Fills the recipe slots at the start and keeps the chosen recipe, from which the details and the
 * craft button's look are drawn. The making is left to the station: the craft button leads to
 * TryCraft, the ad button to a rewarded video and, once that completes, to CraftFree. While
 * enabled, the screen listens to the storage's update event, so the craft button follows the
 * materials without a new choice.
 */
using Emberwatch.Services.Ads;

namespace Emberwatch.Game.Crafting;

/// <summary>One station's screen: its recipes, the chosen one's details, and crafting for materials or for an ad.</summary>
public sealed class CraftingUi : Component, IAdsCompletionManager
{
    public required CraftingStation station;
    public required SlotsProvider<RecipeUiSlot> recipeSlotsProvider;
    public required SceneObject selectedRecipeUi;
    public required UiButton craftButton;
    public required UiButton getForAdButton;
    public required UiImage selectedRecipeIcon;
    public required UiText selectedRecipeName;
    public required UiText selectedRecipeDescription;
    public List<CraftingMaterialAmountUiSlot> ingredientSlots = [];

    /// <summary>
    /// Remembers what the ad was asked for, since the choice can change or be cleared before the ad
    /// completes.
    /// </summary>
    private CraftingRecipe? _getForAdRecipe;

    public CraftingRecipe? GetSelectedRecipe { get; private set; }

    /// <summary>Choosing the chosen recipe again clears the choice.</summary>
    public void SelectRecipe(CraftingRecipe? recipe)
    {
        GetSelectedRecipe = recipe == GetSelectedRecipe ? null : recipe;
        UpdateRecipeSlots();
        UpdateSelectedRecipeUi();
    }

    public void InitializeSlots()
    {
        var slots = recipeSlotsProvider.RequestSlots(station.CraftingRecipes.Count);
        // Slot i shows recipe i, so the provider must not return more slots than were requested.
        for (var i = 0; i < slots.Count; i++) slots[i].Initialize(station.CraftingRecipes[i], this);
        UpdateRecipeSlots();
    }

    public void UpdateRecipeSlots() => recipeSlotsProvider.GetSlots.ForEach(slot => slot.UpdateUi());

    public void UpdateSelectedRecipeUi()
    {
        // Stands before the early return, so that the craft button also turns unavailable when the
        // choice is cleared or locked.
        ShowWhetherPaidFor();
        if (GetSelectedRecipe is not { IsLocked: false } recipe)
        {
            selectedRecipeUi.SetActive(false);
            return;
        }

        selectedRecipeIcon.Sprite = recipe.RecipeSprite;
        selectedRecipeName.Text = recipe.RecipeName.Localized(true);
        selectedRecipeDescription.Text = recipe.RecipeDescription.Localized(true);
        // With 4 rows and 2 ingredients, the first two rows are filled and the last two hidden.
        // Ingredients beyond the last row are not shown, so the screen needs as many rows as its
        // longest recipe has ingredients.
        for (var i = 0; i < ingredientSlots.Count; i++)
        {
            if (i < recipe.Ingredients.Count) ingredientSlots[i].UpdateUi(recipe.Ingredients[i]);
            ingredientSlots[i].SceneObject.SetActive(i < recipe.Ingredients.Count);
        }

        selectedRecipeUi.SetActive(true);
    }

    /// <summary>
    /// Needs no check of its own: the station ignores a null or locked recipe and raises its own
    /// event when materials are short.
    /// </summary>
    public void OnCraftButtonClicked() => station.TryCraft(GetSelectedRecipe);

    public void OnGetForAdButtonClicked()
    {
        _getForAdRecipe = GetSelectedRecipe;
        AdsManager.Instance?.ShowRewardedVideo(this);
    }

    public void OnAdCompleted() => station.CraftFree(_getForAdRecipe);

    public void OnAdStarted() { }

    protected override void OnEnable() => CraftingMaterialsStorage.OnUpdatedEvent += ShowWhetherPaidFor;

    /// <summary>
    /// The event is static and would otherwise go on calling, and keep alive, a screen that is
    /// gone.
    /// </summary>
    protected override void OnDisable() => CraftingMaterialsStorage.OnUpdatedEvent -= ShowWhetherPaidFor;

    protected override void Start()
    {
        craftButton.OnClick.Add(OnCraftButtonClicked);
        getForAdButton.OnClick.Add(OnGetForAdButtonClicked);
        InitializeSlots();
        // With nothing chosen yet, this hides the details.
        UpdateSelectedRecipeUi();
    }

    /// <summary>The craft button looks ready only while the bin holds the price. Either way a click gets an answer.</summary>
    private void ShowWhetherPaidFor() =>
        craftButton.IsAvailable = GetSelectedRecipe is { IsLocked: false } recipe && station.CanPayFor(recipe);
}
