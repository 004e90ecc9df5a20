using KeyboardKey = Raylib_cs.KeyboardKey;

namespace Emberwatch.Desktop.Controls;

/// <summary>Reports the window's keys to the engine.</summary>
internal sealed class Keyboard
{
    private readonly Dictionary<KeyboardKey, Key> _keys =
        Enum.GetValues<Key>().Where(key => key is > Key.None and < Key.MouseLeft).ToDictionary(Translate);

    private readonly List<KeyboardKey> _held = [];

    public void Report()
    {
        // Presses come from the queue, since a tap shorter than a frame leaves no trace in a key's state.
        while ((KeyboardKey)Raylib.GetKeyPressed() is var pressed and not KeyboardKey.Null)
        {
            if (!_keys.TryGetValue(pressed, out var key)) continue;
            InputFeed.Release(key);
            InputFeed.Press(key);
            _held.Add(pressed);
        }

        for (var i = _held.Count - 1; i >= 0; i--)
        {
            if (Raylib.IsKeyDown(_held[i])) continue;
            InputFeed.Release(_keys[_held[i]]);
            _held.RemoveAt(i);
        }
    }

    private static KeyboardKey Translate(Key key) => key is >= Key.Digit0 and <= Key.Digit9
        ? KeyboardKey.Zero + (key - Key.Digit0)
        : Enum.Parse<KeyboardKey>(key.ToString());
}
