using Emberwatch.Content.Player;
using Emberwatch.Game.Developer;
using Emberwatch.Toolkit.DeveloperAids;
using Emberwatch.Toolkit.DevTools;
using Emberwatch.Toolkit.Input;

namespace Emberwatch.Content.Screens.Menus;

/// <summary>The keys and the drawing that are live only in developer mode.</summary>
internal static class DeveloperKeys
{
    /// <summary>The part that lasts for the whole run, as the mode itself does.</summary>
    public static void AddService(SceneObject scene, GameInputManager modes)
    {
        var root = scene.Child("Developer mode");
        var sceneKeys = root.Add(new DevHelper
        {
            sceneReloadKey = KeyMap.Developer.ReloadScene,
            sceneLoadKey = KeyMap.Developer.LoadStartScene,
            sceneToLoadIndex = EmberwatchGame.StartSceneIndex,
        });

        // The keyboard mode hides the touch controls but still reads them, so only the way back from it is always open.
        modes.EnableMobileModeKey = KeyMap.Developer.SwitchMode;
        var follow = () =>
        {
            sceneKeys.Enabled = DebugDraw.Enabled = CheatingManger.CheatingEnabled = DeveloperMode.IsEnabled;
            modes.EnablePcModeKey = DeveloperMode.IsEnabled ? modes.EnableMobileModeKey : Key.None;
        };
        root.Add(new ActivationEvents
        {
            onEnabled = { follow, () => DeveloperMode.OnIsEnabledChangedEvent += follow },
            onDisabled = { () => DeveloperMode.OnIsEnabledChangedEvent -= follow },
        });
    }

    /// <param name="controls">Inactive under a screen, so that no key sets time going behind the pause menu.</param>
    public static void AddCheats(SceneObject controls)
    {
        // On the desktop a binding's own cheat mark never stops it, so the mode switches the whole object.
        var cheats = controls.Child("Cheats");
        controls.Add(new DeveloperModeIndicator { activeIndicator = cheats });
        var functions = cheats.Add(new DeveloperModeFunctions());
        var speed = cheats.Add(new TimescaleController());
        cheats.Add(new FastBinds
        {
            binds =
            [
                Cheat(KeyMap.Developer.SkipTime, functions.MoveTimeForward),
                Cheat(KeyMap.Developer.Faster, () => speed.IncreaseTimeScale(0.5f)),
                Cheat(KeyMap.Developer.Slower, () => speed.IncreaseTimeScale(-0.5f)),
                Cheat(KeyMap.Developer.NormalSpeed, speed.ResetTimeScale),
            ],
        });
    }

    private static FastBind Cheat(Key key, Action action) => new() { keyCode = key, isCheating = true, sceneEvent = { action } };
}
