/*
 * Gathers lines and boxes for the host to draw. GameLoop.Step calls Collect once the game has had
 * its step, and Collect empties both lists, then lets the scheduled debug drawings fill them again
 * while Enabled is set. Shapes added earlier in the frame are therefore dropped. Arrows, crosses
 * and round shapes all end up as Line calls.
 */
namespace Emberwatch.Engine.Diagnostics;

/// <summary>A line to draw in the world for one frame; its width is in pixels.</summary>
public readonly record struct DebugLine(Vector3 From, Vector3 To, Color Color, float Width);

/// <summary>A solid box to draw in the world for one frame.</summary>
public readonly record struct DebugBox(Vector3 Centre, Quaternion Rotation, Vector3 Size, Color Color);

/// <summary>Shapes that components draw from <c>OnDrawDebug</c> to show their ranges and directions.</summary>
public static class DebugDraw
{
    private const int CircleSegments = 40;

    public static bool Enabled { get; set; }
    public static List<DebugLine> Lines { get; } = [];
    public static List<DebugBox> Boxes { get; } = [];

    public static void Line(Vector3 from, Vector3 to, Color color, float width = 1) => Lines.Add(new(from, to, color, width));

    public static void Box(Vector3 centre, Quaternion rotation, Vector3 size, Color color) =>
        Boxes.Add(new(centre, rotation, size, color));

    public static void Arrow(Vector3 from, Vector3 to, Color color, float width = 1)
    {
        var facing = Rotations.Look(to - from);
        // The head grows with the arrow: at a length of 2 it is 0.3, so each barb ends 0.3 behind
        // the tip and 0.15 to its side.
        var head = Vector3.Distance(from, to) * 0.15f;
        Line(from, to, color, width);
        Line(to, to + facing.Rotate(new Vector3(0.5f, 0, -1)) * head, color, width);
        Line(to, to + facing.Rotate(new Vector3(-0.5f, 0, -1)) * head, color, width);
    }

    public static void Cross(Vector3 centre, float size, Color color, float width = 1)
    {
        foreach (var axis in (ReadOnlySpan<Vector3>)[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
        {
            Line(centre - axis * size / 2, centre + axis * size / 2, color, width);
        }
    }

    /// <summary>A level circle.</summary>
    public static void Circle(Vector3 centre, float radius, Color color, float width = 1) =>
        Ring(centre, Vector3.UnitX * radius, Vector3.UnitZ * radius, color, width);

    /// <summary>
    /// Three rings at right angles stand in for the surface, at 120 lines a sphere.
    /// </summary>
    public static void Sphere(Vector3 centre, float radius, Color color, float width = 1)
    {
        Circle(centre, radius, color, width);
        Ring(centre, Vector3.UnitX * radius, Vector3.UnitY * radius, color, width);
        Ring(centre, Vector3.UnitZ * radius, Vector3.UnitY * radius, color, width);
    }

    internal static void Collect()
    {
        // Emptied even while disabled, so that switching off leaves no shapes behind.
        Lines.Clear();
        Boxes.Clear();
        if (Enabled) Scheduler.DebugDrawings.Run();
    }

    /// <summary>
    /// The two vectors carry the radius in their length; they must be perpendicular and equally
    /// long to give a circle.
    /// </summary>
    private static void Ring(Vector3 centre, Vector3 first, Vector3 second, Color color, float width)
    {
        var previous = centre + first;
        for (var i = 1; i <= CircleSegments; i++)
        {
            // Step 10 of 40 is a quarter turn, at centre + second; step 40 closes the ring.
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / CircleSegments);
            var next = centre + first * cos + second * sin;
            Line(previous, next, color, width);
            previous = next;
        }
    }
}
