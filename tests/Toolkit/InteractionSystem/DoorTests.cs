/*
 * Checks how DefaultDoor picks its swing direction, handles a change during a swing and passes its
 * state to a connected door. Hang builds a door whose two events go to the journal, and the tests
 * drive it through its Interactive or SetOpen. Expect compares what was noted since the last
 * Expect, so order and repeats both count.
 */
using Emberwatch.Toolkit.InteractionSystem;

namespace Emberwatch.Tests.Toolkit.InteractionSystem;

public sealed class DoorTests : EngineTest
{
    private readonly Journal _journal = [];

    /// <summary>
    /// From z 3 the door turns to 90; from -3 it turns the other way, to -90, which reads as 270.
    /// Ignoring the viewer gives 90 even from -3.
    /// </summary>
    [Theory]
    [InlineData(3, false, false, 90)]
    [InlineData(-3, false, false, 270)]
    [InlineData(-3, true, false, 90)]
    [InlineData(3, false, true, 270)]
    public void A_door_swings_by_the_side_that_the_viewer_is_on(float viewerZ, bool ignoreViewer, bool inverted, float yaw)
    {
        Place(new Camera(), new Vector3(0, 0, viewerZ));
        var door = Hang("door");
        (door.ignorePlayerPosition, door.invertRotation) = (ignoreViewer, inverted);

        door.interactive!.TryToInteract(default);
        Run(0.6f);

        Assert.Equal(yaw, door.rotationTarget.LocalEulerAngles.Y, 1.01f);
        _journal.Expect("door:True door:still");
    }

    /// <summary>
    /// The change comes 0.2 s in, before the swing ends. If allowed, the first swing never reports
    /// its end; if forbidden, the second call leaves no event at all.
    /// </summary>
    [Theory]
    [InlineData(false, "door:True door:False door:still")]
    [InlineData(true, "door:True door:still")]
    public void A_change_in_mid_swing_reverses_it_unless_that_is_forbidden(bool forbidden, string events)
    {
        var door = Hang("door");
        door.forbidChangingStateWhileRotating = forbidden;
        door.SetOpen(true);
        Run(0.2f);
        door.SetOpen(false);
        Run(1);
        _journal.Expect(events);
    }

    [Fact]
    public void A_door_hidden_in_mid_swing_is_not_locked_for_good()
    {
        var door = Hang("door");
        door.forbidChangingStateWhileRotating = true;
        door.SetOpen(true);
        // Hiding cuts the swing off, so the lock has to be released without the swing reaching its
        // end.
        door.SceneObject.SetActive(false);
        door.SceneObject.SetActive(true);
        door.SetOpen(false);
        Assert.False(door.IsOpen);
    }

    [Fact]
    public void Doors_connected_to_each_other_move_together_once()
    {
        // The doors point at each other, so a call must stop once both have changed or it would go
        // round without end.
        var (left, right) = (Hang("left"), Hang("right"));
        (left.connectedDoor, right.connectedDoor) = (right, left);
        left.SetOpen(true);
        _journal.Expect("left:True right:True");
        right.SetOpen(false);
        _journal.Expect("right:False left:False");
    }

    private DefaultDoor Hang(string name)
    {
        var door = Spawn(root => root.Add(new DefaultDoor
        {
            rotationTarget = root.Transform,
            interactive = root.Add(new Interactive()),
        }));
        door.OnSetOpened += isOpen => _journal.Add($"{name}:{isOpen}");
        door.OnRotationFinished += () => _journal.Add($"{name}:still");
        Step();
        return door;
    }
}
