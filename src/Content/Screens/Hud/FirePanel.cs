/*
 * Builds the plate with the fire's level, progress text and bar, and a column of notices below it.
 * FireplaceUi fills the plate, while events of the fireplace start its animations. The fire-out
 * warning follows the fire itself; the dusk warning and the safe tag are worked out together at
 * each tick of the game clock.
 */
using Emberwatch.Content.Scenes;
using Emberwatch.Content.Survival;
using Emberwatch.Game.Fire;
using Emberwatch.Game.Player;
using Emberwatch.Game.Tools;
using Emberwatch.Toolkit.DevTools;
using static Emberwatch.Content.Screens.Hud.HudParts;

namespace Emberwatch.Content.Screens.Hud;

/// <summary>The fire's level and fuel at the top of the screen, and under them whether it keeps the player safe.</summary>
internal static class FirePanel
{
    public static void Build(SceneObject canvas, World world)
    {
        var fireplace = world.Fire.Fireplace;
        var plate = canvas.Plate(UiRect.At(Anchor.Top, 0, -Margin, 320, PanelHeight));
        var flame = plate.Icon(UiRect.At(Anchor.Left, 8, 0, 42, 42), Glyphs.Flame, Theme.Fire);
        var readout = plate.Add(new FireplaceUi
        {
            fireplace = fireplace,
            levelText = plate.Text(UiRect.At(Anchor.TopLeft, 57, -5, 112, 27), TextStyle.Strong, alignment: Anchor.Left),
            progressText = plate.Text(UiRect.At(Anchor.TopRight, -14, -10, 136, 21), TextStyle.Note, alignment: Anchor.Right)
                .Tinted(Theme.Text),
            progressFillImage = plate.Bar(UiRect.At(Anchor.BottomRight, -12, 10, 253, 15), Theme.Fire),
        });
        // Once the last level is reached there is no next one to count towards, so the progress
        // text goes.
        world.Fire.Levels[^1].ShowIfNotReached.Add(readout.progressText.SceneObject);

        // Fed swells only the flame, Raised the whole plate, more slowly.
        var animator = plate.Add(new Animator
        {
            States = [new("Rest", 1), Swell("Fed", flame.Transform, 1.35f, 0.35f), Swell("Raised", plate.Transform, 1.22f, 1.1f)],
        });
        fireplace.OnFuelAddedEvent += () => animator.Play("Fed");
        fireplace.OnUpgradedEvent += () => animator.Play("Raised");
        AddNotices(canvas, world);
    }

    private static void AddNotices(SceneObject canvas, World world)
    {
        // The column starts 16 + 60 + 6 = 82 below the top edge, just under the plate.
        var notices = canvas.Column(UiRect.At(Anchor.Top, 0, -Margin - PanelHeight - 6, 0, 0), spacing: 4);
        var cold = notices.Warning(UiRect.Sized(0, 32), Glyphs.Flame, "hud.fire-out");
        notices.Add(new ToggleIfFireplaceBurning { fireplace = world.Fire.Fireplace, toggleOff = [cold] });

        var dusk = notices.Warning(UiRect.Sized(0, 32), Glyphs.Moon, "hud.dusk");
        var safe = notices.Tag(UiRect.Sized(0, 32), left: 8);
        safe.Icon(UiRect.Sized(20, 20), Glyphs.Check, Theme.Good);
        safe.Label(UiRect.Sized(0, 24), TextStyle.HudSmall, "hud.safe");
        // The clock event belongs to the type and can outlive this screen, so the handler is held
        // only while the column is active.
        notices.Add(new ActivationEvents
        {
            onEnabled = { () => InGameTimeManager.OnTimeUpdatedEvent += FollowClock },
            onDisabled = { () => InGameTimeManager.OnTimeUpdatedEvent -= FollowClock },
        });

        void FollowClock()
        {
            // Dusk is the last part of the day, while GetIsDay is still true; at night isDusk is
            // false.
            var isDusk = world.Days is { GetIsDay: true, DayTimeProgress: >= DayAndNight.DuskBegins };
            var isSafe = PlayerNearFireInfo.StaticIsPlayerInSafeArea;
            // The two tags exclude each other. At dusk away from the fire the warning shows, at
            // dusk or at night beside it the safe tag, and at noon or out in the night neither.
            dusk.SetActive(isDusk && !isSafe);
            safe.SetActive(isSafe && (isDusk || !world.Days.GetIsDay));
        }
    }
}
