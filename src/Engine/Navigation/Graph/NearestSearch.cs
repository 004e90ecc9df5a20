/*
 * Finds the mesh point nearest an origin, within a distance and optionally on one island. Run
 * visits square rings of tiles outward from the origin's tile and hands each candidate to Search,
 * which shrinks the shared best squared distance. That shrinking bound ends the rings early, so an
 * instance serves one query.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Emberwatch.Engine.Navigation.Baking;

namespace Emberwatch.Engine.Navigation.Graph;

/// <summary>One search for the nearest point of the mesh, through ever wider rings of tiles.</summary>
internal struct NearestSearch(FloorField field, Vector3 origin, float maxDistance, int? island)
{
    private readonly Vector2 _flat = new(origin.X, origin.Z);
    /// <summary>
    /// Islands 64 apart share a bit, so this only rules tiles out; Search still compares the
    /// numbers.
    /// </summary>
    private readonly ulong _islandBits = island is { } only ? Islands.Bit(only) : ulong.MaxValue;
    private float _bestSquared = maxDistance * maxDistance;
    private Spot? _best;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Spot? Run()
    {
        var at = (field.ToCells(origin) + new Vector2(0.5f)) / Tile.Size;
        var (homeX, homeZ) = (Math.Clamp((int)at.X, 0, field.TilesX - 1), Math.Clamp((int)at.Y, 0, field.TilesZ - 1));
        for (var ring = 0; ring < Math.Max(field.TilesX, field.TilesZ); ring++)
        {
            // The origin may stand at its tile's very edge, so ring 3 is only surely two tiles
            // away.
            var nearestPossible = Math.Max(ring - 1, 0) * Tile.Size * field.CellSize;
            if (nearestPossible * nearestPossible > _bestSquared) break;
            for (var z = -ring; z <= ring; z++)
            {
                // Rows between the first and last visit just their two ends; ring 0 takes the step
                // of 1, since 2 * ring would never advance.
                for (var x = -ring; x <= ring; x += Math.Abs(z) == ring ? 1 : 2 * ring)
                {
                    if (field.TileAt(homeX + x, homeZ + z) is { } tile && (tile.IslandBits & _islandBits) != 0) Search(tile);
                }
            }
        }

        return _best is { } best ? best with { Position = field.OnGround(best.Position) } : null;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Search(Tile tile)
    {
        var min = field.ToWorld(tile.FirstX - 0.5f, tile.FirstZ - 0.5f);
        var max = min + new Vector2(Tile.Size * field.CellSize);
        if (Vector2.DistanceSquared(Vector2.Clamp(_flat, min, max), _flat) > _bestSquared) return;

        foreach (var polygon in CollectionsMarshal.AsSpan(tile.Polygons))
        {
            if (polygon.Island == Islands.Scrap || polygon.Island != (island ?? polygon.Island)) continue;
            var place = polygon.Clamp(_flat);
            // Height can only add distance, so this rejects before lifting.
            if (Vector2.DistanceSquared(place, _flat) > _bestSquared) continue;

            var point = polygon.Lift(place);
            // A floor within a step counts as level with the origin, or a slope would pull the answer sideways.
            var rise = MathF.Max(MathF.Abs(point.Y - origin.Y) - field.Climb, 0);
            var squared = Vector2.DistanceSquared(place, _flat) + rise * rise;
            // Equality lets in a point exactly at the maximum distance.
            if (squared <= _bestSquared) (_bestSquared, _best) = (squared, new Spot(polygon, point));
        }
    }
}
