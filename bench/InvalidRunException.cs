namespace Emberwatch.Bench;

/// <summary>The game was not in the state that is to be measured, so no figure would mean anything.</summary>
internal sealed class InvalidRunException(string reason) : Exception(reason)
{
    public static void ThrowUnless(bool holds, string reason)
    {
        if (!holds) throw new InvalidRunException(reason);
    }
}
