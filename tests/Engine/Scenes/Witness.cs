/*
 * Notes engine calls as "name.call" in a list handed in by the test; several witnesses can share
 * one list, which then shows the order across components.
 */
namespace Emberwatch.Tests.Engine.Scenes;

/// <summary>Writes down every call it gets from the engine, and may act in one of them.</summary>
internal sealed class Witness(string name, List<string> calls) : Component
{
    public (string Call, Action<Witness> Act) When { get; init; }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void Start() => Note("start");

    protected override void PhysicsUpdate() => Note("physics");

    protected override void Update() => Note("update");

    protected override void LateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnQuit() => Note("quit");

    private void Note(string call)
    {
        calls.Add($"{name}.{call}");
        // Acts after noting, inside the engine's own call, so an exception from the action reaches
        // the engine. Left unset, When.Call is null and matches nothing.
        if (call == When.Call) When.Act(this);
    }
}
