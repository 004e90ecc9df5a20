/*
 * Tests how the input mode, switched by keys, controls hints and the cursor. StartServices boots a
 * scene whose root holds the cursor toggles, the mode behaviour and the input manager, and steps
 * once so that they start. The tests then tap the mode keys, add or destroy cursor clients, or
 * reload the scene, and compare CursorState and the log with what the mode should give.
 */
using Emberwatch.Toolkit.Input;

namespace Emberwatch.Tests.Toolkit.Input;

public sealed class InputModeTests : EngineTest
{
    private const Key ToKeyboard = Key.F1, ToTouch = Key.F2;

    /// <summary>
    /// In the editor, when it is not treated as a build, the keyboard mode is fixed and the touch
    /// key changes nothing on show. In the other two cases the last key tapped decides.
    /// </summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    [InlineData(true, false, true)]
    public void The_mode_keys_decide_what_is_shown_unless_the_desktop_fixes_the_mode(
        bool isEditor, bool treatAsBuild, bool isFixed)
    {
        StartServices(isEditor, treatAsBuild);
        var keyHints = Spawn(root => root);
        Place(new ToggleIf_PcInput { toggleOn = [keyHints] });

        // The sequence begins with touch and repeats the keyboard key, so it also covers taps that
        // ask for the mode already in force.
        foreach (var key in new[] { ToTouch, ToKeyboard, ToKeyboard, ToTouch })
        {
            Tap(key);
            var isKeyboard = isFixed || key == ToKeyboard;
            Assert.Equal((isKeyboard, isKeyboard), (keyHints.IsActive, CursorLocked.Instance!.IsEnabled));
            // The real cursor is captured only in the editor. Outside it, the cursor stays free
            // even while the CursorLocked toggle is enabled.
            Assert.Equal(isEditor && isKeyboard ? (CursorLockMode.Locked, false) : (CursorLockMode.None, true), CursorState);
        }

        // Four taps give two lines, because only changes of mode are logged. The same lines are
        // expected where the mode on show is fixed.
        Assert.Equal(["PC Input Detected", "Returned to mobile input!"], LoggedAs(LogLevel.Info));
    }

    [Fact]
    public void The_cursor_is_free_until_the_last_client_that_needs_it_is_gone()
    {
        StartServices(isEditor: true);
        var first = Place(new CursorChanger { visibleState = true });
        var second = Place(new CursorChanger { visibleState = true });
        Place(new CursorChanger { isLockedState = true });
        Step();
        first.Destroy();
        Step();
        // One client asking for a visible cursor outweighs the one asking for a lock, so
        // destroying the first of two is not enough.
        Assert.Equal((CursorLockMode.None, true), CursorState);

        second.Destroy();
        Step();
        Assert.Equal((CursorLockMode.Locked, false), CursorState);
    }

    [Fact]
    public void The_first_services_outlive_a_scene_load_and_their_copies_touch_nothing()
    {
        StartServices(isEditor: true, treatAsBuild: true);
        var manager = GameInputManager.Instance;
        // Loading the scene again runs its definition a second time and builds another set of
        // services, which must give way to the first.
        Stage.Load(0);
        Tap(ToKeyboard);

        Assert.Same(manager, Assert.Single(Stage.FindAll<GameInputManager>()));
        // A second manager still listening would have logged the tap twice.
        Assert.Equal(["PC Input Detected"], LoggedAs(LogLevel.Info));
        Assert.Equal((CursorLockMode.Locked, false), CursorState);
    }

    private static (CursorLockMode, bool) CursorState => (Cursor.LockMode, Cursor.Visible);

    /// <summary>
    /// The services are created inside the scene definition, not placed afterwards, so that a
    /// reload creates them again.
    /// </summary>
    private void StartServices(bool isEditor, bool treatAsBuild = false)
    {
        Boot(new HostOptions { IsEditor = isEditor }, new SceneDefinition("Start", root =>
        {
            var input = root.Child("Input");
            input.Add(new InputModesGlobalBehaviour
            {
                cursorLocked = input.Add(new CursorLocked()),
                cursorVisible = input.Add(new CursorVisible()),
                pcCursorLocked = true,
                mobileCursorVisible = true,
            });
            input.Add(new GameInputManager
            {
                TreatEditorAsBuild = treatAsBuild,
                EnablePcModeKey = ToKeyboard,
                EnableMobileModeKey = ToTouch,
            });
        }));
        Step();
    }
}
