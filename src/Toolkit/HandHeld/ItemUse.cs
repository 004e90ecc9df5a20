namespace Emberwatch.Toolkit.HandHeld;

/// <summary>What using a carried item does.</summary>
public sealed class ItemUse : Component
{
    public readonly SceneEvent onUse = new();

    public event Action? OnUse;

    public void Use()
    {
        OnUse?.Invoke();
        onUse.Invoke();
    }
}
