/*
 * Drives the real player over the land with simulated keys and mouse, to show that paths can be
 * walked, that barriers hold and that furniture does not trap him. Tests place the player with
 * PutAt, then move him with WalkTo or Charge. Both steer through StepToward, which turns the view,
 * advances one frame and checks that he has not sunk into the ground. Forward must be held for him
 * to move, so each helper presses it and lets it go again.
 */
using Emberwatch.Content;
using Emberwatch.Content.Valley.Map;
using Emberwatch.Toolkit.Player;

namespace Emberwatch.Tests.Content.Valley;

/// <summary>The shipped player on the shipped land, moved by keys and mouse.</summary>
public sealed class WalkingTests : ValleyTest
{
    private readonly CharacterMotor _motor;

    public WalkingTests()
    {
        Launch();
        _motor = Stage.FindAll<PlayerCharacterController>().Single().Motor;
        // Lets the player settle on the ground before a test reads his position.
        Run(0.5f);
    }

    private Vector2 Feet => _motor.Transform.Position.OnMap();

    private static float Heading => Compass.Bearing(Camera.Main!.Transform.Forward.OnMap());

    [Fact]
    public void A_new_game_starts_on_the_ground_eight_metres_from_the_fire_and_facing_it()
    {
        Near.Equal(new Vector3(0, 0, -8), _motor.Transform.Position, 0.05f);
        // Bearing 0 points along positive Z, which from eight metres south leads to the fire.
        Assert.Equal(0, Heading, 0.1f);
        Assert.InRange(Camera.Main!.LayerCullDistances[Layers.Undergrowth], 20, 40);
    }

    [Fact]
    public void Every_path_can_be_walked_out_to_its_site()
    {
        // Opens the hedges, which would otherwise stop the walk short of the outer sites.
        RaiseFireTo(3);
        foreach (var path in Paths.All)
        {
            // The sites themselves are furnished.
            var open = path.Where(point => Places.Levelled.All(site => site.DistanceTo(point) > 0)).ToList();
            PutAt(open[0]);
            foreach (var point in open) WalkTo(point);
        }
    }

    [Fact]
    public void A_gully_is_left_by_either_end_but_not_up_its_side()
    {
        foreach (var site in Places.Gullies.Select(gully => gully.Site))
        {
            foreach (var way in new[] { -1, 1 })
            {
                PutAt(site.Centre);
                // Runs and jumps straight at the side, at right angles to the gully's length. The
                // distance to the site stays negative as long as he is inside.
                Charge(site.Facing + 90 * way, seconds: 3);
                Assert.True(site.DistanceTo(Feet) < 0, $"Climbed out at {Feet}");
                WalkTo(site.Centre);
                WalkTo(site.Point(0, 23 * way));
            }
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)] // the cliffs
    public void No_running_or_jumping_gets_past_the_edge_of_what_is_open(int level)
    {
        var nearest = float.MaxValue;
        var spots = new FreeSpots(level);
        // Past the last hedge the limit is the cliffs, and 146 serves only to choose starting
        // spots near them.
        var edge = level < Places.HedgeRadii.Count ? Places.HedgeRadii[level] : 146;
        foreach (var start in spots.InRing(24, edge - 7, edge - 3))
        {
            PutAt(start.OnMap());
            // Aims 25 degrees off the straight way out, so that he also slides along the barrier
            // in search of a gap.
            Charge(Compass.Bearing(start.OnMap()) + 25, seconds: 4);
            // The cliff line varies with the bearing, so it is measured where he ended up.
            var left = (level < Places.HedgeRadii.Count ? edge : Places.RimAt(Compass.Bearing(Feet))) - Feet.Length();
            Assert.True(left > 0.5f, $"Got through at {Feet}");
            nearest = MathF.Min(nearest, left);
        }

        // At least one run has to come within 2 metres of the edge, or the test would pass without
        // ever trying the barrier. It also fails if no starting spot was found.
        Assert.InRange(nearest, 0, 2);
    }

