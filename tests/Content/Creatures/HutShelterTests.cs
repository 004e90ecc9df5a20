/*
 * Puts the player at eleven spots inside the hut at night, with the monster just outside the wall,
 * and records where an attack gets through. The monster has four seconds at each spot, and one
 * strike is enough to fail.
 */
using Emberwatch.Content.Valley.Map;
using Emberwatch.Game.DayCycle;
using Emberwatch.Game.Player;

namespace Emberwatch.Tests.Content.Creatures;

public sealed class HutShelterTests : ValleyTest
{
    [Fact]
    public void With_the_door_shut_the_monster_strikes_through_no_wall()
    {
        Launch();
        RaiseFireTo(1);
        PlayerHealth.Instance!.HealthContainer.SetIsInvincible(true);
        var days = DayTimeManager.Instance!;
        var monster = days.monsterContext!;
        Vector2 spot = default;
        HashSet<Vector2> struckAt = [];
        // The handler reads the variable when the strike happens, so it records the spot being
        // tried at that moment.
        monster.OnAttackEvent += () => struckAt.Add(spot);
        days.MoveTimeForward();
        Step(2);

        // Along the walls, in the corners and behind the door, measured from the middle of the room.
        Vector2[] spots =
        [
            new(1.15f, 2.1f), new(2.35f, 2.05f), new(0, 2.05f), new(-2.35f, 2.05f), new(-2.35f, 0.5f),
            new(2.35f, 1), new(-2.3f, -2), new(1.2f, -2.05f), new(-1.2f, -2.05f), new(-2.35f, -1.3f), new(2.3f, -2),
        ];
        foreach (var next in spots)
        {
            spot = next;
            // Scales the spot outward until its larger coordinate is 4.1: (2.35, 0.5) becomes
            // about (4.1, 0.87), on the same side of the hut.
            var outside = spot * (4.1f / MathF.Max(MathF.Abs(spot.X), MathF.Abs(spot.Y)));
            // Spots are measured from the middle of the room, which lies 3 behind the hut's own
            // origin.
            StandAt(Places.Hut.At(spot.X, spot.Y - 3) + Vector3.UnitY * 0.9f);
            monster.Transform.Position = Places.Hut.At(outside.X, outside.Y - 3);
            Run(4);
        }

        Assert.Empty(struckAt);
    }
}
