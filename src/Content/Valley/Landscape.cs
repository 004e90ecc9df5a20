using Emberwatch.Content.Valley.Ground;
using Emberwatch.Content.Valley.Map;
using Emberwatch.Content.Valley.Plants;

namespace Emberwatch.Content.Valley;

/// <summary>The valley as nature made it, with the pieces that the game's rules attach to.</summary>
/// <param name="Hedges">From the innermost outward; each holds a whole ring.</param>
/// <param name="BogGround">The objects whose colliders are bog underfoot.</param>
/// <param name="StoneGround">The objects whose colliders are stone underfoot.</param>
public sealed record Landscape(
    SunLight Sun, IReadOnlyList<TreeParts> Trees, IReadOnlyList<SceneObject> Hedges,
    IReadOnlyList<SceneObject> BogGround, IReadOnlyList<SceneObject> StoneGround)
{
    /// <summary>Builds it in daylight, under a parent that stands unturned at the origin.</summary>
    public static Landscape Build(SceneObject parent)
    {
        var valley = parent.Child("Valley");
        var sun = valley.Child("Sun").Add(new SunLight());
        Weather.Day.Apply(sun);

        var bog = Terrain.Build(valley);
        Cliffs.Build(valley);
        Undergrowth.Build(valley);
        Scrub.Build(valley);
        FallenTrunks.Build(valley);
        var hedges = Places.HedgeRadii.Select(radius => ThornHedge.Build(valley, radius));
        return new Landscape(sun, Woods.Build(valley), [.. hedges], bog, Rocks.Build(valley));
    }
}
