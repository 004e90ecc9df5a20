namespace Emberwatch.Engine.Interface;

/// <summary>The walks over every canvas: to lay it out, to draw it and to find what is under a pointer.</summary>
public static class UiTree
{
    private static readonly List<(UiRect Rect, Vector2 Size, Matrix3x2 ToScreen)> Placed = [];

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

    internal static void LayOut()
    {
        for (var i = 0; i < UiCanvas.Live.Count; i++) LayOut(UiCanvas.Live[i].SceneObject);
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

    private static void LayOut(SceneObject element)
    {
        var children = element.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (IsOnParentsCanvas(children[i].SceneObject)) LayOut(children[i].SceneObject);
        }

        if (!element.TryGet<UiRect>(out var rect)) return;
        rect.AnnounceSize();
        if (element.Get<IUiLayout>() is Component { IsLive: true } and IUiLayout layout) layout.Arrange(rect);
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
