/*
 * Builds the pause menu and the controls that open and close it. AddSettings, AddWallets and
 * AddVersion fill the left side and ControlsTable the right. Pausing goes through one
 * PauseMediator, whether it comes from the key, the touch button or the stack closing the screen.
 * Components that must work while the menu is closed sit on the host, the others in the body.
 */
using Emberwatch.Content.Player;
using Emberwatch.Content.Sounds;
using Emberwatch.Game.Pause;
using Emberwatch.Services.Ads;
using Emberwatch.Toolkit.DeveloperAids;
using Emberwatch.Toolkit.DevTools;
using Emberwatch.Toolkit.Localization;
using Emberwatch.Toolkit.Misc;
using Emberwatch.Toolkit.Settings;
using Emberwatch.Toolkit.Wallet;
using static Emberwatch.Content.Screens.Menus.MenuParts;

namespace Emberwatch.Content.Screens.Menus;

/// <summary>Settings and wallets on the left, the controls on the right, and the ways out along the bottom.</summary>
internal static class PauseMenu
{
    private const float ColumnWidth = 460;
    /// <summary>
    /// The left column and a gap of 40, so the body is 500 + 460 = 960 wide.
    /// </summary>
    private const float RightColumn = ColumnWidth + 40;
    private const int AdReward = 25;
    private const float AdCooldownSeconds = 120;

    /// <summary>
    /// Names are in their own language and never translated, so that players can find theirs
    /// whatever the menu is set to.
    /// </summary>
    private static readonly (LanguageId Language, string OwnName)[] Languages =
    [
        (LanguageId.English, "English"), (LanguageId.Russian, "Русский"),
        (LanguageId.Ukrainian, "Українська"), (LanguageId.Spanish, "Español"),
    ];

    public static void Build(ScreenStack screens, SceneObject canvas, SceneObject developerPanel)
    {
        var window = canvas.Modal("pause.title", RightColumn + ColumnWidth + 48, 620, screens.Close);
        var (host, body) = (screens.Host, window.Body);
        AddSettings(body);
        AddWallets(host, body);
        ControlsTable.Build(body.Image(Place(RightColumn, 0, ColumnWidth, 432), Skins.Well).SceneObject);
        body.Button(UiRect.At(Anchor.BottomRight, 0, 0, 250, 56), "pause.resume", screens.Close, Theme.Ember);
        // Ends 262 + 198 = 460 from the right, in line with the edge of the right column.
        body.Button(UiRect.At(Anchor.BottomRight, -262, 0, 198, 56), "screen.quit", App.Quit);
        // Reaches 474 + 400 = 874 from the right, which leaves 86 of the 960 for the version, 76
        // wide.
        body.Label(UiRect.At(Anchor.BottomRight, -474, -3, 400, 62), TextStyle.Note, "screen.unsaved", Anchor.Right)
            .Color = Theme.Ochre;
        AddVersion(body, developerPanel);

        host.Add(new UnPauseOnAwake());
        host.Add(new PausePanel { pausePanel = window.Root });
        var pause = host.Add(new PauseMediator());
        // Closing the screen ends the pause through the mediator, so the window can't go while the
        // game stays paused.
        screens.Add(new ScreenDesign(window.Root) { Hide = () => pause.SetPauseEnabled(false) });

        // One binding for both meanings of the key, so that a press never does two things.
        var back = () =>
        {
            // On the death screen, which can't be closed, the key therefore opens the pause menu,
            // and a second press closes it again.
            if (screens.CanClose) screens.Close();
            else pause.SetPauseEnabled(true);
        };
        host.Add(new FastBinds { binds = [new() { keyCode = KeyMap.Back, sceneEvent = { back } }] });
        // The axis is named after the member of TouchLayout, so renaming that member renames the
        // axis too.
        host.Add(new OnTouchButton { buttonAxis = nameof(TouchLayout.Pause), onButtonDownEvent = { back } });
    }

