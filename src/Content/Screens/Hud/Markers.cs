/*
 * Sets up the waypoint system of the HUD and the hint for a missing tool. Build adds the position
 * calculator and the factory that puts markers on the canvas, then marks the fireplace. PointAt
 * attaches a marker template to a place in the world; the goal panel and the finale use it too.
 * The tool marker is instead one ready-made Waypoint, which a placer puts where a hint points.
 */
using Emberwatch.Content.Items;
using Emberwatch.Content.Scenes;
using Emberwatch.Toolkit.InteractionSystem;
using Emberwatch.Toolkit.Waypoints;

namespace Emberwatch.Content.Screens.Hud;

/// <summary>What points the way: home from afar, and to the workbench when a tool is missing.</summary>
internal static class Markers
{
    /// <summary>
    /// The distance is short because the board is something to walk right up to; the fire and the
    /// tower are landmarks and drop their markers at 16.
    /// </summary>
    public static readonly Template<Waypoint> Board = MarkerOf(Glyphs.Page, Theme.Ochre, hiddenWithin: 3.5f);
    public static readonly Template<Waypoint> Beacon = MarkerOf(Glyphs.Sun, Theme.Ochre, hiddenWithin: 16);
    private static readonly Template<Waypoint> Home = MarkerOf(Glyphs.Flame, Theme.Fire, hiddenWithin: 16);

    /// <summary>Returns a new child of the place, which is marked for as long as that child is active.</summary>
    public static SceneObject PointAt(SceneObject place, Template<Waypoint> marker, float height = 0) =>
        place.Child("Marker", Vector3.UnitY * height).Add(new AutoWaypointObject { waypointTemplate = marker }).SceneObject;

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
        PointAt(world.Fire.Fireplace.SceneObject, Home, height: 3);

        // An empty child 1.6 above the bench's origin, so the marker points over the bench and not
        // at its foot.
        var bench = world.Workshop.Bench.SceneObject.Child("Marker", Vector3.UnitY * 1.6f).Transform;
        // Made directly and not through MarkerOf, so it has no rule to hide when near;
        // waypointShowTime below limits it instead.
        var toolMarker = MakeMarker(layer.Child("Tool"), Glyphs.Axe, Theme.Text);
        // Clears the notices under the fire panel: they start at 82, and two of 32 with a gap of 4
        // end at 150.
        var hint = canvas.Tag(UiRect.At(Anchor.Top, 0, -152, 0, 34));
        hint.SetActive(false);
        // The axe hint leads to the bench. The fuel hint has no target, so it is text only.
        layer.Add(new MissingToolHint
        {
            interactionPossibilityProvider = world.Hands.Possibility,
            inventoryPresenter = world.Hands.Inventory,
            toolHints = layer.Add(new InteractionToolHints
            {
                hints = [new(ItemKinds.Axe, "hint.axe", bench), new(ItemKinds.ForTheFire, "hint.fuel", null)],
                rightToolWaypointPlacer = layer.Add(new WaypointPlacer { waypoint = toolMarker }),
                waypointShowTime = 5,
                hintText = hint.Text(UiRect.Sized(0, 28), TextStyle.Body),
                hintPanel = hint,
            }),
        });
    }

    /// <param name="hiddenWithin">Metres within which the thing is its own marker.</param>
    private static Template<Waypoint> MarkerOf(Sprite glyph, Color color, float hiddenWithin) => new(glyph.Texture.Name, root =>
    {
        var marker = MakeMarker(root, glyph, color);
        root.Add(new WaypointHideWhenNear { waypoint = marker, minDistance = hiddenWithin });
        return marker;
    });

    private static Waypoint MakeMarker(SceneObject root, Sprite glyph, Color color)
    {
        root.Add(UiRect.Sized(34, 34));
        // The graphics are a child of the root, so they can be hidden while the components on the
        // root go on working.
        var badge = root.Image(new UiRect(), Skins.Disc, Theme.Ink.WithAlpha(0.55f)).SceneObject;
        badge.Icon(UiRect.Inset(5), glyph, color);
        // The arrow sits off to the left of this empty element, so turning the element swings the
        // arrow round the badge.
        var pointer = badge.Element("Pointer");
        pointer.Icon(UiRect.At(Anchor.Left, -18, 0, 18, 18), Glyphs.Arrow, color);

        var marker = root.Add(new Waypoint { waypointGraphics = badge });
        root.Add(new WaypointDirectionIndicator { waypoint = marker, directionIndicator = pointer.Transform });
        return marker;
    }
}
