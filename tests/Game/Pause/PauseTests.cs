/*
 * Tests pausing through the buttons, the panel that follows it and the scene load that ends it.
 * The scene is booted from a definition so that it can be loaded again by index.
 */
using Emberwatch.Game.Pause;
using Emberwatch.Toolkit.DevTools;

namespace Emberwatch.Tests.Game.Pause;

public sealed class PauseTests : EngineTest
{
    [Fact]
    public void Listeners_hear_of_a_pause_before_time_stops_and_a_new_scene_ends_it()
    {
        Boot(null, new SceneDefinition("Game", root =>
        {
            var service = root.Child("Pause");
            service.Add(new PauseManager { pauseToggle = service.Add(new AToggleableDisabled()) });
            root.Add(new UnPauseOnAwake());
        }));
        Step();
        var (first, buttons) = (PauseManager.Instance, Place(new PauseMediator()));
        var panel = Place(new PausePanel { pausePanel = Place(new Blank()).SceneObject }).pausePanel!;
        Journal heard = [];
        // Notes the time scale at the moment of the call: "True@1" and "False@0" show that
        // listeners are told before the scale changes.
        PauseManager.OnPausedToggledEvent += paused => heard.Add($"{paused}@{Time.Scale}");

        buttons.TogglePauseState();
        Assert.Equal((0, true), (Time.Scale, panel.IsActive));
        buttons.TogglePauseState();
        Assert.Equal((1, false), (Time.Scale, panel.IsActive));
        buttons.SetPauseEnabled(true);
        // Loading while paused builds the scene again; its UnPauseOnAwake ends the pause, and the
        // first manager stays the instance.
        Stage.Load(0);
        Step(2);
        heard.Expect("True@1 False@0 True@1 False@0");
        Assert.Equal((1, first), (Time.Scale, PauseManager.Instance));
    }
}
