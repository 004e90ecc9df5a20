namespace Emberwatch.Engine.Input;

/// <summary>
/// A named axis of the keyboard: 1 while a key of <see cref="Positive"/> is held, -1 while one of
/// <see cref="Negative"/> is, and 0 for both or neither.
/// </summary>
public sealed record KeyAxis(string Name, Key[] Positive, Key[] Negative)
{
    public float Value => Held(Positive) - Held(Negative);

    private static int Held(Key[] keys) => Array.Exists(keys, InputState.GetKey) ? 1 : 0;
}
