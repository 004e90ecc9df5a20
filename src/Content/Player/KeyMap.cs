using Emberwatch.Toolkit.Player;

namespace Emberwatch.Content.Player;

/// <summary>
/// Every key of the game, by what it does: the one place where a key is chosen. Everything that reads a key takes
/// it from here, and so do the key caps on the screen and the controls screen; a test holds the README to it.
/// </summary>
public static class KeyMap
{
    /// <summary>Walking: the first key of each list is the one shown, and the arrows do the same.</summary>
    public static readonly KeyAxis[] Walking =
    [
        new(PlayerMovementInput.VerticalInput, Positive: [Key.W, Key.Up], Negative: [Key.S, Key.Down]),
        new(PlayerMovementInput.HorizontalInput, Positive: [Key.D, Key.Right], Negative: [Key.A, Key.Left]),
    ];

    public const Key Jump = Key.Space;

    /// <summary>Held to stay down.</summary>
    public const Key Crouch = Key.C;

    public const Key Interact = Key.E;
    public const Key Use = Key.MouseLeft;
    public const Key EatOrPlant = Key.F;

    /// <summary>Throws one of the held item, or puts down what is carried in both arms.</summary>
    public const Key Throw = Key.Q;

    /// <summary>The keys of the slots, from the first on.</summary>
    public static readonly Key[] Slots =
        [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit7, Key.Digit8];

    /// <summary>Closes the open screen or the tip card, else pauses.</summary>
    public const Key Back = Key.Escape;

    /// <summary>Live only in developer mode.</summary>
    public static class Developer
    {
        public const Key ReloadScene = Key.F5;
        public const Key LoadStartScene = Key.F6;

        /// <summary>Between touch and keyboard-and-mouse mode.</summary>
        public const Key SwitchMode = Key.F9;

        public const Key SkipTime = Key.N;
        public const Key Faster = Key.Equal;
        public const Key Slower = Key.Minus;
        public const Key NormalSpeed = Key.Digit0;
    }

    /// <summary>
    /// The keys of play as the controls screen shows them, in its order: what they do, and their caps. A cap that
    /// starts with "controls." is a word of the text table.
    /// </summary>
    public static IReadOnlyList<(string Does, string[] Caps)> Table =>
    [
        ("controls.walk", [.. new[] { Walking[0].Positive, Walking[1].Negative, Walking[0].Negative, Walking[1].Positive }
            .Select(keys => Cap(keys[0]))]),
        ("controls.look", ["controls.mouse"]),
        ("controls.jump", [Cap(Jump)]),
        ("controls.crouch", [Cap(Crouch)]),
        ("controls.interact", [Cap(Interact)]),
        ("controls.use", [Cap(Use)]),
        ("controls.eat-or-plant", [Cap(EatOrPlant)]),
        ("controls.throw", [Cap(Throw)]),
        ("controls.slot", [$"{Cap(Slots[0])}–{Cap(Slots[^1])}", "controls.wheel"]),
        ("controls.back", [Cap(Back)]),
    ];

    /// <summary>What the cap of a key shows.</summary>
    public static string Cap(Key key) => key switch
    {
        Key.Space => "controls.space",
        Key.MouseLeft => "controls.left-button",
        Key.Escape => "Esc",
        >= Key.Digit0 and <= Key.Digit9 => $"{key - Key.Digit0}",
        >= Key.A and <= Key.Z => key.ToString(),
        _ => throw new ArgumentOutOfRangeException(nameof(key), key, "This key has no cap yet."),
    };
}
