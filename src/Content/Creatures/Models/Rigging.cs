using Emberwatch.Content.Modelling;

namespace Emberwatch.Content.Creatures.Models;

/// <summary>What the creatures' rigs share. Each stands on its object's origin and faces +Z.</summary>
internal static class Rigging
{
    private const int KeysPerWave = 12;

    /// <summary>A piece that turns about its own origin.</summary>
    public static Transform Joint(this Transform parent, string name, Vector3 at, Mesh mesh, Vector3 angles = default) =>
        parent.SceneObject.Child(name, at, angles).Show(mesh).Transform;

    public static void CastShadow(this SceneObject rig, float radius) =>
        rig.AddShadow(radius).Add(new GroundFollower { Ground = LayerMask.Of(Layers.Ground, Layers.Default) });

    public static Vector3 Pitch(float degrees) => new(degrees, 0, 0);

    public static Vector3 Up(float metres) => new(0, metres, 0);

    /// <summary>Swings both ways round <paramref name="middle"/>. <paramref name="lag"/> is a share of one wave.</summary>
    public static Track Sway(Transform joint, Vector3 degrees, float lag = 0, int waves = 1, Vector3 middle = default) =>
        Track.Turn(joint, Wave(middle, degrees, lag, waves)) with { IsLinear = true };

    public static Track Bob(Transform joint, Vector3 metres, float lag = 0, int waves = 1, Vector3 middle = default) =>
        Track.Move(joint, Wave(middle, metres, lag, waves)) with { IsLinear = true };

    public static Track Breathe(Transform joint, Vector3 share, int waves) =>
        Track.Scale(joint, Wave(Vector3.One, share, 0, waves)) with { IsLinear = true };

    /// <summary>Out to a pose and back to rest.</summary>
    public static Track Jerk(Transform joint, Vector3 degrees, float peak = 0.2f) =>
        Track.Turn(joint, (0, default), (peak, degrees), (1, default));

    public static Track Shove(Transform joint, Vector3 metres, float peak = 0.2f) =>
        Track.Move(joint, (0, default), (peak, metres), (1, default));

    public static AnimationState Idle(float seconds, params Track[] tracks) =>
        new("Idle", seconds) { Loop = true, BlendSeconds = 0.25f, Tracks = tracks };

    public static AnimationState Moving(float seconds, params Track[] tracks) => new("Move", seconds)
    {
        Loop = true,
        While = CreatureCues.IsMoving,
        SpeedParameter = CreatureCues.RunSpeed,
        BlendSeconds = seconds / 5,
        Tracks = tracks,
    };

    /// <summary>The blow lands as the trigger fires, so there is little time to wind up.</summary>
    public static AnimationState Attack(float seconds, params Track[] tracks) => Once(CreatureCues.Attack, seconds, tracks);

    /// <summary>The body squashes and recoils, along with whatever else is given.</summary>
    public static AnimationState Flinch(Transform body, float recoil, params Track[] tracks) => Once(CreatureCues.Flinch, 0.35f,
    [
        Shove(body, new(0, 0, -recoil)),
        Track.Scale(body, (0, Vector3.One), (0.2f, new(1.15f, 0.82f, 0.95f)), (0.55f, new(0.96f, 1.06f, 1)), (1, Vector3.One)),
        .. tracks,
    ]);

    private static AnimationState Once(string trigger, float seconds, Track[] tracks) =>
        new(trigger, seconds) { Trigger = trigger, BlendSeconds = 0.05f, Tracks = tracks };

    private static (float, Vector3)[] Wave(Vector3 middle, Vector3 swing, float lag, int waves)
    {
        var keys = new (float, Vector3)[KeysPerWave * waves + 1];
        for (var i = 0; i < keys.Length; i++)
        {
            keys[i] = (i / (keys.Length - 1f), middle + swing * MathF.Sin(MathF.Tau * ((float)i / KeysPerWave - lag)));
        }

        return keys;
    }
}
