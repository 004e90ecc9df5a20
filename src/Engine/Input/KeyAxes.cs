namespace Emberwatch.Engine.Input;

/// <summary>
/// Gives named axes of the keyboard their keys, while it is enabled. The engine knows the mouse's axes by itself,
/// and the keys of none: the game says which they are.
/// </summary>
public sealed class KeyAxes : Component
{
    private static readonly List<KeyAxes> Live = [];

    public required KeyAxis[] axes;

    internal static KeyAxis? Find(string name)
    {
        // Asked every frame, so with loops that allocate nothing.
        foreach (var given in Live)
        {
            foreach (var axis in given.axes)
            {
                if (axis.Name == name) return axis;
            }
        }

        return null;
    }

    internal static void Reset() => Live.Clear();

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);
}
