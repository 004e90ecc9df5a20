/*
 * Gives the screen tests their shared steps: finding a screen, pressing a button by name, sitting
 * through an ad and opening the workbench, a container or the developer panel. The helpers let a
 * little time run around their clicks, so a test can chain them without waits of its own. They
 * expect a launched game, and those that tap Escape or walk expect no other screen to be open.
 */
using Emberwatch.Content.Items;
using Emberwatch.Content.Valley.Map;
using Emberwatch.Game.Crafting;
using Emberwatch.Services.Ads;
using Emberwatch.Toolkit.DeveloperAids;
using Emberwatch.Toolkit.InteractionSystem;
using Emberwatch.Toolkit.Inventory;
using Emberwatch.Toolkit.Player;

namespace Emberwatch.Tests.Content.Screens;

/// <summary>Opens the shipped screens and works them by pointer.</summary>
public abstract class MenuTest : ValleyTest
{
    protected static bool IsPaused => Time.Scale == 0;

    /// <summary>
    /// Finds closed screens too, and fails unless there is exactly one of the type.
    /// </summary>
    protected static T The<T>() => Stage.FindAll<T>(includeInactive: true).Single();

    /// <summary>Whether a text is on the screen; it is named by its key.</summary>
    protected static bool Shows(string key) => Stage.FindAll<UiText>().Exists(text => text.SceneObject.Name == key);

    /// <summary>Clicks the foremost button of that name.</summary>
    protected void Press(string name)
    {
        // Gives a screen opened by the previous step time to appear before its button is sought.
        Run(0.2f);
        Click(Stage.FindAll<UiButton>().Last(button => button.SceneObject.Name == name));
    }

    protected void WatchAd()
    {
        Assert.True(App.IsSuspended, "No ad is showing.");
        RunUntil(() => !App.IsSuspended);
        // Lets the ad service's loading time pass, so that a test can ask for another ad straight
        // away.
        Run(The<LocalAdService>().loadSeconds + 0.1f);
    }

    protected void OpenWorkbench()
    {
        var bench = The<CraftingStation>();
        StandAt(Land.At(4, 2));
        LookAt(bench.Transform.Position + Vector3.UnitY * 0.8f);
        // Makes sure the aim rests on the bench; otherwise E would do nothing and the failure
        // would surface later, in the calling test.
        Assert.Same(bench.Get<Interactive>(), The<InteractionPossibilityProvider>().HoveredInteractive);
        Tap(Key.E);
        Run(0.2f);
    }

    protected ItemsContainer OpenContainer()
    {
        var container = Place(new ItemsContainer { size = 4, testItems = [new(ItemCatalog.Log, 5)] });
        PlayerData.ContainersManager!.SetCurrentContainer(container);
        Run(0.2f);
        return container;
    }

    protected void OpenDeveloperPanel()
    {
        Tap(Key.Escape);
        Run(0.2f);
        // The five clicks must follow one another quickly; PauseMenuTests shows that six spaced
        // 0.8 seconds apart do not open the panel.
        for (var click = 0; click < 5; click++) Click(The<MultipleClicksButton>());
    }

    /// <summary>
    /// Tries mouse and walking key and expects movement, turning, interaction and cursor lock to
    /// agree. When control is on, the player really moves and turns, so later steps must aim again.
    /// </summary>
    protected void AssertInControl(bool expected)
    {
        Run(0.5f);
        var (place, view) = (Player.Position, Camera.Main!.Transform.Forward);
        InputFeed.MoveMouse(new Vector2(40, 0));
        Hold(Key.S, 0.2f);
        Assert.Equal(expected, Vector3.Distance(place, Player.Position) > 0.1f);
        Assert.Equal(expected, Vector3.Distance(view, Camera.Main.Transform.Forward) > 0.01f);
        Assert.Equal(expected, The<InteractionInput>().IsLive);
        Assert.Equal((expected, !expected), (Cursor.LockMode == CursorLockMode.Locked, Cursor.Visible));
    }
}
