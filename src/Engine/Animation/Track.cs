namespace Emberwatch.Engine.Animation;

/// <summary>
/// Keyframes for one transform, relative to the local pose it has when its animator is created.
/// Key times run from 0 to 1 over the state, in rising order.
/// </summary>
public sealed record Track
{
    private readonly Channel _channel;
    private readonly (float Time, Vector3 Value)[] _keys;

    private Track(Transform target, Channel channel, (float, Vector3)[] keys) =>
        (Target, _channel, _keys) = (target, channel, keys);

    private enum Channel { Move, Turn, Scale }

    public Transform Target { get; }

    /// <summary>Keeps an even pace through the keys instead of easing in and out of each.</summary>
    public bool IsLinear { get; init; }

    /// <summary>Metres, added to the local position.</summary>
    public static Track Move(Transform target, params (float Time, Vector3 Offset)[] keys) => new(target, Channel.Move, keys);

    /// <summary>Euler angles about the transform's own axes.</summary>
    public static Track Turn(Transform target, params (float Time, Vector3 Degrees)[] keys) => new(target, Channel.Turn, keys);

    /// <summary>Factors on the local scale.</summary>
    public static Track Scale(Transform target, params (float Time, Vector3 Factor)[] keys) => new(target, Channel.Scale, keys);

    internal void Apply(ref LocalPose pose, float time)
    {
        var value = Keyframes.Sample(_keys, time, IsLinear ? Vector3.Lerp : Eased);
        pose = _channel switch
        {
            Channel.Move => pose with { Position = pose.Position + value },
            Channel.Turn => pose with { Rotation = pose.Rotation * Rotations.Euler(value) },
            _ => pose with { Scale = pose.Scale * value },
        };
    }

    private static Vector3 Eased(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Scalars.SmoothStep(0, 1, t));
}
