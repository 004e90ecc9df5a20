/*
 * Walks a player through trigger zones and checks which enter, exit and fire events follow. Zone
 * builds the box triggers, the tests attach area containers or triggers to them, and event
 * handlers write to the shared journal. Movement comes from held keys or from setting the motor's
 * position. The position trigger needs no zone or player and compares two transforms over a few
 * steps.
 */
using Emberwatch.Tests.Toolkit.Player;
using Emberwatch.Toolkit.DevTools.Triggers;
using Emberwatch.Toolkit.Player;

namespace Emberwatch.Tests.Toolkit.DevTools.Triggers;

public sealed class AreaTests : PlayerTest
{
    private readonly Journal _journal = [];

    public AreaTests() => Props.Ground();

    [Fact]
    public void Overlapping_areas_count_as_one_and_a_disabled_one_lets_go()
    {
        // The boxes are two units deep, covering 2 to 4 and 4 to 6 ahead, so they meet at 4 and
        // the player passes from one to the other without a gap.
        var (near, far) = (Zone(3).Add(new PlayerInAreaContainer()), Zone(5).Add(new PlayerInAreaContainer()));
        var lamp = Place(new Blank()).SceneObject;
        Place(new ShowIfPlayerInArea { playerInAreaContainer = far, showTargets = [lamp] });
        Place(new PlayerCompositeTrigger
        {
            setFromPlayerInstance = true,
            updateIfStateTheSameAtStart = true,
            containers = [near, far],
            onEntered = { () => _journal.Add("in") },
            onExit = { () => _journal.Add("out") },
        });

        Hold(Key.W, 2);
        // The first "out" is the state reported at the start. Crossing from the near zone to the
        // far one adds no entry.
        _journal.Expect("out in out");
        Assert.False(lamp.IsActive);

        Player.Motor.SetPosition(Vector3.UnitZ * 5.5f);
        Step(2);
        Assert.True(lamp.IsActive);
        // The player is still standing in the far zone, so the "out" that follows comes from
        // disabling the container.
        far.Enabled = false;
        _journal.Expect("in out");
    }

    /// <summary>
    /// Walking forward and back crosses the zone twice. With disableOnTrigger the "out" is missing
    /// too, so the other trigger on the same zone also falls silent after the first firing.
    /// </summary>
    [Theory]
    [InlineData(false, "in fired out in fired out")]
    [InlineData(true, "in fired")]
    public void Marked_colliders_fire_a_trigger_at_every_entry(bool once, string expected)
    {
        var zone = Zone(3);
        zone.Add(new TypeTrigger<PlayerCollider>
        {
            onEntered = { () => _journal.Add("in") },
            onExit = { () => _journal.Add("out") },
        });
        zone.Add(new SimpleTrigger { disableOnTrigger = once, onTriggered = { () => _journal.Add("fired") } });
        // A plain body lies inside the zone from the outset and must not fire either trigger.
        Props.Body(new SphereCollider(), new Vector3(0, 1, 3)).SceneObject.Layer = Emberwatch.Content.Layers.Items;

        Hold(Key.W, 1.2f);
        Hold(Key.S, 1.5f);

        _journal.Expect(expected);
    }

    /// <summary>
    /// The X distance is 3 - 1 = 2, and the 50 units along Z do not count even when that axis is
    /// selected. A threshold of exactly 2 fires in both directions, 2.1 is not reached, and
    /// repeating fires once in each of the three steps.
    /// </summary>
    [Theory]
    [InlineData(true, false, 2, false, 1)]
    [InlineData(true, false, 2, true, 3)]
    [InlineData(true, true, 2, false, 1)]
    [InlineData(true, true, 2.1f, false, 0)]
    [InlineData(false, true, 0, true, 0)]
    public void A_position_trigger_measures_its_first_axis(
        bool hasAxes, bool greaterThan, float threshold, bool repeats, int fired)
    {
        Place(new PositionTrigger
        {
            originTransform = Place(new Blank(), Vector3.UnitX).Transform,
            objectTransform = Place(new Blank(), new Vector3(3, 0, 50)).Transform,
            axisToCount = (hasAxes, false, hasAxes),
            triggerPositionDifference = Vector3.UnitX * threshold,
            greaterThan = greaterThan,
            triggerMultipleTimes = repeats,
            onTriggered = { () => _journal.Add("fired") },
        });

        Step(3);

        Assert.Equal(fired, _journal.Count);
    }

    private static SceneObject Zone(float ahead) =>
        Props.Put(new BoxCollider { IsTrigger = true, Size = new Vector3(2) }, new Vector3(0, 1, ahead)).SceneObject;
}
