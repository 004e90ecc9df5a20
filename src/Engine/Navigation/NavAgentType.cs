namespace Emberwatch.Engine.Navigation;

/// <summary>The size and abilities of the walker that a mesh is baked for.</summary>
public sealed record NavAgentType(int Id, string Name)
{
    public static readonly NavAgentType Walker = new(0, "Walker");

    public float Radius { get; init; } = 0.5f;
    public float Height { get; init; } = 2;
    public float StepHeight { get; init; } = 0.45f;

    /// <summary>Degrees.</summary>
    public float SteepestSlope { get; init; } = 45;
}
