/*
 * Times the navigation mesh on a stage of its own, with the fire at its highest level. The bake is
 * measured through the first query after the surface is switched on again; then paths are searched
 * between points on a circle, once unmeasured and once for the figures. A path that is not
 * complete makes the run invalid.
 */
using System.Diagnostics;
using Emberwatch.Bench.Staging;
using Emberwatch.Content.Valley.Map;

namespace Emberwatch.Bench.Measuring;

/// <summary>Baking the valley's mesh, and the mean path from one rim to the opposite one, with the hedges gone.</summary>
internal sealed record NavigationRun(double BakeMs, double PathMs, double PathBytes)
{
    private const int Bearings = 36;
    private const int Rounds = 50;

    public static NavigationRun Measure()
    {
        using var outing = new Outing();
        outing.RaiseFireTo(Places.HedgeRadii.Count);
        // Off and on again, so that the query below has to wait for a fresh bake.
        var surface = Stage.FindAll<NavSurface>().Single();
        (surface.Enabled, surface.Enabled) = (false, true);
        var clock = Stopwatch.StartNew();
        Route.OnMesh(Places.Start.Centre);
        var bakeMs = clock.Elapsed.TotalMilliseconds;

        // 36 points, ten degrees apart, moved onto the mesh before the clock starts.
        var ends = Enumerable.Range(0, Bearings).Select(i => Route.OnMesh(Compass.Point(360f * i / Bearings, 135))).ToArray();
        var path = new NavPath();
        // An uncounted pass, so that compiling the code and growing the reused path do not count.
        Cross(ends, path);
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        clock.Restart();
        Cross(ends, path);
        var (ms, bytes) = (clock.Elapsed.TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytesBefore);
        return new NavigationRun(bakeMs, ms / (Bearings * Rounds), (double)bytes / (Bearings * Rounds));
    }

    private static void Cross(Vector3[] ends, NavPath path)
    {
        for (var i = 0; i < Bearings * Rounds; i++)
        {
            // The opposite point is 18 further on, wrapping round: from point 20 at 200 degrees to
            // point 2 at 20.
            var status = NavMesh.FindPath(ends[i % Bearings], ends[(i + Bearings / 2) % Bearings], path);
            InvalidRunException.ThrowUnless(status == NavPathStatus.Complete, "There is no way across the valley.");
        }
    }
}
