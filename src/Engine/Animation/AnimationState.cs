namespace Emberwatch.Engine.Animation;

/// <summary>One named movement of an <see cref="Animator"/>.</summary>
public sealed class AnimationState(string name, float seconds)
{
    public string Name => name;
    public float Seconds => seconds;
    public IReadOnlyList<Track> Tracks { get; init; } = [];
    public bool Loop { get; init; }

    /// <summary>The truth parameter that makes this the resting state. Of several that hold, the last state wins.</summary>
    public string? While { get; init; }

    /// <summary>The trigger that plays this state from its beginning, whatever is playing.</summary>
    public string? Trigger { get; init; }

    /// <summary>Stays in its last pose, as an opened lid does, instead of going back to the resting state.</summary>
    public bool HoldsLastPose { get; init; }

    /// <summary>A number parameter that multiplies the speed of this state.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>How long the change from the pose before takes.</summary>
    public float BlendSeconds { get; init; } = 0.12f;
}
