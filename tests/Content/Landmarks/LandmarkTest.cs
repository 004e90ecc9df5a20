/*
 * Lets tests give positions in a site's own space, whichever way the site is turned in the valley.
 * Arrive launches the game and sets the player down, and after that Walk and TryWalk steer by
 * holding W and turning the view. Walk fails the test when a point can't be reached, while TryWalk
 * reports it, so it can also prove a way is blocked.
 */
using Emberwatch.Content.Valley.Map;
using Emberwatch.Game.Entities.HostileAI;

namespace Emberwatch.Tests.Content.Landmarks;

/// <summary>Walks about one site of the valley, in that site's own space.</summary>
public abstract class LandmarkTest(Site site) : ValleyTest
{
    protected Vector3 Feet => Local(Player.Position);

    protected Vector3 World(Vector3 local) => site.Position + site.Rotation.Rotate(local);

    /// <summary>
    /// Undoes World: the offset comes off first, then the conjugate turns it back.
    /// </summary>
    protected Vector3 Local(Vector3 world) => Quaternion.Conjugate(site.Rotation).Rotate(world - site.Position);

    protected static SceneObject Named(string name) =>
        Stage.FindAll<Collider>().First(part => part.SceneObject.Name == name).SceneObject;

    /// <summary>With no mirelings about, which would jostle the walker.</summary>
    protected void Arrive(Vector3 feet, HostOptions? options = null)
    {
        Launch(options);
        foreach (var spawner in Stage.FindAll<WorldEnemiesManager>().ToList()) spawner.SceneObject.SetActive(false);
        StandAt(World(feet));
    }

    protected void Walk(params ReadOnlySpan<(float X, float Z)> way)
    {
        foreach (var (x, z) in way) Assert.True(TryWalk(x, z), $"Stopped at {Feet} on the way to ({x}, {z}).");
    }

    /// <summary>
    /// Gives up after 200 frames. The aim is renewed each frame, level with the eyes, and height
    /// doesn't count towards arriving.
    /// </summary>
    protected bool TryWalk(float x, float z, bool jumping = false)
    {
        bool IsThere() => Vector2.Distance(Feet.OnMap(), new(x, z)) < 0.3f;
        InputFeed.Press(Key.W);
        for (var frame = 0; frame < 200 && !IsThere(); frame++)
        {
            Aiming.MoveMouseToward(World(new(x, Feet.Y + 1.6f, z)));
            if (jumping) Tap(Key.Space);
            else Step();
        }

        var arrived = IsThere();
        InputFeed.Release(Key.W);
        Run(0.2f);
        return arrived;
    }
}
