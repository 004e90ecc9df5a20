/*
 * Builds a window of buttons for testing: developer mode, ads, time, saved data, money and speed.
 * The components that do the work sit on the stack's host, and the buttons only call them. Build
 * returns the root, so that its caller can open the window by activating it.
 */
using Emberwatch.Game.Developer;
using Emberwatch.Services.Ads;
using Emberwatch.Toolkit.DeveloperAids;
using Emberwatch.Toolkit.Wallet;
using static Emberwatch.Content.Screens.Menus.MenuParts;

namespace Emberwatch.Content.Screens.Menus;

/// <summary>The developer's buttons. They replace the pause menu, so that the game is seen to answer them.</summary>
internal static class DeveloperPanel
{
    private const float Width = 608;
    /// <summary>
    /// The captions of the money buttons spell this number out, so they have to change with it.
    /// </summary>
    private const int Sum = 100;

    public static SceneObject Build(ScreenStack screens, SceneObject canvas, NoAdsManager ads)
    {
        var window = canvas.Modal("developer.title", Width + 48, 412, screens.Close);
        var (host, body) = (screens.Host, window.Body);
        var functions = host.Add(new DeveloperModeFunctions());
        // Two columns of 300 with 8 between them fill the 608, and two rows of 48 fill the 104.
        var grid = body.Grid(Place(0, 0, Width, 104), new Vector2(300, 48));
        var mode = AddButton(grid, "developer.mode", host.Add(new DeveloperModeMediator()).ToggleDeveloperMode);
        mode.Add(new DeveloperModeIndicator { activeIndicator = mode.Mark() });
        // The event gets the SetActive of this button's outline, so the outline follows the
        // controller and not the click.
        ads.adsController.OnToggledEvent += AddButton(grid, "developer.ads", ads.ToggleAlwaysShowAds).Mark().SetActive;
        AddButton(grid, "developer.skip-time", functions.MoveTimeForward);
        AddButton(grid, "developer.clear", functions.ClearPP);

        body.Heading(0, 126, 200, "pause.money");
        var money = body.Row(Place(208, 116, 400, 48));
        AddButton(money, -Sum, "−100", functions.RemoveMoney);
        host.Add(new MoneyWalletUI { balanceText = money.Text(UiRect.Sized(196, 48), TextStyle.Strong) });
        AddButton(money, Sum, "+100", functions.AddMoney);

        body.Heading(0, 186, 200, "developer.speed");
        var speeds = body.Row(Place(208, 176, 400, 48));
        var speed = host.Add(new TimescaleController());
        // The cast gives the list a type and makes its whole numbers floats, as SetTimeScale
        // needs. Four buttons of 94 leave 400 - 376 = 24 for the gaps.
        foreach (var scale in (float[])[0.25f, 1, 3, 10]) AddButton(speeds, scale, $"×{scale}", speed.SetTimeScale);

        body.Label(Place(0, 240, Width, 64), TextStyle.Note, "developer.keys", Anchor.TopLeft);
        screens.Add(new ScreenDesign(window.Root));
        return window.Root;
    }

    /// <summary>
    /// The rectangle is empty because the grid sets the size of its cells.
    /// </summary>
    private static SceneObject AddButton(SceneObject grid, string key, Action action) =>
        grid.Button(new UiRect(), key, action).SceneObject;

    /// <summary>
    /// The caption is written as it stands, not looked up as a key, and the click passes the amount
    /// captured here.
    /// </summary>
    private static void AddButton<T>(SceneObject row, T amount, string caption, Action<T> action) => row
        .BlankButton(caption, UiRect.Sized(94, 48), () => action(amount)).SceneObject
        .Text(UiRect.Inset(new Margins(4, 4, 2, 5)), TextStyle.Strong, caption);
}
