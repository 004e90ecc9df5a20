/*
 * Tests developer conveniences: key binds, cheat gating, time scale control, a multi-click button,
 * a scene-loading helper and a collider outline. Bind places a FastBinds component whose event
 * raises the shared _fired counter, and tests feed key presses or clicks and compare that count.
 * Tests that depend on the host, such as editor mode or a list of scenes, call Boot before placing
 * or pressing anything.
 */
using Emberwatch.Content.Screens;
using Emberwatch.Toolkit.DeveloperAids;

namespace Emberwatch.Tests.Toolkit.DeveloperAids;

public sealed class DeveloperAidsTests : EngineTest
{
    private int _fired;

    /// <summary>
    /// The order in keyCodes matters: Control must already be down when K is pressed. K is then
    /// held for 0.1 seconds and still counts once.
    /// </summary>
    [Theory]
    [InlineData(Key.LeftControl, Key.K, 1)]
    [InlineData(Key.K, Key.LeftControl, 0)]
    public void A_combination_fires_on_its_last_key(Key held, Key tapped, int fired)
    {
        Bind(new FastBind { isUsingCombination = true, keyCodes = [Key.LeftControl, Key.K] });
        InputFeed.Press(held);
        Step();
        Hold(tapped, 0.1f);
        Assert.Equal(fired, _fired);
    }

    /// <summary>
    /// With the main key A held, tapping B adds nothing to A's own firing. Without A, the
    /// alternatives B and C fire once each, even while B stays down.
    /// </summary>
    [Theory]
    [InlineData(Key.A, Key.B, 1)]
    [InlineData(Key.B, Key.C, 2)]
    public void Alternative_keys_count_only_without_the_main_one(Key first, Key second, int fired)
    {
        Bind(new FastBind { keyCode = Key.A, otherKeyCodes = [Key.B, Key.C] });
        InputFeed.Press(first);
        Tap(second);
        Assert.Equal(fired, _fired);
    }

    /// <summary>
    /// One bind is for cheating and one for the editor only. The editor fires both, the switch
    /// outside the editor enables just the cheating bind, and with neither nothing fires.
    /// </summary>
    [Theory]
    [InlineData(true, false, 2)]
    [InlineData(false, false, 0)]
    [InlineData(false, true, 1)]
    public void Cheats_need_the_editor_or_the_switch(bool isEditor, bool switchedOn, int fired)
    {
        Boot(new HostOptions { IsEditor = isEditor });
        Bind(new FastBind { anyKey = true, isCheating = true });
        Bind(new FastBind { anyKey = true, isEditorOnly = true });
        if (switchedOn) Place(new CheatingManger()).ToggleCheating();
        Tap(Key.G);
        Assert.Equal(fired, _fired);
    }

    /// <summary>
    /// A result out of range is dropped, not clamped: 9.6 + 0.5 = 10.1 leaves 9.6. Exactly 10 is
    /// accepted, and 0.015 is too low.
    /// </summary>
    [Theory]
    [InlineData(9.6f, 0.5f, 9.6f)]
    [InlineData(9.5f, 0.5f, 10)]
    [InlineData(0.025f, -0.01f, 0.025f)]
    public void A_time_scale_out_of_range_is_ignored(float start, float change, float result)
    {
        var controller = Place(new TimescaleController());
        controller.SetTimeScale(start);
        controller.IncreaseTimeScale(change);
        Assert.Equal(result, Time.Scale);
    }

    [Theory]
    [InlineData(0.3f, 1)]
    [InlineData(0.6f, 0)]
    public void Only_quick_clicks_add_up(float pause, int fired)
    {
        var button = SpawnCanvas(canvas => canvas.Element("Version")
            .Add(new MultipleClicksButton { clicksRequired = 3, maxDelayBetweenClicks = 0.5f, onAction = { () => _fired++ } }));
        for (var i = 0; i < 4; i++)
        {
            Click(button);
            // The varied pause follows the second click. At 0.3 seconds the third click fires and
            // the fourth starts a new count; at 0.6 the count restarts, so clicks three and four
            // reach only two.
            Run(i == 1 ? pause : 0.3f);
        }

        Assert.Equal(fired, _fired);
    }

    [Fact]
    public void One_helper_survives_and_loads_scenes_by_key()
    {
        List<int> built = [];
        Boot(new HostOptions(), Scene(0), Scene(1));
        Step();
        Tap(Key.L);
        Tap(Key.R);
        // Scene 0 is built at boot, L loads scene 1 and R reloads it. Each build adds another
        // helper, so a surviving duplicate would also respond to the keys.
        Assert.Equal([0, 1, 1], built);
        Assert.Single(Stage.FindAll<DevHelper>());

        SceneDefinition Scene(int index) => new($"Scene {index}", root =>
        {
            built.Add(index);
            root.Child("Helper").Add(new DevHelper { sceneReloadKey = Key.R, sceneLoadKey = Key.L, sceneToLoadIndex = 1 });
        });
    }

    [Fact]
    public void An_outline_lies_on_its_collider_when_the_object_is_turned()
    {
        var box = Place(new BoxCollider { Center = Vector3.UnitZ });
        box.Transform.Rotation = Rotations.Yaw(90);
        box.SceneObject.Add(new BetterBoxColliderOutline { alwaysDraw = true });
        DebugDraw.Enabled = true;
        Step();
        // The collider's centre lies one unit along Z in local space, and a yaw of 90 degrees
        // carries it to one unit along X.
        Near.Equal(Vector3.UnitX, Assert.Single(DebugDraw.Boxes).Centre);
    }

    /// <summary>
    /// Calls may be combined in one test, since each adds its own component while the counter is
    /// shared.
    /// </summary>
    private void Bind(FastBind bind)
    {
        bind.sceneEvent.Add(() => _fired++);
        Place(new FastBinds { binds = [bind] });
    }
}
