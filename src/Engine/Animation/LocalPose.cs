/*
 * Holds a transform's local position, rotation and scale as one value, so that tracks can offset
 * it before ApplyTo writes it back.
 */
namespace Emberwatch.Engine.Animation;

internal readonly record struct LocalPose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static LocalPose Of(Transform transform) =>
        new(transform.LocalPosition, transform.LocalRotation, transform.LocalScale);

    /// <summary>
    /// The quaternion Lerp normalizes its result, so the blended rotation stays a unit one.
    /// </summary>
    public static LocalPose Blend(LocalPose from, LocalPose to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Quaternion.Lerp(from.Rotation, to.Rotation, t),
        Vector3.Lerp(from.Scale, to.Scale, t));

    public void ApplyTo(Transform transform) =>
        (transform.LocalPosition, transform.LocalRotation, transform.LocalScale) = (Position, Rotation, Scale);
}
