namespace Emberwatch.Engine.Interface;

/// <summary>An element worked by one finger or the left button. It is lit under the cursor and dim while pressed.</summary>
public abstract class UiControl : Component, IPointerHoverHandler, IPointerDownHandler, IPointerDragHandler, IPointerUpHandler
{
    private int? _pressedBy;
    private bool _isHovered;
    private bool _isAvailable = true;

    /// <summary>The graphic that shows the state; by default the one on the same object.</summary>
    public UiGraphic? Target { get; set; }

    public Color HoverTint { get; set; } = Color.White.Shaded(1.2f);
    public Color PressedTint { get; set; } = Color.White.Shaded(0.8f);

    /// <summary>Greys the whole control, its label too.</summary>
    public Color UnavailableTint { get; set; } = Color.White.Shaded(0.55f).WithAlpha(0.6f);

    /// <summary>
    /// False shows that the control can't do its work yet. It still takes clicks, so that its owner can say why.
    /// </summary>
    public bool IsAvailable
    {
        get => _isAvailable;
        set
        {
            if (_isAvailable == value) return;
            _isAvailable = value;
            foreach (var graphic in SceneObject.GetAllInTree<UiGraphic>()) graphic.Tint = value ? Color.White : UnavailableTint;
            Show(_isHovered);
        }
    }

    protected UiRect Rect => field ??= Get<UiRect>()!;

    void IPointerHoverHandler.OnPointerEnter(PointerEvent eventData) => Show(isHovered: true);

    void IPointerHoverHandler.OnPointerExit(PointerEvent eventData) => Show(isHovered: false);

    void IPointerDownHandler.OnPointerDown(PointerEvent eventData)
    {
        if (_pressedBy is not null || eventData.Button != PointerButton.Left) return;
        _pressedBy = eventData.PointerId;
        Show(_isHovered);
        OnPress(eventData);
    }

    void IPointerDragHandler.OnPointerDrag(PointerEvent eventData)
    {
        if (eventData.PointerId == _pressedBy) OnDrag(eventData);
    }

    void IPointerUpHandler.OnPointerUp(PointerEvent eventData)
    {
        if (eventData.PointerId == _pressedBy) EndPress();
    }

    protected virtual void OnPress(PointerEvent pointer) { }

    protected virtual void OnDrag(PointerEvent pointer) { }

    /// <summary>Follows every press, also when the control is hidden while it is held.</summary>
    protected virtual void OnRelease() { }

    protected override void OnDisable()
    {
        Show(isHovered: false);
        if (_pressedBy is not null) EndPress();
    }

    private void EndPress()
    {
        _pressedBy = null;
        Show(_isHovered);
        OnRelease();
    }

    private void Show(bool isHovered)
    {
        _isHovered = isHovered;
        var look = _isAvailable ? Color.White : UnavailableTint;
        (Target ?? Get<UiGraphic>())?.Tint = look * (_pressedBy is not null ? PressedTint : isHovered ? HoverTint : Color.White);
    }
}
