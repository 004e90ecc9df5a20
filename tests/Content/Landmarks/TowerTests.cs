/*
 * Climbs the tower's stair on foot, picks up peat at the top, then raises the fire to level 4 to
 * see the beacon lit, the parapet holding and the same stair leading down again.
 */
using Emberwatch.Content.Items;
using Emberwatch.Content.Valley.Map;
using Emberwatch.Game.Posters;
using Emberwatch.Toolkit.Inventory;

namespace Emberwatch.Tests.Content.Landmarks;

public sealed class TowerTests() : LandmarkTest(Places.Tower)
{
    [Fact]
    public void The_stair_leads_to_the_watchmans_stores_and_back_and_the_last_level_lights_the_beacon()
    {
        Arrive(new(0, 0, 8));
        RaiseFireTo(3);
        // The 38 points lie 30 degrees apart, so the climb turns through 37 × 30 = 1110 degrees, a
        // little over three rounds.
        var spiral = Enumerable.Range(0, 38).Select(i => Compass.Point(30 * i, 2.3f)).Select(at => (at.X, at.Y)).ToArray();
        Walk(spiral);
        Assert.InRange(Feet.Y, 14, 15);

        var peat = Stage.FindAll<WorldItemObject>().Where(item => item.GetStoredInstance?.Config == ItemCatalog.Peat)
            .MinBy(item => Vector3.Distance(item.Transform.Position, Player.Position))!;
        LookAt(peat.Transform.Position);
        Tap(Key.E);
        Assert.Equal(1, Carried(ItemCatalog.Peat));

        Assert.False(IsBeaconLit());
        RaiseFireTo(4);
        RunUntil(() => PosterDisplayer.Instance!.displayPanel.IsActive, withinSeconds: 12);
        Tap(Key.Escape);
        Assert.True(IsBeaconLit());

        // The parapet holds a walker back.
        Assert.False(TryWalk(0, 9));
        Assert.InRange(Feet.Y, 14, 15);
        // The climb's own points in reverse lead down, and (0, 8) is the spot where the walker
        // arrived.
        Walk([.. Enumerable.Reverse(spiral), (0, 8)]);
    }

    private bool IsBeaconLit() =>
        PointLight.Live.Any(light => Vector3.Distance(Local(light.Transform.Position), new(0, 21, 0)) < 3);
}
