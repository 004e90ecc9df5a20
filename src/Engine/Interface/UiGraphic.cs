namespace Emberwatch.Engine.Interface;

/// <summary>Something drawn in the rectangle of its object.</summary>
public abstract class UiGraphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies <see cref="Color"/>; it belongs to the control that shows its state through this graphic.</summary>
    public Color Tint { get; internal set; } = Color.White;
}

/// <summary>A graphic with its size in canvas units, and the way from its bottom left corner to screen pixels.</summary>
public readonly record struct PlacedGraphic(UiGraphic Graphic, Vector2 Size, Matrix3x2 ToScreen);
