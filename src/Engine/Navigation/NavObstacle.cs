namespace Emberwatch.Engine.Navigation;

/// <summary>
/// Cuts the solid colliders on and under its object out of the mesh for as long as it is live. Put it on the object
/// that is switched or moved: a whole hedge, a standing tree, a door's hinge. After a move it cuts anew once at rest.
/// </summary>
public sealed class NavObstacle : Component
{
    private long _movedFrame;

    /// <summary>
    /// Set on one that is sure to go for good, as a hedge that will burn: the mesh as it will be without it is made
    /// ahead, a few tiles a frame, so that the frame in which it goes only puts that mesh in.
    /// </summary>
    public bool WillClear { get; init; }

    internal bool IsMoving()
    {
        ListenForNextMove();
        return Time.Frame - _movedFrame <= 1;
    }

    protected override void OnEnable()
    {
        ListenForNextMove();
        Transform.Moved += OnMoved;
        NavSurface.Current?.NoteChange(this);
    }

    protected override void OnDisable()
    {
        Transform.Moved -= OnMoved;
        NavSurface.Current?.NoteChange(this);
    }

    private void OnMoved()
    {
        _movedFrame = Time.Frame;
        NavSurface.Current?.NoteChange(this);
    }

    // A transform reports one move, and the next only after its pose has been read.
    private void ListenForNextMove() => _ = Transform.Position;
}
