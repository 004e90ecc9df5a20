namespace Emberwatch.Engine.Interface;

/// <summary>How an image is cut short: from the left, from the bottom, or clockwise from the top.</summary>
public enum FillMethod { Horizontal, Vertical, Radial }

/// <summary>A sprite stretched over the rectangle, or without one a plain colour. A sprite's border keeps its size.</summary>
public sealed class UiImage : UiGraphic
{
    public Sprite? Sprite { get; set; }

    public FillMethod Fill { get; set; }

    /// <summary>The share that shows, 0 to 1.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Scalars.Clamp01(value); } = 1;

    /// <summary>Centres the sprite at its own proportions instead of stretching it.</summary>
    public bool KeepAspect { get; set; }
}
