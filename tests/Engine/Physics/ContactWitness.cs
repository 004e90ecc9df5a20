/*
 * Turns physics callbacks into short words that a test can compare as one sequence, then hands the
 * other collider to an optional action, which may check, destroy or switch it off.
 */
namespace Emberwatch.Tests.Engine.Physics;

/// <summary>Writes down the trigger and collision calls it gets.</summary>
internal sealed class ContactWitness : Component
{
    public Journal Calls { get; } = [];
    public Action<Collider>? OnContact { get; init; }

    protected override void OnTriggerEnter(Collider other) => Note("enter", other);

    protected override void OnTriggerExit(Collider other) => Note("exit", other);

    protected override void OnCollisionEnter(Collider other) => Note("hit", other);

    private void Note(string call, Collider other)
    {
        // Noted before the action runs, so the call is on record even if the action throws.
        Calls.Add(call);
        OnContact?.Invoke(other);
    }
}
