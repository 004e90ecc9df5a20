/*
 * Turns a press or drag into a number: the pointer's place along the track becomes a share, the
 * share a value, and fill and handle show it before listeners hear of it.
 */
namespace Emberwatch.Engine.Interface;

/// <summary>A number chosen by dragging along the width of the rectangle.</summary>
public sealed class UiSlider : UiControl
{
    private float _value;

    public event Action<float>? OnValueChanged;

    /// <summary>
    /// Must not exceed MaxValue, or the clamp in Value throws.
    /// </summary>
    public float MinValue { get; init; }
    public float MaxValue { get; init; } = 1;

    /// <summary>Filled up to the value.</summary>
    public UiImage? Fill { get; set; }

    /// <summary>Anchored at the value's share of its parent's width.</summary>
    public UiRect? Handle { get; set; }

    public float Value
    {
        get => Math.Clamp(_value, MinValue, MaxValue);
        set
        {
            var before = Value;
            SetValueWithoutNotify(value);
            // Both sides are clamped: with a range of 0 to 1, going from 1 to 5 raises nothing.
            if (Value != before) OnValueChanged?.Invoke(Value);
        }
    }

    public void SetValueWithoutNotify(float value)
    {
        _value = value;
        var share = Scalars.InverseLerp(MinValue, MaxValue, value);
        Fill?.FillAmount = share;
        Handle?.AnchorMin = Handle.AnchorMin with { X = share };
        Handle?.AnchorMax = Handle.AnchorMax with { X = share };
    }

    protected override void OnEnable() => SetValueWithoutNotify(_value);

    protected override void OnPress(PointerEvent pointer) => OnDrag(pointer);

    protected override void OnDrag(PointerEvent pointer)
    {
        // The handle's anchors are shares of its parent, so the pointer is measured against that
        // same rectangle.
        var track = Handle?.Parent ?? Rect;
        Value = float.Lerp(MinValue, MaxValue, Scalars.InverseLerp(0, track.Size.X, track.ToLocal(pointer.Position).X));
    }
}
