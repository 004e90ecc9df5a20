namespace Emberwatch.Engine.Rendering;

/// <summary>Light from infinitely far away, shining along its object's forward direction: the sun or the moon.</summary>
public sealed class SunLight : Component
{
    public static SunLight? Current { get; private set; }

    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;

    protected override void OnEnable() => Current = this;

    protected override void OnDisable()
    {
        if (Current == this) Current = null;
    }
}

/// <summary>Light that fades to nothing at its range. Only the few that matter most to the view are drawn.</summary>
public sealed class PointLight : Component
{
    private static readonly List<PointLight> LiveLights = [];

    public static IReadOnlyList<PointLight> Live => LiveLights;

    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;
    public float Range { get; set; } = 10;

    /// <summary>Share of the intensity by which it wavers like a flame, 0 to 1.</summary>
    public float Flicker { get; set; }

    protected override void OnEnable() => LiveLights.Add(this);

    protected override void OnDisable() => LiveLights.Remove(this);
}
