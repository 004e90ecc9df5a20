/*
 * Start moves the transform to the same Destination that the debug drawing marks, so the drawing
 * previews the move.
 */
namespace Emberwatch.Toolkit.Placement;

/// <summary>Moves a transform to a place near this object when the scene starts.</summary>
public sealed class ChangePositionOnStart : Component
{
    public required Transform transformToMove;
    public Vector3 offsetPosition;
    public bool useOutsideEditor;

    /// <summary>
    /// Worked out on each read from the present position; the offset runs along the world's axes
    /// and doesn't turn with this object.
    /// </summary>
    private Vector3 Destination => Transform.Position + offsetPosition;

    protected override void Start()
    {
        if (useOutsideEditor) transformToMove.Position = Destination;
    }

    protected override void OnDrawDebug()
    {
        const float lineWidth = 2;
        DebugDraw.Cross(Destination, 0.1f, Color.Red, lineWidth);
        DebugDraw.Sphere(Destination, 0.15f, Color.Yellow, lineWidth);
        DebugDraw.Arrow(Transform.Position, Destination, Color.Cyan, lineWidth);
    }
}
