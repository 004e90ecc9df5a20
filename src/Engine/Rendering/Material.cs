namespace Emberwatch.Engine.Rendering;

/// <summary>How a surface is combined with what lies behind it.</summary>
public enum Blend { Opaque, Alpha, Additive }

/// <summary>The look of a surface: vertex colour times tint times texture. Equal materials are drawn together.</summary>
public sealed record Material
{
    public static readonly Material Lit = new();

    /// <summary>Shows its own colour whatever the light, as flames and lanterns do.</summary>
    public static readonly Material Glowing = new() { IsLit = false };

    /// <summary>A soft patch lying on the ground, faded by its vertex alpha.</summary>
    public static readonly Material Shadow = new() { IsLit = false, Blend = Blend.Alpha };

    /// <summary>Light in the air round a flame.</summary>
    public static readonly Material Halo = new() { IsLit = false, Blend = Blend.Additive };

    public Color Tint { get; init; } = Color.White;
    public Texture? MainTexture { get; init; }
    public bool IsLit { get; init; } = true;
    public Blend Blend { get; init; }

    /// <summary>The back of each triangle is drawn too, lit like its front.</summary>
    public bool IsTwoSided { get; init; }

    /// <summary>Drawn however far off it is, because its heights stand out of the fog.</summary>
    public bool IsSkyline { get; init; }
}
