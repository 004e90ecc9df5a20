namespace Emberwatch.Toolkit.DevTools;

/// <summary>The name of one animation state, shared by those who play it.</summary>
public sealed class AnimationNameContainer : DataAsset
{
    public required string animationName;

    public string GetAnimationName => animationName;
}
