using System.Runtime.InteropServices;

namespace Emberwatch.Engine.Animation;

/// <summary>
/// Moves transforms by keyframes. It rests in its first state, or in the one that a truth parameter selects;
/// a state that is triggered or played runs to its end and then gives way to the resting state.
/// </summary>
public sealed class Animator : Component
{
    /// <summary>An animator has a few, asked for by the same strings every frame: a short list beats hashing them.</summary>
    private readonly List<(string Name, float Value)> _parameters = [];
    private Joint[] _joints = [];
    private float _progress;
    private float _blended;
    private bool _isPlayingOnce;
    private bool _isStill;
    private bool _hasNewTracks;
    private bool _parametersChanged;

    /// <summary>The parameter last looked for in vain, and how many there were then.</summary>
    private string? _lastMissed;
    private int _countAtMiss;

    public required IReadOnlyList<AnimationState> States { get; init; }

    public float Speed { get; set; } = 1;

    /// <summary>Goes on while the game is paused, as a menu should.</summary>
    public bool UsesUnscaledTime { get; init; }

    /// <summary>Metres round its object that hold all it moves. Given this, a loop that nobody can see moves nothing.</summary>
    public float? Radius { get; init; }

    public AnimationState? Current { get; private set; }

    public bool GetBool(string parameter) => ValueOf(parameter, 0) != 0;

    public void SetBool(string parameter, bool value)
    {
        if (GetBool(parameter) == value) return;
        Set(parameter, value ? 1 : 0);
        _parametersChanged = true;
    }

    public void SetFloat(string parameter, float value) => Set(parameter, value);

    public void SetTrigger(string trigger) => PlayOnce(trigger, static state => state.Trigger);

    public void Play(string stateName) => PlayOnce(stateName, static state => state.Name);

    internal override void Animate()
    {
        if (Current is null) return;
        var wasPlayingOnce = _isPlayingOnce;
        _isPlayingOnce &= _progress < 1 || Current.HoldsLastPose || Current.Loop;
        if (!_isPlayingOnce && (wasPlayingOnce || _parametersChanged))
        {
            _parametersChanged = false;
            if (RestingState() is var resting && resting != Current) Enter(resting);
        }

        if (!_isStill) Pose(Current, UsesUnscaledTime ? Time.UnscaledDelta : Time.Delta);
    }

    /// <summary>Hundreds are made in one frame when a hedge catches fire, so this goes without queries.</summary>
    protected override void OnCreate()
    {
        var joints = new List<Joint>();
        foreach (var state in States)
        {
            foreach (var track in state.Tracks)
            {
                if (!IsAmong(joints, track.Target)) joints.Add(new Joint(track.Target));
            }
        }

        _joints = [.. joints];
        Enter(Current ?? RestingState());
    }

    private static bool IsAmong(List<Joint> joints, Transform target)
    {
        foreach (var joint in joints)
        {
            if (joint.Transform == target) return true;
        }

        return false;
    }

    private int IndexOf(string parameter)
    {
        // A state's speed is often asked for by a parameter that nobody sets, every frame.
        if (ReferenceEquals(parameter, _lastMissed) && _parameters.Count == _countAtMiss) return -1;
        for (var i = 0; i < _parameters.Count; i++)
        {
            if (ReferenceEquals(_parameters[i].Name, parameter)) return i;
        }

        for (var i = 0; i < _parameters.Count; i++)
        {
            if (_parameters[i].Name == parameter) return i;
        }

        (_lastMissed, _countAtMiss) = (parameter, _parameters.Count);
        return -1;
    }

    private float ValueOf(string parameter, float missing) => IndexOf(parameter) is >= 0 and var i ? _parameters[i].Value : missing;

    private void Set(string parameter, float value)
    {
        var i = IndexOf(parameter);
        if (i >= 0) _parameters[i] = (_parameters[i].Name, value);
        else _parameters.Add((parameter, value));
    }

    private AnimationState RestingState()
    {
        for (var i = States.Count - 1; i > 0; i--)
        {
            if (States[i].While is { } parameter && GetBool(parameter)) return States[i];
        }

        return States[0];
    }

    private void PlayOnce(string askedFor, Func<AnimationState, string?> keyOf)
    {
        for (var i = 0; i < States.Count; i++)
        {
            if (keyOf(States[i]) != askedFor) continue;
            Enter(States[i]);
            _isPlayingOnce = true;
            return;
        }

        Log.Error($"There is no animation for '{askedFor}'.", this);
    }

    private void Enter(AnimationState state)
    {
        (Current, _progress, _blended, _isStill) = (state, 0, 0, false);
        foreach (var joint in _joints) joint.Before = LocalPose.Of(joint.Transform);
        _hasNewTracks = true;
    }

    private void Pose(AnimationState state, float deltaTime)
    {
        var stateSpeed = state.SpeedParameter is { } parameter ? ValueOf(parameter, 1) : 1;
        _progress += deltaTime * Speed * stateSpeed / state.Seconds;
        _progress = state.Loop ? _progress % 1 : MathF.Min(_progress, 1);
        _blended = state.BlendSeconds > 0 ? MathF.Min(_blended + deltaTime / state.BlendSeconds, 1) : 1;
        _isStill = _blended >= 1 && _progress >= 1;
        if (state.Loop && Radius is { } radius && Camera.Main?.CanMakeOut(Transform.Position, radius) == false) return;

        if (_hasNewTracks) HandOutTracks(state);
        foreach (var joint in _joints)
        {
            var pose = joint.Rest;
            foreach (var track in CollectionsMarshal.AsSpan(joint.Tracks)) track.Apply(ref pose, _progress);
            (_blended < 1 ? LocalPose.Blend(joint.Before, pose, _blended) : pose).ApplyTo(joint.Transform);
        }
    }

    private void HandOutTracks(AnimationState state)
    {
        _hasNewTracks = false;
        foreach (var joint in _joints)
        {
            joint.Tracks.Clear();
            for (var i = 0; i < state.Tracks.Count; i++)
            {
                if (state.Tracks[i].Target == joint.Transform) joint.Tracks.Add(state.Tracks[i]);
            }
        }
    }

    private sealed class Joint(Transform transform)
    {
        public Transform Transform { get; } = transform;
        public LocalPose Rest { get; } = LocalPose.Of(transform);
        public LocalPose Before { get; set; }

        /// <summary>Its share of the current state.</summary>
        public List<Track> Tracks { get; } = [];
    }
}
