/*
 * Checks how a ViewSetupController switches between views that take over camera, movement, cursor
 * and interactions, and how it returns to the default setup. The player comes from PlayerTest, and
 * the constructor adds ground, the controller and the exit key. Views made by View write "+name"
 * when applied and "-name" when left, so the journal shows the order of the callbacks.
 */
using Emberwatch.Tests.Toolkit.Player;
using Emberwatch.Toolkit.DevTools;
using Emberwatch.Toolkit.Views;

namespace Emberwatch.Tests.Toolkit.Views;

public sealed class ViewSetupTests : PlayerTest
{
    private readonly Journal _journal = [];
    private readonly ViewSetupController _views;

    /// <summary>
    /// PlayerTest's constructor has already run, so Player is complete and its parts can be handed
    /// to the controller.
    /// </summary>
    public ViewSetupTests()
    {
        Props.Ground();
        _views = Place(new ViewSetupController
        {
            playerMovementController = Player.MovementInput,
            playerCharacterController = Player.Character,
            interactionSwitch = Place(new AToggleableEnabled()),
            cameraController = Player.CameraController,
            defaultSetup = new ViewSetup
            {
                allowPlayerMovement = true,
                changeParent = true,
                parent = Player.Character.CameraFollowPoint,
            },
        });
        Place(new ViewSetupExitInput { viewSetupController = _views, exitKey = Key.Escape });
    }

    [Fact]
    public void A_view_takes_the_camera_the_controls_and_the_cursor_until_it_is_left()
    {
        var desk = View("desk");
        var setup = desk.GetSetup;
        (setup.cameraLocked, setup.cursorVisible, setup.cursorLocked, setup.disableInteractions) = (true, true, false, true);
        (setup.changeParent, setup.parent) = (true, Place(new Blank(), new Vector3(4, 1, 4)).Transform);
        (setup.changeRotation, setup.localRotation) = (true, Vector3.UnitY * 90);
        (setup.changePlayerPosition, setup.targetPlayerPosition) = (true, Place(new Blank(), Vector3.UnitX * 3).Transform);
        Step();

        desk.ApplySetup();
        // The desk setup does not set allowPlayerMovement, so half a second of W must leave the
        // feet at (3, 0, 0).
        Hold(Key.W, 0.5f);
        Near.Equal(Vector3.UnitX * 3, Feet, 0.01f);
        Near.Equal(new Vector3(4, 1, 4), Eyes.Position);
        // A turn of 90 degrees about Y takes the forward axis to +X.
        Near.Equal(Vector3.UnitX, Eyes.Forward);
        Assert.Equal((true, CursorLockMode.None, false), (Cursor.Visible, Cursor.LockMode, _views.interactionSwitch.IsEnabled));

        Tap(Key.Escape);
        // The first press leaves the desk; the second finds the default setup and must add nothing
        // to the journal.
        Tap(Key.Escape);
        _journal.Expect("+desk -desk");
        Assert.Same(_views.defaultSetup, _views.currentSetup);
        Near.Equal(Player.Character.CameraFollowPoint.Position, Eyes.Position, 0.01f);
        Assert.Equal((false, CursorLockMode.Locked, true), (Cursor.Visible, Cursor.LockMode, Player.MovementInput.IsEnabled));
    }

    [Theory]
    [InlineData(true, "+a +b -b +a")]
    [InlineData(false, "+a -a +b -b +a")]
    public void Only_the_listed_direction_of_a_transition_leaves_in_silence(bool listsThisWay, string expected)
    {
        var (a, b) = (View("a"), View("b"));
        var (from, to) = listsThisWay ? (a, b) : (b, a);
        // The constructor takes the target's ID first and the source's second. When a to b is
        // listed, "-a" is missing. The way back through GoToPreviousSetup writes "-b" in both
        // rows, even where b to a is the listed pair.
        _views.doNotCallOnDeApplyTransitions.Add(new ViewSetupTransition(to.setup.GetSetupID, from.setup.GetSetupID));
        Step();

        a.ApplySetup();
        b.ApplySetup();
        _views.GoToPreviousSetup();

        _journal.Expect(expected);
    }

    [Fact]
    public void A_view_limits_the_pitch_logs_itself_and_frees_the_cursor_with_its_scene()
    {
        Step();
        _views.ApplyNewSetup(new ViewSetup
        {
            cameraLimited = true,
            rotationLimits = Vector3.UnitX * 30,
            cursorVisible = true,
            viewSetupEditorData = new ViewSetupEditorData("Chest", debugEnabled: true),
        });
        // The mouse asks for 80 degrees up but the limit is 30, and sin 30° = 0.5 is the height of
        // the forward vector.
        Turn(0, 80);
        Assert.Equal(0.5f, Eyes.Forward.Y, 1e-3f);
        Assert.Equal(["On Applied Chest"], LoggedAs(LogLevel.Info));

        // The view made the cursor visible, and destroying the controller without leaving the view
        // must still hide it.
        _views.Destroy();
        Step();
        Assert.False(Cursor.Visible);
    }

    /// <summary>
    /// canExitManually lets Escape leave the view, and each view gets its own ID object for the
    /// transition list to tell them apart.
    /// </summary>
    private CustomViewSetup View(string name) => Place(new CustomViewSetup
    {
        setup = new ViewSetup { canExitManually = true, viewSetupID = new ViewSetupID() },
        onApplied = { () => _journal.Add($"+{name}") },
        onDeApplied = { () => _journal.Add($"-{name}") },
    });
}
