namespace Emberwatch.Content.Valley.Map;

/// <summary>Where everything in the valley is. No site straddles a hedge.</summary>
public static class Places
{
    /// <summary>The hedge at index n gives way when the fire reaches level n + 1.</summary>
    public static readonly IReadOnlyList<float> HedgeRadii = [45, 80, 115];

    public static readonly Site Home = new("Home", Vector2.Zero, 180, 13);
    public static readonly Site Start = new("Start", new Vector2(0, -8), 0, 1);
    public static readonly Site Garden = new("Garden", new Vector2(-7.6f, -3.1f), -12, 1.7f) { Stretch = 1.2f };
    public static readonly Site Shelter = new("Lean-to", new Vector2(-2.2f, 9.2f), 168, 2);
    public static readonly Site Workbench = new("Workbench", new Vector2(6, 3), 245, 1.9f);

    /// <summary>Far enough from the workbench for a walker to pass between them.</summary>
    public static readonly Site Bin = new("Materials bin", new Vector2(7.1f, -0.5f), 265, 1.6f);
    public static readonly Site Meadow = FacingHome("Meadow", 68, 30, 10);
    public static readonly Site PlainChest = FacingHome("Plain chest", 238, 35, 2.5f);

    public static readonly Site Hut = FacingHome("Hut", 332, 63, 9);
    public static readonly Site FirstCamp = FacingHome("First camp", 112, 64, 9);
    public static readonly Site AdChest = FacingHome("Ad chest", 212, 67, 2.5f);

    public static readonly Site Bog = FacingHome("Bog", 165, 97.5f, 13);
    public static readonly Site SecondCamp = FacingHome("Second camp", 52, 98, 10);

    /// <summary>A level pad, 16 m wide, from Z = 14 (the way in) back to Z = -12, where the crag stands.</summary>
    public static readonly Site Mine = new("Mine", Compass.Point(272, 97), 2, 10) { Stretch = 7 };

    public static readonly Site Tower = FacingHome("Tower", 6, 132, 8);
    public static readonly Site LargestCamp = FacingHome("Largest camp", 222, 131, 12);
    public static readonly Site EndlessChest = FacingHome("Endless chest", 92, 134, 2.5f);

    // Along diagonals of the terrain's grid and through its corners, which keeps their edges clean.
    public static readonly IReadOnlyList<Gully> Gullies = [new(new(92, 92)), new(new(92, -92)), new(new(-92, 92))];

    /// <summary>The sites whose ground is dead level.</summary>
    public static readonly IReadOnlyList<Site> Levelled =
        [Home, PlainChest, Hut, FirstCamp, AdChest, SecondCamp, Mine, Tower, LargestCamp, EndlessChest];

    public static readonly IReadOnlyList<Site> All = [.. Levelled, Meadow, Bog];

    internal static readonly Site Knoll = new("Knoll", Mine.Point(0, -22.5f), Mine.Facing, 10);

    /// <summary>How far the foot of the cliffs is from the fire.</summary>
    public static float RimAt(float bearing) => 148 + 2.5f * Noise.Smooth(Compass.Point(bearing, 148), 30, 7);

    /// <summary>The fire level from which a player can get to the point.</summary>
    public static int LevelOf(Vector3 position) => HedgeRadii.Count(radius => radius < position.OnMap().Length());

    private static Site FacingHome(string name, float bearing, float distance, float radius) =>
        new(name, Compass.Point(bearing, distance), bearing - 180, radius);
}
