using System.Diagnostics;
using Emberwatch.Bench.Staging;
using Emberwatch.Content.Modelling;
using Emberwatch.Content.Valley;
using Emberwatch.Content.Valley.Map;
using Emberwatch.Desktop.Hosting;
using Emberwatch.Game.Entities.HostileAI;

namespace Emberwatch.Bench.Measuring;

/// <summary>The game in the program's own window. It warms up at home, so the measured walks are over new ground.</summary>
/// <param name="Evening">A march on a camp, during which night falls, the fire rises and the camp wakes.</param>
/// <param name="Chase">The heaviest ordinary state.</param>
/// <param name="PeakBytes">Of this process, which up to here has done nothing but run the game.</param>
internal sealed record WindowRun(FrameLog Evening, FrameLog Chase, FrameLog Empty, long PeakBytes)
{
    public static WindowRun Measure()
    {
        FrameLog evening, chase;
        using (var content = new ContentWarmup())
        using (var outing = new Outing())
        using (var host = new DesktopHost(outing.Loop))
        {
            WarmUp(outing, host, content);
            evening = March(outing, host);
            outing.BeginChase(() => host.Frame(Outing.FrameTime));
            chase = FrameLog.Record(host, Outing.ChaseSeconds, _ => outing.DirectChase());
            outing.EndChase();
        }

        return new WindowRun(evening, chase, PeakBytes: Process.GetCurrentProcess().PeakWorkingSet64, Empty: DrawEmpty());
    }

    private static void WarmUp(Outing outing, DesktopHost host, ContentWarmup content)
    {
        outing.RaiseFireTo(Places.LevelOf(Places.SecondCamp.Position));
        outing.SetOut(Route.Round(Places.Home.Centre));
        FrameLog.Record(host, seconds: 7, _ =>
        {
            content.StartWaiting();
            outing.Direct();
        });
    }

    private static FrameLog March(Outing outing, DesktopHost host)
    {
        const int nightfall = 2 * Outing.FrameRate, upgrade = 4 * Outing.FrameRate;
        var campsWoken = 0;
        foreach (var camp in Stage.FindAll<EnemiesArea>()) camp.onEnemiesSpawnedEvent.Add(() => campsWoken++);
        outing.SetOut(Route.Toward(Places.SecondCamp, metres: 60));
        FrameLog.Record(host, seconds: 1, _ => outing.Direct());

        campsWoken = 0;
        var log = FrameLog.Record(host, seconds: 12, frame =>
        {
            if (frame == nightfall) outing.Days.MoveTimeForward();

            // From within a frame, as when fuel lands in the fire, so that the cost is counted.
            if (frame == upgrade) outing.InNextFrame(outing.Fire.Upgrade);
            outing.Direct();
        });
        InvalidRunException.ThrowUnless(!outing.Days.GetIsDay, "Night did not fall.");
        InvalidRunException.ThrowUnless(outing.Fire.FireLevel == Places.HedgeRadii.Count, "The last hedge did not burn.");
        InvalidRunException.ThrowUnless(campsWoken > 0, "No camp woke.");
        return log;
    }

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
