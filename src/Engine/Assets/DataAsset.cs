namespace Emberwatch.Engine.Assets;

/// <summary>Designer data that lives outside the scenes, is shared by reference and compared by identity.</summary>
public abstract class DataAsset
{
    public string Name { get; init; } = "";

    public override string ToString() => $"{Name} ({GetType().Name})";
}
