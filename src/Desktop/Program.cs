using Emberwatch.Content;
using Emberwatch.Desktop.Hosting;

namespace Emberwatch.Desktop;

/// <summary>The program: reads the options, plays until told to stop, and saves.</summary>
internal static class Program
{
    private const int MostLoadingFrames = 10;

    private static int Main(string[] arguments) => CommandLine.Run(arguments, Play);

    private static int Play(HostOptions options)
    {
        using var signals = new QuitSignals();
        using var warmup = new ContentWarmup { IsStarting = true };
        try
        {
            using var loop = EmberwatchGame.Boot(options with { LogSink = Terminal.Write });

            // The two slow parts of starting need nothing from each other.
            var loading = Task.Run(() => LoadValley(loop));
            using var host = new DesktopHost(loop);
            loading.Wait();
            ContentWarmup.Squeeze();

            DisplayLoss.EndWith(() => Save(signals, loop, Terminal.Fail("The display has gone away.")));
            try
            {
                warmup.StartWaiting();
                host.Frame(0);
                host.ShowPicture();
                Log.Info(Terminal.ReadyLine);
                ContentWarmup.Squeeze();
                warmup.IsStarting = false;

                var pacer = new FramePacer();
                while (!host.IsCloseRequested && !App.QuitRequested && !signals.WereRaised)
                {
                    // A picture that would wait out the pause is shown before it.
                    if (pacer.IsEarly) host.ShowPicture();
                    host.Frame(pacer.WaitForFrame(host.FrameRate));
                    warmup.StartWaiting();
                }
            }
            catch (Exception bug)
            {
                // A fault in drawing or sound ends the game, but must not cost the evening's things.
                return Save(signals, loop, Terminal.Fail(bug.ToString()));
            }

            return Save(signals, loop, ExitCode.Success);
        }
        catch (DataFolderException refusal)
        {
            return Terminal.Fail(refusal.Message);
        }
    }

    private static int Save(QuitSignals signals, GameLoop loop, int exitCode) =>
        signals.Save(() => loop.Quit() ? exitCode : Terminal.Fail("The game could not be saved."));

    private static void LoadValley(GameLoop loop)
    {
        for (var i = 0; i < MostLoadingFrames && Stage.ActiveSceneIndex != EmberwatchGame.GameSceneIndex; i++) loop.Step(0);
    }
}
