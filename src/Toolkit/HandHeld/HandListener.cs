namespace Emberwatch.Toolkit.HandHeld;

/// <summary>Hears of every pick-up and release of one hand for as long as it is enabled.</summary>
public abstract class HandListener : Component
{
    protected abstract Inventory Hand { get; }

    protected abstract void OnPickedUp(ItemBase item);

    protected abstract void OnReleased(ItemBase item);

    protected override void OnEnable()
    {
        Hand.OnPickedUp += OnPickedUp;
        Hand.OnReleased += OnReleased;
    }

    protected override void OnDisable()
    {
        Hand.OnPickedUp -= OnPickedUp;
        Hand.OnReleased -= OnReleased;
    }
}
