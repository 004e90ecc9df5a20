/*
 * Listens to an interactive while enabled, filters its interactions by tool and by earlier use,
 * and passes the rest on to its own wired event.
 */
using Emberwatch.Toolkit.Inventory;

namespace Emberwatch.Toolkit.InteractionSystem;

/// <summary>Turns an interaction into wired calls, optionally only once or only with one tool.</summary>
public sealed class OnInteractionEvent : Component
{
    public required Interactive interactive;
    public readonly SceneEvent onInteraction = new();
    public bool singleUse;
    public bool destroyComponentOnInteraction;
    public bool requiresSpecificTool;
    public ItemConfig? specificTool;

    private bool _interacted;

    protected override void OnEnable() => interactive.OnInteraction += CountInteraction;

    protected override void OnDisable() => interactive.OnInteraction -= CountInteraction;

    private void CountInteraction(InteractionData data)
    {
        // With a tool required, empty hands are refused too. A refused interaction returns before
        // _interacted is set, so it does not use up the single use.
        if (requiresSpecificTool && (data.InteractionItemInstance is not { } tool || tool.Config != specificTool)) return;
        if (singleUse && _interacted) return;
        // Set before the wired calls, so that one of them setting off the same interactive again
        // can't get past the single use.
        _interacted = true;
        onInteraction.Invoke();
        if (destroyComponentOnInteraction) Destroy();
    }
}
