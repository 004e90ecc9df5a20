using Emberwatch.Content.Items;
using Emberwatch.Content.Scenes;
using Emberwatch.Toolkit.InteractionSystem;
using Emberwatch.Toolkit.Waypoints;

namespace Emberwatch.Content.Screens.Hud;

/// <summary>What points the way: home from afar, and to the workbench when a tool is missing.</summary>
internal static class Markers
{
    /// <summary>Metres within which the fire is its own marker.</summary>
    private const float NearHome = 16;

    private static readonly Template<Waypoint> Home = new(nameof(Home), root =>
    {
        var marker = MakeMarker(root, Glyphs.Flame, Theme.Fire);
        root.Add(new WaypointHideWhenNear { waypoint = marker, minDistance = NearHome });
        return marker;
    });

    public static void Build(SceneObject canvas, World world)
    {
        var layer = canvas.Element("Markers");
        layer.Add(new WaypointPositionCalculator
        {
            mainCamera = world.Player.Camera,
            boundsOffset = new(60, 190),
            offsetBorder = 60,
        });
        layer.Add(new WaypointsFactory { waypointsRoot = layer.Transform });
        world.Fire.Fireplace.SceneObject.Child("Marker", Vector3.UnitY * 3)
            .Add(new AutoWaypointObject { waypointTemplate = Home });

        var bench = world.Workshop.Bench.SceneObject.Child("Marker", Vector3.UnitY * 1.6f).Transform;
        var toolMarker = MakeMarker(layer.Child("Tool"), Glyphs.Axe, Theme.Text);
        layer.Add(new MissingToolHint
        {
            interactionPossibilityProvider = world.Hands.Possibility,
            inventoryPresenter = world.Hands.Inventory,
            toolHints = layer.Add(new InteractionToolHints
            {
                hints = [new(ItemKinds.Axe, "hint.axe", bench), new(ItemKinds.ForTheFire, "hint.fuel", null)],
                rightToolWaypointPlacer = layer.Add(new WaypointPlacer { waypoint = toolMarker }),
                waypointShowTime = 5,
                hintText = layer.Text(UiRect.At(Anchor.Top, 0, -150, 760, 54), TextStyle.Hud, alignment: Anchor.Top),
            }),
        });
    }

    private static Waypoint MakeMarker(SceneObject root, Sprite glyph, Color color)
    {
        root.Add(UiRect.Sized(34, 34));
        var badge = root.Image(new UiRect(), Skins.Disc, Theme.Ink.WithAlpha(0.55f)).SceneObject;
        badge.Icon(UiRect.Inset(5), glyph, color);
        var pointer = badge.Element("Pointer");
        pointer.Icon(UiRect.At(Anchor.Left, -18, 0, 18, 18), Glyphs.Arrow, color);

        var marker = root.Add(new Waypoint { waypointGraphics = badge });
        root.Add(new WaypointDirectionIndicator { waypoint = marker, directionIndicator = pointer.Transform });
        return marker;
    }
}
