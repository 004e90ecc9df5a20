/*
 * Turns debug lines and boxes into quads of two triangles, queued in Raylib's batch. Paint swaps
 * in the world's projection, has both shapes pass through PaintQuad, then flushes and restores the
 * state. Corners are relative to the eye.
 */
namespace Emberwatch.Desktop.Drawing;

/// <summary>Draws the shapes of <see cref="DebugDraw"/> over the world, through whatever stands in the way.</summary>
internal static class DebugPainter
{
    public static void Paint(View view)
    {
        if (DebugDraw.Lines.Count + DebugDraw.Boxes.Count == 0) return;
        var screenProjection = Rlgl.GetMatrixProjection();
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(view.WorldProjection));
        // A box lists the corners of opposite faces in the same order, so culling would drop one
        // of each pair.
        Rlgl.DisableBackfaceCulling();
        foreach (var line in DebugDraw.Lines) PaintLine(line, view);
        foreach (var box in DebugDraw.Boxes) PaintBox(box, view);
        // Queued vertices take the projection and culling in force when flushed, so this must
        // precede restoring both.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetMatrixProjection(screenProjection);
    }

    // A ribbon that faces the eye, since OpenGL need not draw lines wider than a pixel.
    private static void PaintLine(DebugLine line, View view)
    {
        var (from, to) = (line.From - view.Eye, line.To - view.Eye);
        // Half the width, scaled below by each end's distance from the eye, so the ribbon keeps
        // its width on screen: 2 gives one pixel each side.
        var side = Vector3.Cross(from, to).Normalized() * (line.Width * view.MetresPerPixel / 2);
        var (atFrom, atTo) = (side * from.Length(), side * to.Length());
        PaintQuad(line.Color, from - atFrom, from + atFrom, to + atTo, to - atTo);
    }

    private static void PaintBox(DebugBox box, View view)
    {
        var half = box.Size / 2;
        var (x, y, z) = (box.Rotation.Rotate(Vector3.UnitX * half), box.Rotation.Rotate(Vector3.UnitY * half),
            box.Rotation.Rotate(Vector3.UnitZ * half));
        // The axes rotate each turn and are back in place after three, so faces 0 to 2 take the
        // positive sides and 3 to 5 the negative.
        for (var face = 0; face < 6; face++)
        {
            var centre = box.Centre - view.Eye + (face < 3 ? z : -z);
            PaintQuad(box.Color, centre - x - y, centre - x + y, centre + x + y, centre + x - y);
            (x, y, z) = (y, z, x);
        }
    }

    private static void PaintQuad(Color32 color, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        Rlgl.Begin(Raylib_cs.DrawMode.Triangles);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        foreach (var corner in (ReadOnlySpan<Vector3>)[a, b, c, a, c, d]) Rlgl.Vertex3f(corner.X, corner.Y, corner.Z);
        Rlgl.End();
    }
}
