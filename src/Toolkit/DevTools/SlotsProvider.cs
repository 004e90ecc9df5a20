namespace Emberwatch.Toolkit.DevTools;

/// <summary>Keeps a list of interface slots at a requested length.</summary>
public abstract class SlotsProvider<T> : Component where T : Component
{
    public required Template<T> slotTemplate;
    public required Transform slotsParent;

    /// <summary>A child of the parent, next to which new slots go.</summary>
    public Transform? startingPointChild;

    public bool spawnAboveStartingPoint;
    public bool reverseOrder;
    public bool log;

    /// <summary>Oldest first.</summary>
    public List<T> GetSlots { get; } = [];

    /// <summary>Returns the live list. Shrinking removes the oldest slots.</summary>
    public List<T> RequestSlots(int count)
    {
        var lacking = Math.Max(count, 0) - GetSlots.Count;
        if (log) Log.Info(lacking > 0 ? $"Creating {lacking} slots" : $"Destroying {-lacking} slots", this);
        for (var i = 0; i < lacking; i++) CreateSlot();
        for (var i = 0; i < -lacking; i++) GetSlots[i].OrNone()?.SceneObject.Destroy();
        GetSlots.RemoveRange(0, Math.Max(-lacking, 0));
        return GetSlots;
    }

    private void CreateSlot()
    {
        var slot = slotTemplate.Spawn(slotsParent);
        GetSlots.Add(slot);
        if (startingPointChild.IsPresent())
        {
            slot.Transform.SiblingIndex =
                startingPointChild.SiblingIndex + spawnAboveStartingPoint.T0F1() - (reverseOrder ? GetSlots.Count : 0);
        }
        else if (reverseOrder)
        {
            slot.Transform.SiblingIndex -= GetSlots.Count - 1;
        }
    }
}

/// <summary>A row of plain images.</summary>
public sealed class ImagesProvider : SlotsProvider<UiImage>;
