namespace Emberwatch.Game.Hunger;

/// <summary>Makes an item edible.</summary>
public sealed class FoodExtension : ItemConfigExtension
{
    /// <summary>The hunger that one unit takes away, on the scale of 0 to 1.</summary>
    public float HungerPoints { get; init; }
}

/// <summary>Shows its objects while the held item is food.</summary>
public sealed class FoodExtensionSpecificUi : ExtensionSpecificUi<FoodExtension>;
