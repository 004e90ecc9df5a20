namespace Emberwatch.Engine.Interface;

/// <summary>The walks over every canvas: to lay it out, to draw it and to find what is under a pointer.</summary>
public static class UiTree
{
    private static readonly List<(UiRect Rect, Vector2 Size, Matrix3x2 ToScreen)> Placed = [];

    /// <summary>Whether anything that the layout reads may have changed since the last layout began.</summary>
    private static bool _isStale = true;

    /// <summary>Fills the list with what is to be drawn, from the back to the front.</summary>
    public static void CollectGraphics(List<PlacedGraphic> graphics)
    {
        graphics.Clear();
        PlaceAll();
        foreach (var (rect, size, toScreen) in Placed)
        {
            var components = rect.SceneObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is UiGraphic { IsLive: true } graphic) graphics.Add(new PlacedGraphic(graphic, size, toScreen));
            }
        }
    }

    /// <summary>The foremost element that takes the pointer at a pixel; none where the world shows through.</summary>
    public static UiRect? ElementAt(Vector2 screenPosition)
    {
        PlaceAll();
        for (var i = Placed.Count - 1; i >= 0; i--)
        {
            var (rect, size, toScreen) = Placed[i];
            if (!TakesPointer(rect) || !Matrix3x2.Invert(toScreen, out var toLocal)) continue;
            var point = Vector2.Transform(screenPosition, toLocal);
            if (point.X >= 0 && point.Y >= 0 && point.X <= size.X && point.Y <= size.Y) return rect;
        }

        return null;
    }

    /// <summary>
    /// Only a change to what it reads gives the layout another outcome. What the layout itself changes counts too, so
    /// a pass that moved anything is followed by another, until one leaves everything where it was.
    /// </summary>
    internal static void LayOut()
    {
        if (!_isStale) return;
        _isStale = false;
        for (var i = 0; i < UiCanvas.Live.Count; i++) LayOut(UiCanvas.Live[i].SceneObject, UiCanvas.Live[i]);
    }

    internal static void Reset() => _isStale = true;

    /// <summary>
    /// A rectangle, a layout, a text or a canvas has changed, appeared, gone or been switched, or the screen has a new
    /// size.
    /// </summary>
    internal static void NoteChange() => _isStale = true;

    /// <summary>Sets something that the layout reads, and notes it if that is a change.</summary>
    internal static void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        _isStale = true;
    }

    /// <summary>An object has joined a parent, is about to leave it, or has moved among its siblings.</summary>
    internal static void NoteMove(SceneObject moved)
    {
        if (_isStale) return;
        for (var member = moved; member is not null; member = member.Transform.Parent?.SceneObject)
        {
            var components = member.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (!components[i].ShapesLayout) continue;
                _isStale = true;
                return;
            }
        }
    }

    /// <summary>The rectangles of the active children, in a list from the pool.</summary>
    internal static List<UiRect> TakeChildren(Transform parent)
    {
        var rects = ListPool<UiRect>.Take();
        for (var i = 0; i < parent.Children.Count; i++)
        {
            if (parent.Children[i].SceneObject.Get<UiRect>() is { IsLive: true } rect) rects.Add(rect);
        }

        return rects;
    }

    /// <summary>Children first, since a layout goes by their sizes. A canvas within a canvas has its own turn.</summary>
    private static void LayOut(SceneObject element, UiCanvas canvas)
    {
        // One pass in place of three look-ups: this runs for every element in every frame.
        (UiRect? rect, IUiLayout? layout) = (null, null);
        for (var i = 0; i < element.Components.Count; i++)
        {
            var component = element.Components[i];
            if (component is UiRect found) rect ??= found;
            else if (component is IUiLayout arranging && component.IsLive) layout ??= arranging;
            else if (component is UiCanvas && component != canvas) return;
        }

        var children = element.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].SceneObject is { IsActiveInScene: true } child) LayOut(child, canvas);
        }

        if (rect is null) return;
        rect.AnnounceSize();
        layout?.Arrange(rect);
    }

    private static void PlaceAll()
    {
        Placed.Clear();
        foreach (var canvas in UiCanvas.Live)
        {
            var around = canvas.Transform.Parent?.SceneObject.GetInParent<UiRect>();
            Place(canvas.SceneObject, UiRect.SizeOf(around), UiRect.ToScreenOf(around));
        }
    }

    private static void Place(SceneObject element, Vector2 size, Matrix3x2 toScreen)
    {
        if (element.TryGet<UiRect>(out var rect))
        {
            (size, toScreen) = (rect.SizeIn(size), rect.ToParent(size) * toScreen);
            Placed.Add((rect, size, toScreen));
        }

        var children = element.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (IsOnParentsCanvas(children[i].SceneObject)) Place(children[i].SceneObject, size, toScreen);
        }
    }

    private static bool IsOnParentsCanvas(SceneObject child) => child.IsActiveInScene && !child.Has<UiCanvas>();

    private static bool TakesPointer(UiRect rect)
    {
        var components = rect.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IPointerHandler and Component { IsLive: true }) return true;
        }

        return rect.BlocksPointer;
    }
}
