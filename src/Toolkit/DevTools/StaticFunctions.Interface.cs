/*
 * Draws a debug button that runs an action, builds pointer event entries and converts a
 * rectangle's offsets into anchors.
 */
namespace Emberwatch.Toolkit.DevTools;

public static partial class StaticFunctions
{
    public static void ExecuteIfButtonClicked(string buttonName, Action? action)
    {
        if (DebugGui.Button(buttonName)) action?.Invoke();
    }

    public static UiEventTrigger.Entry GetEntryForEvent(PointerEventKind kind, Action<PointerEvent> action) => new(kind, action);

    /// <summary>Moves the offsets into the anchors: the rectangle stays put, and then stretches with its parent.</summary>
    public static void SetAnchorsToRectCorners(this UiRect? targetRect)
    {
        if (targetRect.OrNone()?.Transform.Parent?.SceneObject.Get<UiRect>() is not { } parent) return;
        // Anchors are fractions of the parent, so offsets are divided by its size: an offset of
        // -20 in a 200-wide parent moves the anchor by -0.1.
        targetRect!.AnchorMax += targetRect.OffsetMax / parent.Size;
        targetRect.AnchorMin += targetRect.OffsetMin / parent.Size;
        targetRect.OffsetMax = targetRect.OffsetMin = Vector2.Zero;
    }
}
