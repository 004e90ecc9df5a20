/*
 * Sets the frame cap once, at Start, if the flag for the current environment, editor or not, is
 * on.
 */
namespace Emberwatch.Toolkit.Misc;

/// <summary>Caps the frame rate.</summary>
public sealed class FpsLimiter : Component
{
    public int fpsLimit = 60;
    public bool useInEditor;
    public bool useOutsideEditor;

    protected override void Start()
    {
        if (App.IsEditor ? useInEditor : useOutsideEditor) App.TargetFrameRate = fpsLimit;
    }
}
