/*
 * Builds the backdrop shown at death, with its reason, a revival for an ad and a button to quit.
 * DeathUi gets the root, the reason text and the revive button, and decides from then on what they
 * show. The stack treats the result as a screen of its own.
 */
using Emberwatch.Content.Sounds;
using Emberwatch.Game.Player;

namespace Emberwatch.Content.Screens.Menus;

/// <summary>Why the player died, and the two ways on. It can't be closed, but the pause menu opens over it.</summary>
internal static class DeathScreen
{
    private static readonly Color Gloom = Color.Hex(0x1C080B).WithAlpha(0.84f);

    public static void Build(ScreenStack screens, SceneObject canvas)
    {
        var root = canvas.Backdrop("Death");
        root.Get<UiImage>()!.Color = Gloom;
        var column = root.Column(UiRect.Sized(640, 0), spacing: 14);
        column.Icon(UiRect.Sized(84, 84), Glyphs.Flame, Theme.Health.Shaded(0.8f));
        column.Label(Elements.Line(80), TextStyle.Banner, "death.title");
        var death = screens.Host.Add(new DeathUi
        {
            deathScreen = root,
            deathReasonText = column.Text(Elements.Line(90), TextStyle.Body, alignment: Anchor.Top),
            reviveButton = column.AdButton(UiRect.Sized(340, 58), "death.revive", Theme.Ember),
        });
        column.Button(UiRect.Sized(340, 48), "screen.quit", App.Quit);
        column.Label(UiRect.Sized(420, 64), TextStyle.Note, "screen.unsaved", Anchor.Top);

        // The reason is written by DeathUi, so it would otherwise keep the language it was first
        // shown in.
        screens.Host.OnLanguageChange(death.UpdateUi);
        // Hiding calls UpdateUi and not a plain switch, so the screen follows what DeathUi finds
        // and can't be dismissed while that still calls for it.
        screens.Add(new ScreenDesign(root)
        {
            CanBeClosed = false,
            Hide = death.UpdateUi,
            OpenSound = SurvivalSounds.PlayerDeath,
            CloseSound = null,
        });
    }
}
