/*
 * Ties one recipe button to the crafting panel: Initialize supplies both, and a click hands the
 * recipe back to the panel. The slot does not poll, so a change of lock or selection shows only at
 * the next UpdateUi call.
 */
namespace Emberwatch.Game.Crafting;

/// <summary>The button of one recipe.</summary>
public sealed class RecipeUiSlot : Component
{
    public required UiButton slotButton;
    public required UiImage iconImage;
    public required SceneObject lockedIndicator;
    public required SceneObject selectedIndicator;

    private CraftingUi? _craftingUi;
    private CraftingRecipe? _recipe;

    public void Initialize(CraftingRecipe recipe, CraftingUi craftingUi)
    {
        (_recipe, _craftingUi) = (recipe, craftingUi);
        UpdateUi();
    }

    public void UpdateUi()
    {
        // Until Initialize has run there is no recipe, and the images keep the look they had.
        if (_recipe is null) return;
        lockedIndicator.SetActive(_recipe.IsLocked);
        iconImage.Sprite = _recipe.RecipeSprite;
        selectedIndicator.SetActive(_craftingUi?.GetSelectedRecipe == _recipe);
    }

    public void OnButtonClicked() => _craftingUi?.SelectRecipe(_recipe);

    protected override void Start() => slotButton.OnClick.Add(OnButtonClicked);
}

/// <summary>Makes the recipe buttons.</summary>
public sealed class RecipeUiSlotsProvider : SlotsProvider<RecipeUiSlot>;
