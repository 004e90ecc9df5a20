/*
 * Fills the first scene with input, sound, loading, pause, wallet, advert and analytics services,
 * and ends by asking for the game scene. Input comes first because the developer keys are given
 * its mode manager. The request for the next scene comes last, since things start in the order
 * they are added.
 */
using Emberwatch.Content.Screens.Menus;
using Emberwatch.Content.Sounds;
using Emberwatch.Game.Pause;
using Emberwatch.Services.Analytics;
using Emberwatch.Toolkit.Connectivity;
using Emberwatch.Toolkit.DevTools;
using Emberwatch.Toolkit.Input;
using Emberwatch.Toolkit.Misc;
using Emberwatch.Toolkit.ScenesLoading;
using Emberwatch.Toolkit.Wallet;

namespace Emberwatch.Content.Scenes;

/// <summary>Makes the services that last for the whole run, then hands over to the valley.</summary>
public static class StartScene
{
    public static void Build(SceneObject root)
    {
        var modes = AddInput(root);
        SoundSystem.AddVolumeSetting(root);
        root.Child("Scene loader").Add(new SceneLoader());
        root.Child("Connectivity").Add(new InternetConnectionChecker { initialDelay = 1, checkInterval = 30 });
        var pause = root.Child("Pause");
        // The inner Add runs first, as an argument, so the toggle is on the object before the
        // manager that holds it.
        pause.Add(new PauseManager { pauseToggle = pause.Add(new AToggleableDisabled()) });
        root.Child("Money").Add(new MoneyWallet { saveKey = "Money" });
        root.Child("Bonds").Add(new BondsWallet { saveKey = "Bonds" });
        AdCard.AddService(root);
        DeveloperKeys.AddService(root, modes);
        root.Add(new AnalyticsInitializer());
        root.Add(new FpsLimiter { useOutsideEditor = true });
        root.Add(new OnStartSceneLoader { sceneIndex = EmberwatchGame.GameSceneIndex, retryFrequency = 0.1f });
    }

    private static GameInputManager AddInput(SceneObject root)
    {
        var input = root.Child("Input");
        input.Add(new MobileInputMediator());
        var modes = input.Add(new GameInputManager());
        // Both cursor states are made before the behaviour that is given them: locked for mouse
        // and keyboard, visible for touch.
        input.Add(new InputModesGlobalBehaviour
        {
            cursorLocked = input.Add(new CursorLocked()),
            cursorVisible = input.Add(new CursorVisible()),
            pcCursorLocked = true,
            mobileCursorVisible = true,
        });
        return modes;
    }
}
