namespace Emberwatch.Engine.Interface;

/// <summary>A mouse button; a finger counts as the left one.</summary>
public enum PointerButton { Left, Right, Middle }

/// <summary>What a pointer did to an element.</summary>
public enum PointerEventKind { Enter, Exit, Down, Drag, Up, Click }

/// <summary>A pointer at a place on the screen, and how far it came in this frame, in pixels.</summary>
/// <param name="PointerId">Tells apart the buttons and fingers that are down at the same time.</param>
public readonly record struct PointerEvent(PointerButton Button, Vector2 Position, Vector2 Delta = default, int PointerId = 0);

/// <summary>A component beside a <see cref="UiRect"/> that makes the whole rectangle take the pointer.</summary>
public interface IPointerHandler;

/// <summary>Hears of a press and a release that both happened on its element.</summary>
public interface IPointerClickHandler : IPointerHandler
{
    void OnPointerClick(PointerEvent eventData);
}

/// <summary>Hears of a press on its element.</summary>
public interface IPointerDownHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent eventData);
}

/// <summary>Hears of the end of a press that began on its element, wherever the pointer is by then.</summary>
public interface IPointerUpHandler : IPointerHandler
{
    void OnPointerUp(PointerEvent eventData);
}

/// <summary>Hears of every move during a press that began on its element.</summary>
public interface IPointerDragHandler : IPointerHandler
{
    void OnPointerDrag(PointerEvent eventData);
}

/// <summary>Hears of the mouse cursor coming and going.</summary>
public interface IPointerHoverHandler : IPointerHandler
{
    void OnPointerEnter(PointerEvent eventData);

    void OnPointerExit(PointerEvent eventData);
}