    /// <summary>
    /// The walks start on these bearings from the piece's front and aim at its middle. The seats face away from the
    /// fire, which leaves no room for a run-up on their inner side.
    /// </summary>
    [Theory]
    [InlineData("Log seat", new float[] { -90, -60, -30, 0, 30, 60, 90 })]
    [InlineData("Materials bin", new float[] { 15, 45, 75, 105, 135, 165, 195, 225, 255, 285, 315, 345 })]
    public void Low_furniture_is_stepped_over_or_slid_along_as_trees_and_rocks_are(string name, float[] bearings)
    {
        const float run = 2.4f;
        var pieces = Stage.FindAll<Collider>().Where(solid => solid.SceneObject.Name == name).Select(solid => solid.Transform);
        // A piece may have several colliders on one transform, and is tried once.
        foreach (var piece in pieces.Distinct())
        {
            var (middle, front) = (piece.Position.OnMap(), Compass.Bearing(piece.Forward.OnMap()));
            foreach (var bearing in bearings)
            {
                // The bearing says where the walk starts, so the direction is its opposite: with
                // the front at 0, a bearing of 90 starts there and heads for 270.
                var way = Compass.Point(front + bearing + 180, 1);
                PutAt(middle - way * run);
                var (held, longest) = (0f, 0f);
                InputFeed.Press(Key.W);
                // Ends once he is 1.2 metres past the middle, or after 2.5 seconds.
                for (var seconds = 0f; seconds < 2.5f && Vector2.Dot(Feet - middle, way) < 1.2f; seconds += FrameTime)
                {
                    var before = Feet;
                    StepToward(Compass.Bearing(way));
                    // Moving fewer metres than the frame has seconds means slower than 1 metre per
                    // second, which counts as held. Any faster frame resets the count.
                    held = Vector2.Distance(Feet, before) < FrameTime ? held + FrameTime : 0;
                    longest = MathF.Max(longest, held);
                }

                InputFeed.ReleaseAll();
                var at = $"{name} at {middle:F1}, walked into at {bearing} degrees";
                Assert.True(Vector2.Dot(Feet - middle, way) >= 1.2f, $"{at}: stuck at {Feet:F1}");
                Assert.True(longest < 0.3f, $"{at}: held for {longest:F1} s");
            }
        }
    }

    private void PutAt(Vector2 point)
    {
        // Set down slightly above the land and left to drop, so that he does not start inside it.
        _motor.SetPosition(Land.At(point) + Vector3.UnitY * 0.2f);
        Run(0.3f);
    }

    private void WalkTo(Vector2 goal)
    {
        InputFeed.Press(Key.W);
        // Aims afresh each frame, so sliding along an obstacle does not lead him astray. The limit
        // turns a blocked path into a failure instead of an endless loop.
        for (var frames = 0; Vector2.Distance(Feet, goal) > 0.7f; frames++)
        {
            Assert.True(frames < 400, $"Stuck at {Feet} on the way to {goal}");
            StepToward(Compass.Bearing(goal - Feet));
        }

        InputFeed.Release(Key.W);
    }

    private void Charge(float bearing, float seconds)
    {
        InputFeed.Press(Key.W);
        for (var frame = 0; frame < seconds / FrameTime; frame++)
        {
            // Space goes down on frames 0, 10, 20 and up on 5, 15, 25, because a key that stayed
            // down would not be pressed anew.
            if (frame % 10 == 0) InputFeed.Press(Key.Space);
            if (frame % 10 == 5) InputFeed.Release(Key.Space);
            StepToward(bearing);
        }

        InputFeed.ReleaseAll();
    }

    private void StepToward(float bearing)
    {
        const float pixelsPerDegree = 4;
        // The remainder picks the shorter turn: from heading 10 to bearing 350 the difference of
        // 340 becomes -20, which is 80 pixels to the left.
        InputFeed.MoveMouse(new Vector2(MathF.IEEERemainder(bearing - Heading, 360) * pixelsPerDegree, 0));
        Step();
        Assert.True(_motor.Transform.Position.Y > Land.At(Feet).Y - 0.05f, $"Under the ground at {Feet}");
    }
}
