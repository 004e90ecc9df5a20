/*
 * Shows a material's icon with a number in two places: a recipe row, which keeps the amount its
 * caller last passed, and a panel, which reads the stored amount itself whenever the storage
 * reports an update.
 */
namespace Emberwatch.Game.Crafting;

/// <summary>One row of a recipe's ingredients.</summary>
public sealed class CraftingMaterialAmountUiSlot : Component
{
    public required UiImage iconImage;
    public required UiText amountText;

    public void UpdateUi(CraftingMaterialAmount craftingMaterialAmount) =>
        UpdateUi(craftingMaterialAmount.MaterialType, craftingMaterialAmount.Amount);

    public void UpdateUi(CraftingMaterialType materialType, int amount) =>
        (iconImage.Sprite, amountText.Text) = (materialType.Sprite, $"{amount}");
}

/// <summary>Shows how much of one material is stored.</summary>
public sealed class CraftingMaterialInfoPanel : Component
{
    public required CraftingMaterialType materialType;
    public required UiImage iconImage;
    public required UiText amountText;

    public void UpdateUi()
    {
        // Without a storage the panel keeps its last look. A storage created later raises the
        // update event, which fills it then.
        if (CraftingMaterialsStorage.Instance is not { } storage) return;
        (iconImage.Sprite, amountText.Text) = (materialType.Sprite, $"{storage.GetMaterialAmount(materialType)}");
    }

    protected override void OnEnable()
    {
        CraftingMaterialsStorage.OnUpdatedEvent += UpdateUi;
        // Updates raised while the panel was disabled have passed it by, so it catches up here.
        UpdateUi();
    }

    protected override void OnDisable() => CraftingMaterialsStorage.OnUpdatedEvent -= UpdateUi;
}
