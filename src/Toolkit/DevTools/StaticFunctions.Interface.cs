namespace Emberwatch.Toolkit.DevTools;

public static partial class StaticFunctions
{
    /// <summary>Shows a debugging button for this frame.</summary>
    public static void ExecuteIfButtonClicked(string buttonName, Action? action)
    {
        if (DebugGui.Button(buttonName)) action?.Invoke();
    }

    public static UiEventTrigger.Entry GetEntryForEvent(PointerEventKind kind, Action<PointerEvent> action) => new(kind, action);

    /// <summary>Moves the offsets into the anchors: the rectangle keeps its place, and now stretches with its parent.</summary>
    public static void SetAnchorsToRectCorners(this UiRect? targetRect)
    {
        if (targetRect.OrNone()?.Parent?.Size is not { X: not 0, Y: not 0 } parentSize) return;
        targetRect!.AnchorMin += targetRect.OffsetMin / parentSize;
        targetRect.AnchorMax += targetRect.OffsetMax / parentSize;
        targetRect.OffsetMin = targetRect.OffsetMax = Vector2.Zero;
    }
}
