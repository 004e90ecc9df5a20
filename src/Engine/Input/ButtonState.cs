namespace Emberwatch.Engine.Input;

/// <summary>
/// One key or button from frame to frame. It takes one edge per frame, so that a tap shorter than a frame is
/// down in one frame and up in the next instead of being lost.
/// </summary>
internal struct ButtonState
{
    private const int MostQueuedEdges = 6;
    private int _queuedEdges;

    public bool IsHeld { get; private set; }
    public bool WentDown { get; private set; }
    public bool WentUp { get; private set; }

    /// <summary>The interface took this press, so the game sees nothing of it, not even its release.</summary>
    public bool IsClaimed { get; set; }

    public void Report(bool held)
    {
        var heldAfterQueue = IsHeld ^ (_queuedEdges % 2 == 1);
        if (held != heldAfterQueue) _queuedEdges += _queuedEdges < MostQueuedEdges ? 1 : -1;
    }

    /// <param name="keepRelease">The game did not see the last frame, and must still learn of a release in it.</param>
    public void BeginFrame(bool keepRelease)
    {
        WentDown = false;
        WentUp &= keepRelease;
        if (_queuedEdges == 0) return;
        _queuedEdges--;
        IsHeld = !IsHeld;
        (WentDown, WentUp) = (IsHeld, !IsHeld);
        IsClaimed &= !WentDown;
    }
}
