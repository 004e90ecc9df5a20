/*
 * Builds the two gauges, a column of warnings below them and a coloured rim that flashes when the
 * player is hurt. Build only lays out the images and hands them to components, which then follow
 * the health container and the hunger level by themselves. AddGauge gives back the bar, since that
 * is the image a component has to fill.
 */
using Emberwatch.Content.Modelling;
using Emberwatch.Content.Player;
using Emberwatch.Content.Screens.Painting;
using Emberwatch.Content.Sounds;
using Emberwatch.Game.Hunger;
using Emberwatch.Game.Weapons;
using Emberwatch.Toolkit.DevTools;
using static Emberwatch.Content.Screens.Hud.HudParts;

namespace Emberwatch.Content.Screens.Hud;

/// <summary>Health and hunger in the top left corner, with their warnings and the flash of a hit.</summary>
internal static class VitalsPanel
{
    /// <summary>
    /// One share serves both warnings: the wound warning takes it as it stands, the hunger warning
    /// takes its complement, 1 - 0.3 = 0.7.
    /// </summary>
    private const float WarnBelow = 0.3f;
    private const float FlashSeconds = 0.55f;

    /// <summary>
    /// A rounded box is cut out of a far larger circle, so the rim is filled and the middle stays
    /// clear. White lets the image's own colour tint it.
    /// </summary>
    private static readonly Sprite Vignette = Painter.Sprite(nameof(Vignette), new Vector2(64), painter => painter
        .Fill(Shape.Circle(0, 0, 200) - Shape.Box(0, 0, 62, 62, 24), Color.White, blur: 26));

    public static void Build(SceneObject canvas, Vitals vitals)
    {
        var health = vitals.Life.healthContainer;
        AddFlash(canvas, health);

        var plate = canvas.Plate(UiRect.At(Anchor.TopLeft, Margin, -Margin, 224, PanelHeight));
        plate.Add(new HealthIndicatorImage
        {
            healthContainer = health,
            fillImage = AddGauge(plate, 13, Glyphs.Heart, Theme.Health),
        });
        plate.Add(new HungerUi { hungerFillImage = AddGauge(plate, -13, Glyphs.Hunger, Theme.Hunger) });

        var warnings = canvas.Column(UiRect.At(Anchor.TopLeft, Margin, -Margin - PanelHeight - 6, 224, 0), 6, Anchor.TopLeft);
        var wounded = warnings.Warning(UiRect.Sized(0, 32), Glyphs.Heart, "hud.wounded");
        var starving = warnings.Warning(UiRect.Sized(0, 32), Glyphs.Hunger, "hud.starving");
        // Inactive before the events are added, so that building the panel doesn't set off the
        // growl.
        starving.SetActive(false);
        starving.Add(new ActivationEvents { onEnabled = { SurvivalSounds.StomachGrowl.TryPlay } });
        plate.Add(new HealthIndicatorObject { healthContainer = health, showBelowThreshold = WarnBelow, indicator = wounded });
        plate.Add(new HungerLevelIndicator { hungerThreshold = 1 - WarnBelow, indicators = [starving] });
    }

    private static UiImage AddGauge(SceneObject plate, float y, Sprite glyph, Color color)
    {
        plate.Icon(UiRect.At(Anchor.Left, 8, y, 26, 26), glyph, color);
        return plate.Bar(UiRect.At(Anchor.Right, -12, y, 172, 15), color);
    }

    private static void AddFlash(SceneObject canvas, HealthContainer health)
    {
        var blood = Palette.Berry.Shaded(0.85f).WithAlpha(0.85f);
        // Alpha 0 keeps the rim unseen until damage flashes it.
        var edges = canvas.Image(new UiRect(), Vignette, blood.WithAlpha(0));
        canvas.Add(new HealthContainerOnDamaged
        {
            healthContainer = health,
            onDamagedEvent = { () => edges.Flash(blood, FlashSeconds) },
        });
    }
}
