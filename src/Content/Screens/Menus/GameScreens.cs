/*
 * Builds the screens on two canvases that share one ScreenStack: the windows of the game on the
 * first, the developer's panel and the pause menu on the second. The stack comes first because the
 * screens register with it and put their components on its host.
 */
using Emberwatch.Content.Scenes;
using Emberwatch.Toolkit.Connectivity;

namespace Emberwatch.Content.Screens.Menus;

/// <summary>Everything that opens over the valley.</summary>
public static class GameScreens
{
    public static void Build(World world)
    {
        var screens = ScreenStack.Build(world);
        var canvas = screens.Host.Canvas("Windows", CanvasOrder.Screen);
        ContainerScreen.Build(screens, canvas, world);
        CraftingScreen.Build(screens, canvas, world.Workshop);
        PosterScreen.Build(screens, canvas);
        AddConnectionWarning(screens, canvas);
        DeathScreen.Build(screens, canvas);

        var menus = screens.Host.Canvas("Menus", CanvasOrder.Menu);
        // Built before the pause menu, which needs the panel's root to open it.
        var developerPanel = DeveloperPanel.Build(screens, menus, TimedAds.Build(screens.Host));
        DeveloperKeys.AddCheats(world.Hands.Controls);
        PauseMenu.Build(screens, menus, developerPanel);
    }

    private static void AddConnectionWarning(ScreenStack screens, SceneObject canvas)
    {
        var window = canvas.Modal("offline.title", 520, 270, screens.Close);
        window.Body.Label(UiRect.Inset(new Margins(0, 0, 0, 64)), TextStyle.Body, "offline.text");
        window.Body.Button(UiRect.At(Anchor.Bottom, 0, 0, 200, 50), "screen.close", screens.Close, Theme.Ember);
        // On the host and not in the window, since it has to keep watching while the window is
        // inactive.
        screens.Host.Add(new NoInternetConnectionWarningManager { warningPanel = window.Root });
        screens.Add(new ScreenDesign(window.Root));
    }
}
