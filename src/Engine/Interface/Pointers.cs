/*
 * Compares the pointers of this frame with the remembered hover and presses, and sends the
 * differences to the elements as events. Dispatch reads what InputFeed.BeginFrame has set, so it
 * must run after it. It handles hover first, then the mouse buttons, then the fingers; Track and
 * Release follow each press through Presses, and Send passes the events on to the components.
 */
namespace Emberwatch.Engine.Interface;

/// <summary>Turns the mouse and the fingers into pointer events, before the game gets to see the input.</summary>
internal static class Pointers
{
    private const int MouseButtons = 3;

    /// <summary>For each mouse button, then each finger: the element it holds down, and where it last was.</summary>
    private static readonly (UiRect? Element, Vector2 Position)[] Presses =
        new (UiRect?, Vector2)[MouseButtons + InputFeed.MostFingers];

    private static UiRect? _hovered;

    public static void Dispatch()
    {
        var mouse = InputState.MousePosition;
        // Only in the editor does a locked cursor cut the mouse off: hover ends, and a held press
        // gets its Up without a Click.
        var isFree = !App.IsEditor || Cursor.LockMode != CursorLockMode.Locked;
        Hover(App.IsEditor && isFree ? UiTree.ElementAt(mouse) : null, new PointerEvent(PointerButton.Left, mouse));

        for (var id = 0; id < MouseButtons; id++)
        {
            // By reference, because the claim must reach the shared array. It lasts until the key
            // next goes down, so the game misses the hold and the release too.
            ref var key = ref InputState.Keys[(int)Key.MouseLeft + id];
            var pointer = new PointerEvent((PointerButton)id, mouse, PointerId: id);
            // Standing in for a finger, the mouse has one button.
            if (!isFree || (!App.IsEditor && pointer.Button != PointerButton.Left)) Release(pointer, mayClick: false);
            else if (Track(pointer, key)) key.IsClaimed = true;
        }

        for (var i = 0; i < InputFeed.MostFingers; i++)
        {
            var finger = InputFeed.Fingers[i];
            // Fingers follow the mouse buttons in Presses: finger 0 has id 3, finger 9 has id 12.
            Track(new PointerEvent(PointerButton.Left, finger.Position, PointerId: MouseButtons + i), finger.Contact);
        }
    }

    public static void Reset()
    {
        Array.Clear(Presses);
        _hovered = null;
    }

    private static void Hover(UiRect? element, PointerEvent pointer)
    {
        if (element == _hovered) return;
        Send(_hovered, PointerEventKind.Exit, pointer);
        _hovered = element;
        Send(_hovered, PointerEventKind.Enter, pointer);
    }

    /// <summary>True when a press has just landed on an element.</summary>
    private static bool Track(PointerEvent pointer, ButtonState button)
    {
        ref var press = ref Presses[pointer.PointerId];
        if (button.WentDown)
        {
            // A press on empty space stores null, so sliding onto an element later sends it
            // nothing. Storing the position keeps a new touch from dragging from where the last
            // one ended.
            press = (UiTree.ElementAt(pointer.Position), pointer.Position);
            Send(press.Element, PointerEventKind.Down, pointer);
            return press.Element is not null;
        }

        // An element that is no longer live is forgotten and gets no Drag, Up or Click.
        if (press.Element is not { IsLive: true }) press.Element = null;
        if (pointer.Position != press.Position)
        {
            // From (100, 50) to (104, 47) the delta is (4, -3). This comes before the release, so
            // the last move is heard before Up.
            Send(press.Element, PointerEventKind.Drag, pointer with { Delta = pointer.Position - press.Position });
            press.Position = pointer.Position;
        }

        if (!button.IsHeld) Release(pointer, mayClick: true);
        return false;
    }

    private static void Release(PointerEvent pointer, bool mayClick)
    {
        if (Presses[pointer.PointerId].Element is not { } element) return;
        Presses[pointer.PointerId].Element = null;
        // Decided before Up is sent, as its handlers may hide or move the element.
        var isClick = mayClick && UiTree.ElementAt(pointer.Position) == element;
        Send(element, PointerEventKind.Up, pointer);
        if (isClick) Send(element, PointerEventKind.Click, pointer);
    }

    private static void Send(UiRect? element, PointerEventKind kind, PointerEvent pointer)
    {
        if (element is null) return;
        var components = element.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            // Checked right before each call, since an earlier handler may have switched this
            // component off.
            if (!components[i].IsLive) continue;
            Guarded.Call(components[i], (kind, pointer), static (handler, sent) => Deliver(handler, sent.kind, sent.pointer));
        }
    }

    private static void Deliver(Component component, PointerEventKind kind, PointerEvent pointer)
    {
        switch (kind, component)
        {
            case (_, UiEventTrigger trigger): trigger.Raise(kind, pointer); break;
            case (PointerEventKind.Enter, IPointerHoverHandler handler): handler.OnPointerEnter(pointer); break;
            case (PointerEventKind.Exit, IPointerHoverHandler handler): handler.OnPointerExit(pointer); break;
            case (PointerEventKind.Down, IPointerDownHandler handler): handler.OnPointerDown(pointer); break;
            case (PointerEventKind.Drag, IPointerDragHandler handler): handler.OnPointerDrag(pointer); break;
            case (PointerEventKind.Up, IPointerUpHandler handler): handler.OnPointerUp(pointer); break;
            case (PointerEventKind.Click, IPointerClickHandler handler): handler.OnPointerClick(pointer); break;
        }
    }
}
