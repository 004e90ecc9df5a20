/*
 * Defines short bursts of flying pieces as templates that share a few tiny meshes. Of turns a
 * push, a scatter and a gravity into a precomputed path for each piece, then plays movement,
 * turning and shrinking over the same number of seconds. The meshes must stay above the templates,
 * since static fields are set in textual order and Of is handed the mesh itself.
 */
using Emberwatch.Content.Modelling;
using static Emberwatch.Content.Modelling.Palette;

namespace Emberwatch.Content.Models;

/// <summary>Handfuls of small pieces that fly from a point, tumble and dwindle away.</summary>
public static class Bursts
{
    /// <summary>
    /// Steps in a flight path, which therefore has one key more than this, counting both ends.
    /// </summary>
    private const int Keys = 10;

    private static readonly Mesh Chip = new MeshBuilder().Box(default, new(0.07f, 0.012f, 0.03f), PaleWood, taper: 0.6f).Build();
    private static readonly Mesh Glint = new MeshBuilder().Lathe([(0, -0.05f), (0.025f, 0), (0, 0.05f)], Spark, 3).Build();
    private static readonly Mesh Clod = new MeshBuilder().Blob(default, new(0.035f), Soil, 0.2f, 4, 2).Build();
    private static readonly Mesh Frond = new MeshBuilder().Leaf(default, new(0, 0.05f, 0.2f), 0.12f, Moss).Build();
    private static readonly Mesh Sprig = new MeshBuilder().Leaf(default, new(0, 0.02f, 0.09f), 0.05f, Palette.Leaf).Build();

    /// <summary>Out of a cut that faces +Z, and to the side, so as not to fly into the eyes of whoever made it.</summary>
    public static readonly Template<SceneObject> Chips =
        Of(Chip, Material.Lit, count: 10, seconds: 0.7f, push: new(1.2f, 1, 0.3f), scatter: 1, gravity: 10);

    public static readonly Template<SceneObject> Earth =
        Of(Clod, Material.Lit, count: 10, seconds: 0.5f, push: new(0, 2.2f, 0), scatter: 0.9f, gravity: 10);

    public static readonly Template<SceneObject> Leaves =
        Of(Frond, Material.Lit, count: 24, seconds: 1.3f, push: new(0, 1.8f, 0), scatter: 2.2f, gravity: 3.5f);

    public static readonly Template<SceneObject> Sprigs =
        Of(Sprig, Material.Lit, count: 7, seconds: 0.6f, push: new(0, 1.5f, 0), scatter: 0.8f, gravity: 5);

    public static readonly Template<SceneObject> Sparks =
        Of(Glint, Material.Glowing, count: 16, seconds: 1.1f, push: new(0, 3.2f, 0), scatter: 1.1f, gravity: 1);

    public static readonly Template<SceneObject> Fountain =
        Of(Glint, Material.Glowing, count: 90, seconds: 2.6f, push: new(0, 5, 0), scatter: 2.2f, gravity: 3.2f);

    /// <summary>The push and the scatter are in metres per second.</summary>
    private static Template<SceneObject> Of(
        Mesh mesh, Material look, int count, float seconds, Vector3 push, float scatter, float gravity) => new("Burst", root =>
    {
        for (var i = 0; i < count; i++)
        {
            // Drawn anew for each piece, so that the pieces spread out. For Chips, the sideways
            // speed is 1.2 give or take 1.
            var velocity = push + Any(scatter);
            var flight = new (float Time, Vector3 Offset)[Keys + 1];
            for (var key = 0; key < flight.Length; key++)
            {
                var time = key * seconds / Keys;
                // Keys are timed as a share of the whole, while the offset uses seconds. An Earth
                // piece without scatter ends at 2.2 * 0.5 - 10 * 0.25 / 2 = -0.15, just below its
                // start.
                flight[key] = (time / seconds, velocity * time - Vector3.UnitY * (gravity * time * time / 2));
            }

            var piece = root.Child("Piece", default, Any(180)).Show(mesh, look);
            // The sampled offsets already hold the curve of the fall, so movement between keys is
            // linear. Shrinking is keyed from 60% of the time onward.
            piece.PlayOnce(
                seconds,
                Track.Move(piece.Transform, flight) with { IsLinear = true },
                Track.Turn(piece.Transform, (0, default), (1, Any(500))) with { IsLinear = true },
                Track.Scale(piece.Transform, (0.6f, Vector3.One), (1, new(0.01f))));
        }

        return root.Lasting(seconds);
    });

    /// <summary>
    /// Each axis is drawn by itself from -reach to reach, so the result fills a cube, not a ball.
    /// It serves for speeds and for angles in degrees.
    /// </summary>
    private static Vector3 Any(float reach) => (new Vector3(Chance.Value, Chance.Value, Chance.Value) * 2 - Vector3.One) * reach;
}
