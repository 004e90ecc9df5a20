/*
 * Ties the engine's loop to a DesktopHost on the virtual screen that the tests of a class share,
 * and gives them Show and ShowUntil to run frames.
 */
using Emberwatch.Desktop.Hosting;

namespace Emberwatch.Tests.Desktop.Support;

/// <summary>Gives a test the real engine in a real window, which fills a virtual screen.</summary>
public abstract class WindowTest : EngineTest, IClassFixture<VirtualScreen>
{
    protected WindowTest(VirtualScreen screen)
    {
        Desk = screen;
        // This must come before the host is made, so that its window opens on this screen.
        Posix.SetVariable("DISPLAY", screen.Display);
        Host = new DesktopHost(Loop);
    }

    protected VirtualScreen Desk { get; }
    protected DesktopHost Host { get; }

    public override void Dispose()
    {
        Host.Dispose();
        base.Dispose();
    }

    protected void Show(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Host.Frame(FrameTime);
        Host.ShowPicture();
    }

    protected void ShowUntil(
        Func<bool> done, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(done))] string condition = "") =>
        Patience.Until(() =>
        {
            // The condition is checked once after each single frame, so it may add up values that
            // last only a frame, such as mouse deltas.
            Show();
            return done();
        }, condition);
}
