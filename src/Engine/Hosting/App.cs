namespace Emberwatch.Engine.Hosting;

/// <summary>The running program, as game code sees it.</summary>
public static class App
{
    public static HostOptions Options { get; private set; } = new();

    /// <summary>
    /// True for keyboard-and-mouse play on the desktop, false for play as on a phone (<c>--touch</c>). The name is the
    /// rules' own: they call keyboard-and-mouse play "inside the editor" and phone play "on the device". Nothing here
    /// edits anything.
    /// </summary>
    public static bool IsEditor => Options.IsEditor;

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>Frames a second that the host should not exceed; 0 leaves it to the display.</summary>
    public static int TargetFrameRate { get; set; }

    public static bool QuitRequested { get; private set; }

    public static bool IsSuspended => WhileSuspended is not null;

    internal static Action<float>? WhileSuspended { get; private set; }

    /// <summary>Asks the host to end the program after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>
    /// Stops the game, unscaled time included, as when another app covers it. Only the interface goes on, and
    /// <paramref name="everyFrame"/> is called with the real seconds that pass.
    /// </summary>
    public static void Suspend(Action<float> everyFrame) => WhileSuspended = everyFrame;

    public static void Resume() => WhileSuspended = null;

    internal static void Reset(HostOptions options) =>
        (Options, TargetFrameRate, QuitRequested, WhileSuspended) = (options, 0, false, null);
}