    private static void AddSettings(SceneObject body)
    {
        // The lower bound of 0.2 keeps the player from setting a sensitivity at which the view no
        // longer turns. Volume may go down to 0.
        body.Add(new SensitivitySlider { slider = AddSlider(body, 0, "pause.sensitivity", 0.2f, 3) });
        body.Add(new VolumeSlider { slider = AddSlider(body, 52, "pause.volume", 0, 1) });
        body.Button(Place(200, 106, 260, 42), "pause.reset", body.Add(new SettingsManagerMediator()).ResetSettings);

        body.Heading(0, 158, ColumnWidth, "pause.language");
        // Two columns of 226 and a gap of 8 make 460, two rows of 44 and a gap make 96. A fifth
        // language would need a taller grid.
        var grid = body.Grid(Place(0, 194, ColumnWidth, 96), new Vector2(226, 44));
        foreach (var (language, ownName) in Languages)
        {
            var button = grid.BlankButton(ownName, new UiRect());
            var face = button.SceneObject;
            face.Text(UiRect.Inset(new Margins(8, 8, 2, 5)), TextStyle.Strong, ownName);
            face.Add(new LanguageButton { language = language, button = button, indicator = face.Mark() });
        }
    }

    private static UiSlider AddSlider(SceneObject body, float top, string key, float min, float max)
    {
        body.Label(Place(0, top, 196, 44), TextStyle.Strong, key, Anchor.Left);
        return body.Slider(Place(200, top, 260, 44), min, max);
    }

    // The balances and the cooldown run on the host, since they have to keep up while the menu is closed.
    private static void AddWallets(SceneObject host, SceneObject body)
    {
        host.Add(new MoneyWalletUI { balanceText = AddWallet(body, 0, "pause.money", Glyphs.Coin, Theme.Ochre) });
        host.Add(new BondsWalletUI { balanceText = AddWallet(body, 234, "pause.bonds", Glyphs.Gem, Theme.Good) });

        // The offer and the note below share one place, and the cooldown shows one while it hides
        // the other. They end at 384 + 48 = 432, level with the controls.
        var offer = body.AdButton(Place(0, 384, ColumnWidth, 48), "pause.reward");
        var wait = body.Label(Place(0, 384, ColumnWidth, 48), TextStyle.Note, "pause.reward-later");
        var money = host.Add(new MoneyWalletMediator());
        // The reward is paid from onAdShown, not from the click, so a press that shows no ad pays
        // nothing.
        host.Add(new CooldownOnRewardedAdShown
        {
            rewardedAdButton = host.Add(new RewardedAdButton
            {
                button = offer,
                onAdShown = { () => money.Deposite(AdReward), ItemSounds.Coins.TryPlay },
            }),
            cooldownTime = AdCooldownSeconds,
            hideDuringCooldown = [offer.SceneObject],
            showDuringCooldown = [wait.SceneObject],
        });
    }

    private static UiText AddWallet(SceneObject body, float left, string key, Sprite glyph, Color color)
    {
        var (root, icon, amount) = body.Counter(Place(left, 326, 226, 48));
        (icon.Sprite, icon.Color) = (glyph, color);
        // The name ends at 48 + 84 = 132 and the right-aligned amount at 226 - 12 = 214, so an
        // amount wider than 82 would run into the name.
        root.Label(UiRect.At(Anchor.Left, 48, 0, 84, 40), TextStyle.Note, key, Anchor.Left);
        return amount;
    }

    private static void AddVersion(SceneObject body, SceneObject developerPanel)
    {
        var text = body.Text(UiRect.At(Anchor.BottomLeft, 0, 0, 76, 56), TextStyle.Note, alignment: Anchor.Left);
        var label = text.SceneObject;
        label.Add(new GameVersionText { text = text });
        // Five clicks, no more than 0.6 seconds apart, open the developer's panel. The delay has
        // to run while paused, because the game is paused whenever this label can be clicked.
        var secret = label.Add(new MultipleClicksButton
        {
            clicksRequired = 5,
            maxDelayBetweenClicks = 0.6f,
            lapsesWhilePaused = true,
            onAction = { () => developerPanel.SetActive(true) },
        });

        // A count can't lapse while the menu is closed.
        label.Add(new ActivationEvents { onDisabled = { () => secret.ClicksMade = 0 } });
    }
}
