/*
 * Checks where waypoint markers appear on screen, when they hide and how long they live. The
 * constructor places a target, a camera with a 90 degree view, the position calculator and a
 * canvas with the factory, which spawns a marker from the target's template. Tests then move the
 * target and Step before reading the marker's screen position.
 */
using Emberwatch.Content.Screens;
using Emberwatch.Toolkit.Waypoints;

namespace Emberwatch.Tests.Toolkit.Waypoints;

public sealed class WaypointTests : EngineTest
{
    private static readonly Template<Waypoint> Marker = new("Marker", root =>
    {
        root.Add(UiRect.Sized(40, 40));
        var graphics = root.Element("Graphics");
        // The graphics are a child, so hiding them leaves the waypoint and its helpers on the root
        // active and able to show them again.
        var waypoint = root.Add(new Waypoint { waypointGraphics = graphics });
        root.Add(new WaypointHideWithDistance { waypoint = waypoint, maxDistance = 100 });
        var arrow = graphics.Element("Arrow").Transform;
        root.Add(new WaypointDirectionIndicator { waypoint = waypoint, directionIndicator = arrow });
        return waypoint;
    });

    private readonly AutoWaypointObject _home;

    public WaypointTests()
    {
        _home = Place(new AutoWaypointObject { waypointTemplate = Marker }, new Vector3(0, 0, 10));
        var camera = Place(new Camera { FieldOfView = 90 });
        Place(new WaypointPositionCalculator { mainCamera = camera, boundsOffset = new Vector2(40, 60), offsetBorder = 20 });
        SpawnCanvas(canvas => canvas.Add(new WaypointsFactory { waypointsRoot = canvas.Transform }));
    }

    /// <summary>
    /// Single throws on none or several, so each use also checks that exactly one marker exists.
    /// </summary>
    private static Waypoint Shown => Stage.FindAll<Waypoint>().Single();

    /// <summary>
    /// The screen is 1280 by 720 and a 90 degree view makes the scale 360 pixels times x / z, so x
    /// = 5 at z = 10 lands at 640 + 180 = 820. For (50, 5, 10) the offset (1800, 180) is cut to
    /// (600, 60) by the 40 pixel border, giving (1240, 420).
    /// </summary>
    [Theory]
    [InlineData(5, 0, 10, 820, 360, false)]
    [InlineData(50, 5, 10, 1240, 420, true)]
    [InlineData(0, 50, 10, 640, 660, true)]
    [InlineData(-1, 0, -10, 40, 360, true)] // behind and to the left: projected inside the screen, on the right
    [InlineData(0, 0, -10, 40, 360, true)]
    [InlineData(3, 0, 0, 1240, 360, true)]  // level with the camera
    public void A_marker_sits_on_its_target_or_the_border_toward_it(float x, float y, float z, float atX, float atY, bool pinned)
    {
        _home.Transform.Position = new Vector3(x, y, z);
        Step();
        Near.Equal(new Vector3(atX, atY, 0), new Vector3(Shown.Get<UiRect>()!.ScreenPosition, 0), 0.1f);

        var arrow = Shown.Get<WaypointDirectionIndicator>()!.directionIndicator;
        Assert.Equal(pinned, arrow.SceneObject.IsActive);
        // The arrow's Right axis points from the marker to the screen centre: at (1240, 360) it is
        // (-1, 0, 0).
        if (pinned) Near.Equal(new Vector3(640 - atX, 360 - atY, 0).Normalized(), arrow.Right);
    }

    [Fact]
    public void The_border_follows_the_size_of_the_window()
    {
        _home.Transform.Position = new Vector3(50, 0, 10);
        Screen.Resize(2340, 1080);
        Step();
        // 2340 - 40 = 2300 across, and half of 1080 is 540.
        Near.Equal(new Vector3(2300, 540, 0), new Vector3(Shown.Get<UiRect>()!.ScreenPosition, 0), 0.1f);
    }

    [Fact]
    public void A_marker_hides_from_its_distance_on_and_comes_back()
    {
        // The limit itself is already hidden: 99 shows, 100 does not.
        foreach (var (distance, shows) in new[] { (99, true), (100, false), (50, true) })
        {
            _home.Transform.Position = new Vector3(0, 0, distance);
            Step();
            Assert.Equal(shows, Shown.waypointGraphics.IsActive);
        }
    }

    [Fact]
    public void An_object_has_one_marker_while_enabled_and_none_otherwise()
    {
        _home.Enabled = false;
        Step();
        Assert.Empty(Stage.FindAll<Waypoint>());

        _home.Enabled = true;
        // Enabling creates the marker at once, with no Step in between.
        Assert.Same(_home.Transform, Shown.GetTarget);
        WaypointsFactory.Instance!.DestroyWaypointsForTaget(_home.Transform);
        // The object is still enabled here, yet it must not spawn a new marker in the next frame.
        Step();
        Assert.Empty(Stage.FindAll<Waypoint>());
    }

    [Fact]
    public void A_placed_marker_shows_only_with_a_target()
    {
        // This marker is spawned directly instead of by the factory, and setting or clearing its
        // target switches it on or off at once.
        var placer = SpawnCanvas(canvas => canvas.Add(new WaypointPlacer { waypoint = Marker.Spawn(canvas.Transform) }));
        Assert.False(placer.waypoint.IsLive);
        placer.SetWaypointTarget(_home.Transform);
        Assert.True(placer.waypoint.IsLive);
        placer.ReSetWaypointTarget();
        Assert.False(placer.waypoint.IsLive);
    }
}
