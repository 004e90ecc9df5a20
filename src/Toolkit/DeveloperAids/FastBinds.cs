/*
 * Polls the keyboard each frame and invokes each binding's event as many times as its presses
 * count, skipping cheat bindings while cheating is off and editor-only ones outside the editor.
 */
namespace Emberwatch.Toolkit.DeveloperAids;

/// <summary>Watches the keyboard for a list of bindings.</summary>
public sealed class FastBinds : Component
{
    public List<FastBind> binds = [];

    protected override void Update()
    {
        foreach (var bind in binds)
        {
            if ((bind.IsCheating && !CheatingManger.CheatingEnabled) || (bind.IsEditorOnly && !App.IsEditor)) continue;
            for (var left = PressesOf(bind); left > 0; left--) bind.ExecuteEvent();
        }
    }

    /// <summary>
    /// The first matching rule wins, so a combination binding ignores the single keys. The main key
    /// counts once and hides the alternatives; without it, two alternatives pressed in one frame
    /// give 2.
    /// </summary>
    private static int PressesOf(FastBind bind)
    {
        if (bind.IsAnyKey && InputState.AnyKeyDown) return 1;
        if (bind.IsUsingCombination) return IsCompleted(bind.GetCombinationKeyCodes) ? 1 : 0;
        if (InputState.GetKeyDown(bind.GetKeyCode)) return 1;

        var presses = 0;
        foreach (var key in bind.GetOtherKeyCodes) presses += InputState.GetKeyDown(key) ? 1 : 0;
        return presses;
    }

    /// <summary>
    /// The list pattern rejects an empty combination, for which TrueForAll alone would be true.
    /// </summary>
    private static bool IsCompleted(Key[] combination) =>
        combination is [.., var last] && InputState.GetKeyDown(last) && Array.TrueForAll(combination, InputState.GetKey);
}
