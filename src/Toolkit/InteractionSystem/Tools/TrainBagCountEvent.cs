namespace Emberwatch.Toolkit.InteractionSystem;

/// <summary>Makes wired calls whenever a train bag's count arrives at one value.</summary>
public sealed class TrainBagCountEvent : Component
{
    public required TrainBag trainBag;
    public int itemsCountToInvokeEvent;
    public readonly SceneEvent onCountChanged = new();

    protected override void OnCreate() => trainBag.OnDetectedBodiesCountChangedToEvent += OnCount;

    protected override void OnDestroy() => trainBag.OnDetectedBodiesCountChangedToEvent -= OnCount;

    private void OnCount(int count)
    {
        if (count == itemsCountToInvokeEvent) onCountChanged.Invoke();
    }
}
