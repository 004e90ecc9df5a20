using Emberwatch.Content.Modelling;
using Emberwatch.Content.Models;
using Emberwatch.Content.Valley.Map;
using Emberwatch.Content.Valley.Plants;
using Emberwatch.Toolkit.DevTools;
using Emberwatch.Toolkit.Player;

namespace Emberwatch.Content.Survival;

/// <summary>A standing tree is drawn with the scenery and can't move, so a short-lived copy makes its movements.</summary>
internal static class TreeMotions
{
    /// <summary>Shorter than the quickest axe's swing, so that one shudder is over before the next.</summary>
    private const float ShudderSeconds = 0.36f;

    private const float FallSeconds = 3;
    private const float GrowthSeconds = 2.5f;

    /// <summary>The share of the fall at which the crown hits the ground, in time with the sound.</summary>
    private const float Impact = 0.45f;

    private const float CrownHeight = 5;

    /// <summary>How far a falling trunk slides along itself, so that its buried end never swings out behind the stump.</summary>
    private const float Slide = 0.8f;

    /// <summary>Degrees round the trunk from the player: to both sides, where the stump hides nothing.</summary>
    private static readonly float[] LootBearings = [115, -115, 70, -70, 145, -145, 35, -35];

    /// <summary>Returns places up in the crown, from which loot falls clear of the stump.</summary>
    public static List<Transform> Shudder(TreeParts tree)
    {
        var stand = StandIn(tree, ShudderSeconds, copy => Track.Turn(
            copy, (0, default), (0.2f, new(1.7f, 0, 0.6f)), (0.5f, new(-1, 0, -0.6f)), (0.75f, new(0.5f, 0, 0)), (1, default)));
        var toPlayer = Compass.Bearing(stand.Transform.ToLocalPoint(PlayerData.PlayerTransform!.Position).OnMap());
        return [.. LootBearings.Select(side => toPlayer + side).Select((bearing, i) =>
            stand.Child("Loot", Compass.Point(bearing, 0.95f).AtHeight(3.4f + 0.2f * i), new(10, bearing + 90, 0)).Transform)];
    }

    public static void Grow(TreeParts tree) =>
        StandIn(tree, GrowthSeconds, copy => Track.Scale(copy, (0, new(0.12f)), (0.85f, new(1.04f)), (1, Vector3.One)));

    /// <summary>It falls away from the player and a little to the side, where the fall can be seen.</summary>
    public static void Topple(TreeParts tree)
    {
        var standing = tree.Standing.Transform;
        var away = (standing.Position - PlayerData.PlayerTransform!.Position).OnMap();
        var bearing = Compass.Bearing(away) + (Chance.Value < 0.5f ? -35 : 35);
        var crown = Land.At(standing.Position.OnMap() + Compass.Point(bearing, CrownHeight)) + Vector3.UnitY * 0.7f;
        var tipped = Vector3.UnitX * (90 - float.RadiansToDegrees(MathF.Atan2(crown.Y - standing.Position.Y, CrownHeight)));

        var fall = new SceneObject("Falling tree").Lasting(FallSeconds);
        fall.After(FallSeconds * Impact, () => Bursts.Leaves.Spawn(crown, Quaternion.Identity));
        var hinge = fall.Child("Hinge", standing.Position, new(0, bearing, 0));
        var copy = hinge.ShowMovingCopy(tree.Look);
        (copy.Rotation, copy.LocalScale) = (standing.Rotation, standing.LocalScale);
        var tipping = Enumerable.Range(0, 13).Select(key => key / 12f).Select(t => (t * Impact, tipped * t * t * t));
        (float, Vector3)[] tilt = [.. tipping, (Impact + 0.05f, tipped * 0.94f), (Impact + 0.11f, tipped)];
        fall.PlayOnce(
            FallSeconds,
            Track.Turn(hinge.Transform, tilt) with { IsLinear = true },
            Track.Move(copy, (0, default), (0.8f * Impact, Vector3.UnitY * Slide * standing.LocalScale.Y)),
            Track.Scale(hinge.Transform, (0.72f, Vector3.One), (1, new(0.01f, 0.8f, 0.01f))));
        Stage.Add(fall);
    }

    private static SceneObject StandIn(TreeParts tree, float seconds, Func<Transform, Track> movement)
    {
        var stand = new SceneObject("Stand-in").Lasting(seconds);
        stand.PlayOnce(seconds, movement(stand.ShowMovingCopy(tree.Look)));
        stand.Add(new ActivationEvents
        {
            onEnabled = { () => tree.Look.Enabled = false },
            onDisabled = { () => tree.Look.Enabled = true },
        });
        stand.Transform.SetParent(tree.Standing.Transform, keepWorldPose: false);
        return stand;
    }
}
