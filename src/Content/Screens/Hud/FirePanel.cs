using Emberwatch.Game.Fire;
using static Emberwatch.Content.Screens.Hud.HudParts;

namespace Emberwatch.Content.Screens.Hud;

/// <summary>The fire's level and fuel at the top of the screen. It swells when the fire is fed.</summary>
internal static class FirePanel
{
    public static void Build(SceneObject canvas, Fireplace fireplace)
    {
        var plate = canvas.Plate(UiRect.At(Anchor.Top, 0, -Margin, 320, PanelHeight));
        var flame = plate.Icon(UiRect.At(Anchor.Left, 8, 0, 42, 42), Glyphs.Flame, Theme.Fire);
        plate.Add(new FireplaceUi
        {
            fireplace = fireplace,
            levelText = plate.Text(UiRect.At(Anchor.TopLeft, 57, -5, 112, 27), TextStyle.Strong, alignment: Anchor.Left),
            progressText = plate.Text(UiRect.At(Anchor.TopRight, -14, -10, 136, 21), TextStyle.Note, alignment: Anchor.Right)
                .Tinted(Theme.Text),
            progressFillImage = plate.Bar(UiRect.At(Anchor.BottomRight, -12, 10, 253, 15), Theme.Fire),
        });

        var animator = plate.Add(new Animator
        {
            States = [new("Rest", 1), Swell("Fed", flame.Transform, 1.35f, 0.35f), Swell("Raised", plate.Transform, 1.22f, 1.1f)],
        });
        fireplace.OnFuelAddedEvent += () => animator.Play("Fed");
        fireplace.OnUpgradedEvent += () => animator.Play("Raised");

        var warning = canvas.Warning(UiRect.At(Anchor.Top, 0, -Margin - PanelHeight - 6, 0, 32), Glyphs.Flame, "hud.fire-out");
        plate.Add(new ToggleIfFireplaceBurning { fireplace = fireplace, toggleOff = [warning] });
    }

    private static AnimationState Swell(string name, Transform target, float factor, float seconds) =>
        new(name, seconds) { Tracks = [Track.Scale(target, (0, Vector3.One), (0.25f, new(factor)), (1, Vector3.One))] };
}
