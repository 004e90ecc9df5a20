using System.Diagnostics;
using Emberwatch.Bench.Reference;
using Emberwatch.Bench.Staging;
using Emberwatch.Content.Modelling;
using Emberwatch.Content.Valley;
using Emberwatch.Content.Valley.Map;
using Emberwatch.Desktop.Hosting;

namespace Emberwatch.Bench.Measuring;

/// <summary>
/// The game in the program's own window, in the chase, at two sizes of the window. Each chase comes between two runs
/// of the reference plane at the same size, so that whatever else loads the machine weighs on both alike.
/// </summary>
/// <param name="PeakBytes">Of this process, which up to the larger window has done nothing but run the game.</param>
internal sealed record WindowRun(Sized Small, Sized Large, FrameLog Empty, long PeakBytes)
{
    public const int SmallWidth = 1280, SmallHeight = 720, LargeWidth = 1920, LargeHeight = 1080;

    public static WindowRun Measure()
    {
        Sized small, large;
        long peakBytes;
        using (var content = new ContentWarmup())
        using (var outing = new Outing())
        using (var host = new DesktopHost(outing.Loop, SmallWidth, SmallHeight))
        {
            WarmUp(outing, host, content);
            small = Chase(outing, host, SmallWidth, SmallHeight);
            peakBytes = Process.GetCurrentProcess().PeakWorkingSet64;
            Raylib_cs.Raylib.SetWindowSize(LargeWidth, LargeHeight);
            large = Chase(outing, host, LargeWidth, LargeHeight);
        }

        return new WindowRun(small, large, DrawEmpty(), peakBytes);
    }

    /// <summary>At home, so that the measured walks are over new ground.</summary>
    public static void WarmUp(Outing outing, DesktopHost host, ContentWarmup content)
    {
        outing.RaiseFireTo(Places.LevelOf(Places.SecondCamp.Position));
        outing.SetOut(Route.Round(Places.Home.Centre));

        // As the program starts: squeezed before the first frame and after it.
        ContentWarmup.Squeeze();
        host.Frame(Outing.FrameTime);
        host.ShowPicture();
        ContentWarmup.Squeeze();
        FrameLog.Record(host, seconds: 7, _ =>
        {
            content.StartWaiting();
            outing.Direct();
        });
    }

    private static Sized Chase(Outing outing, DesktopHost host, int width, int height)
    {
        var before = PlaneRun.Measure(width, height);
        outing.BeginChase(() => host.Frame(Outing.FrameTime));
        InvalidRunException.ThrowUnless(
            (Screen.Width, Screen.Height) == (width, height), $"The window is {Screen.Width}x{Screen.Height}.");
        var chase = FrameLog.Record(host, Outing.ChaseSeconds, _ => outing.DirectChase());
        outing.EndChase();
        var after = PlaneRun.Measure(width, height);
        return new Sized(chase, new PlaneFrames(
            (before.MedianMs + after.MedianMs) / 2, (before.CpuMsPerFrame + after.CpuMsPerFrame) / 2));
    }

    /// <summary>The game's own renderer with only a ground plane.</summary>
    private static FrameLog DrawEmpty()
    {
        using var loop = new GameLoop(new HostOptions(), new SceneDefinition("Plain", BuildPlain));
        using var host = new DesktopHost(loop);
        FrameLog.Record(host, seconds: 1, _ => { });
        return FrameLog.Record(host, seconds: 8, _ => { });
    }

    private static void BuildPlain(SceneObject root)
    {
        const float reach = 150;
        Weather.Day.Apply(root.Child("Sun").Add(new SunLight()));
        root.Child("Eye", Vector3.UnitY * 1.65f).Add(new Camera());
        root.Show(new MeshBuilder()
            .Face(Palette.Moss, new(-reach, 0, -reach), new(-reach, 0, reach), new(reach, 0, reach), new(reach, 0, -reach))
            .Build());
    }
}

/// <summary>The chase at one size of the window, and the reference plane at the same size.</summary>
internal sealed record Sized(FrameLog Chase, PlaneFrames Plane);
