/*
 * Covers switchable components, the followers built to be switched on and off, and a condition
 * that shows or hides lists of objects. Watch creates a toggle that is on or off by default and
 * journals each announcement as "on" or "off". The toggle tests then send requests on behalf of
 * client components and check which of them change the state. Follower and condition tests read
 * transforms and active flags directly.
 */
using Emberwatch.Toolkit.DevTools;

namespace Emberwatch.Tests.Toolkit.DevTools;

public sealed class ToggleTests : EngineTest
{
    private readonly Journal _announced = [];

    /// <summary>
    /// Before its start a toggle counts as disabled. An early request for "off" is therefore no
    /// change and stays silent, leaving one "off" from the start, while an early "on" is announced
    /// at once and again by the start. The toggle's own request then finds the state already
    /// reached and adds nothing.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, "on")]
    [InlineData(true, true, false, "on off")]
    [InlineData(true, true, true, "off")]
    [InlineData(false, false, false, "off")]
    [InlineData(false, true, false, "off on")]
    [InlineData(false, true, true, "on on")]
    public void The_start_always_announces_and_its_own_request_only_on_a_change(
        bool onByDefault, bool ownRequest, bool earlierRequest, string announced)
    {
        var toggle = Watch(onByDefault, ownRequest);
        Assert.True(toggle.IsDisabled);
        if (earlierRequest) toggle.SetEnabled(!onByDefault, Place(new Blank()));
        Step();
        _announced.Expect(announced);
    }

    [Theory]
    [InlineData(true, "off", "on")]
    [InlineData(false, "on", "off")]
    public void A_request_stands_until_its_own_client_withdraws_it(bool onByDefault, string requested, string atRest)
    {
        var toggle = Watch(onByDefault);
        Component a = Place(new Blank()), b = Place(new Blank());
        Step();
        // Removes the announcement made by the start, so that only requests are compared.
        _announced.Clear();

        toggle.SetEnabled(!onByDefault, a);
        toggle.SetEnabled(!onByDefault, a);
        toggle.Toggle(b);
        // One announcement is expected, since the repeated request from a and the toggle by b
        // leave the state as it is.
        _announced.Expect(requested);

        toggle.DiscardClientRequests(a);
        toggle.Toggle();
        b.Destroy();
        Step();
        // The requested state must survive a's withdrawal, a toggle without a client and the
        // destruction of b.
        _announced.Expect("");

        // The destroyed component still serves as a client here, and its toggle brings the state
        // back to rest.
        toggle.Toggle(b);
        _announced.Expect(atRest);
        toggle.Toggle();
        _announced.Expect(requested);
    }

    [Fact]
    public void Followers_keep_their_offset_while_switched_on()
    {
        Transform leader = Spawn(root => root.Transform), follower = Spawn(root => root.Transform, Vector3.UnitY);
        var position = Place(new PositionFollower
        {
            followedTransform = leader,
            followingTransform = follower,
            autoOffsetOnStart = true,
            isFollowing = true,
        });
        Place(new RotationYFollower
        {
            followedTransform = leader,
            followingTransform = follower,
            followOffset = new(10, 90, 0),
            isFollowing = true,
        });
        // No following transform is assigned, which accounts for the single warning expected at
        // the end.
        Place(new RotationFollower { followedTransform = leader, isFollowing = true });
        Step();

        position.Disable();
        leader.SetPose(new Vector3(3, 0, 0), Rotations.Euler(new Vector3(40, 20, 30)));
        Step();
        Near.Equal(Vector3.UnitY, follower.Position);
        // Only the leader's yaw is taken: 20 + 90 gives 110, while X and Z come from the offset
        // alone.
        Near.Equal(new Vector3(10, 110, 0), follower.EulerAngles, 0.01f);

        position.Enable();
        Step();
        // The offset (0, 1, 0) measured at the start is kept on re-enabling. Measuring it anew
        // would have left the follower where it was.
        Near.Equal(new Vector3(3, 1, 0), follower.Position);
        Assert.Equal(["Object follower script has unassigned fields!"], LoggedAs(LogLevel.Warning));
    }

    [Theory]
    [InlineData(false, false, true, false)]
    [InlineData(true, false, false, true)]
    [InlineData(true, true, true, true)] // untouched
    public void A_condition_shows_one_list_and_hides_the_other(bool reverse, bool disableInEditor, bool onShown, bool offShown)
    {
        SceneObject on = Spawn(root => root), off = Spawn(root => root);
        var toggle = Place(new ToggleIfTrue { toggleOn = [on], toggleOff = [off] });
        (toggle.reverseToggles, toggle.disableInEditor) = (reverse, disableInEditor);
        toggle.UpdateState();
        Assert.Equal((onShown, offShown), (on.IsActive, off.IsActive));
    }

    /// <summary>
    /// The handlers are attached before Place so that the start is heard too. The word is chosen in
    /// OnToggledEvent and written in OnIsActiveUpdatedEvent, so the journal is right only if the
    /// former is raised first; otherwise it would show the previous state.
    /// </summary>
    private AToggleable Watch(bool onByDefault, bool ownRequest = false)
    {
        AToggleable toggle = onByDefault
            ? new AToggleableEnabled { disableOnStart = ownRequest }
            : new AToggleableDisabled { enableOnStart = ownRequest };
        var state = "";
        toggle.OnIsActiveUpdatedEvent += () => _announced.Add(state);
        toggle.OnToggledEvent += isOn => state = isOn ? "on" : "off";
        return Place(toggle);
    }

    private sealed class ToggleIfTrue : ToggleIfParameter
    {
        public override bool ParameterIsTrue() => true;
    }
}
