namespace Emberwatch.Engine.Interface;

/// <summary>
/// An interface element's place in the nearest rectangle above it, which it fills unless told otherwise. The object's
/// local position, roll and scale apply on top of that, around the pivot. Lengths are canvas units, y up.
/// </summary>
public sealed class UiRect : Component
{
    private Vector2 _announcedSize;

    /// <summary>Raised at the end of a frame in which <see cref="Size"/> has changed, for whatever reason.</summary>
    public event Action? SizeChanged
    {
        add
        {
            _sizeChanged += value;
            UiTree.NoteChange();
        }
        remove => _sizeChanged -= value;
    }

    private Action? _sizeChanged;

    /// <summary>The share of the parent's size at which the bottom left corner hangs.</summary>
    public Vector2 AnchorMin { get; set => UiTree.Change(ref field, value); }

    public Vector2 AnchorMax { get; set => UiTree.Change(ref field, value); } = Vector2.One;

    /// <summary>From <see cref="AnchorMin"/> to the bottom left corner.</summary>
    public Vector2 OffsetMin { get; set => UiTree.Change(ref field, value); }

    /// <summary>From <see cref="AnchorMax"/> to the top right corner.</summary>
    public Vector2 OffsetMax { get; set => UiTree.Change(ref field, value); }

    public Vector2 Pivot { get; set => UiTree.Change(ref field, value); } = Anchor.Centre;

    /// <summary>Keeps the pointer from what lies beneath. An element with a pointer handler always does.</summary>
    public bool BlocksPointer { get; set; }

    public UiRect? Parent => Transform.Parent?.SceneObject.GetInParent<UiRect>();

    /// <summary>Setting it leaves the pivot where it is.</summary>
    public Vector2 Size
    {
        get => SizeIn(ParentSize);
        set
        {
            var growth = value - Size;
            OffsetMin -= growth * Pivot;
            OffsetMax += growth * (Vector2.One - Pivot);
        }
    }

    /// <summary>The pivot in screen pixels. Setting it moves the object's transform.</summary>
    public Vector2 ScreenPosition
    {
        get => PointOnScreen(Pivot);
        set
        {
            if (!Matrix3x2.Invert(ParentToScreen, out var toParent)) return;
            Transform.LocalPosition = new Vector3(Vector2.Transform(value, toParent) - PivotIn(ParentSize), 0);
        }
    }

    private Vector2 ParentSize => SizeOf(Parent);

    private Matrix3x2 ParentToScreen => ToScreenOf(Parent);

    private Matrix3x2 ToScreen => ToParent(ParentSize) * ParentToScreen;

    /// <summary>A fixed size, with the element's own anchor spot shifted by x and y from that of its parent.</summary>
    public static UiRect At(Vector2 anchor, float x, float y, float width, float height)
    {
        var rect = new UiRect { Pivot = anchor };
        var size = new Vector2(width, height);
        rect.Hang(anchor, new Vector2(x, y) - size * anchor, size);
        return rect;
    }

    /// <summary>A fixed size: centred in the parent, or wherever the parent's layout puts it.</summary>
    public static UiRect Sized(float width, float height) => At(Anchor.Centre, 0, 0, width, height);

    public static UiRect Inset(float margin) => Inset(new Margins(margin));

    public static UiRect Inset(Margins margins) =>
        new() { OffsetMin = margins.BottomLeft, OffsetMax = margins.BottomLeft - margins.Total };

    /// <summary>The pixel at a share of the rectangle, such as <see cref="Anchor.Centre"/>.</summary>
    public Vector2 PointOnScreen(Vector2 share) => Vector2.Transform(Size * share, ToScreen);

    /// <summary>Canvas units from the rectangle's bottom left corner to a pixel.</summary>
    public Vector2 ToLocal(Vector2 screenPosition) =>
        Matrix3x2.Invert(ToScreen, out var toLocal) ? Vector2.Transform(screenPosition, toLocal) : Vector2.Zero;

    /// <summary>No rectangle stands for the whole screen, here and in <see cref="ToScreenOf"/>.</summary>
    internal static Vector2 SizeOf(UiRect? rect) => rect?.Size ?? UiCanvas.Size;

    internal static Matrix3x2 ToScreenOf(UiRect? rect) => rect?.ToScreen ?? Matrix3x2.CreateScale(UiCanvas.Scale);

    internal void Hang(Vector2 anchor, Vector2 corner, Vector2 size) =>
        (AnchorMin, AnchorMax, OffsetMin, OffsetMax) = (anchor, anchor, corner, corner + size);

    internal Vector2 SizeIn(Vector2 parentSize) => parentSize * (AnchorMax - AnchorMin) + (OffsetMax - OffsetMin);

    /// <summary>Both spaces start at their rectangle's bottom left corner.</summary>
    internal Matrix3x2 ToParent(Vector2 parentSize)
    {
        var right = Transform.LocalRotation.Rotate(Vector3.UnitX) * Transform.LocalScale.X;
        var up = Transform.LocalRotation.Rotate(Vector3.UnitY) * Transform.LocalScale.Y;
        var pivot = PivotIn(parentSize) + Transform.LocalPosition.AsVector2();
        return Matrix3x2.CreateTranslation(-SizeIn(parentSize) * Pivot)
            * new Matrix3x2(right.X, right.Y, up.X, up.Y, pivot.X, pivot.Y);
    }

    internal override bool ShapesLayout => true;

    internal void AnnounceSize()
    {
        if (_sizeChanged is null || Size == _announcedSize) return;
        _announcedSize = Size;
        Guarded.Call(this, static rect => rect._sizeChanged!());
    }

    private Vector2 PivotIn(Vector2 parentSize) => parentSize * AnchorMin + OffsetMin + SizeIn(parentSize) * Pivot;
}
