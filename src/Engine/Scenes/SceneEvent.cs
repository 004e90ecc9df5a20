using System.Collections;

namespace Emberwatch.Engine.Scenes;

/// <summary>A designer-wired list of calls, filled as <c>onOpened = { lid.Open, () => wallet.Deposite(5) }</c>.</summary>
public sealed class SceneEvent : IEnumerable<Action>
{
    // Replaced, never changed, so that wiring during a raise affects only later raises.
    private Action[] _calls = [];

    public void Add(Action call) => _calls = [.. _calls, call];

    public void Remove(Action call) => _calls = Array.FindAll(_calls, wired => wired != call);

    /// <summary>Makes the calls in order, passing over the operations of destroyed things.</summary>
    public void Invoke()
    {
        foreach (var call in _calls)
        {
            if (call.Target is not IDestructible { IsDestroyed: true }) call();
        }
    }

    public IEnumerator<Action> GetEnumerator() => _calls.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
