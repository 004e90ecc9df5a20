using System.Runtime.CompilerServices;
using Emberwatch.Engine.Navigation.Baking;

namespace Emberwatch.Engine.Navigation.Graph;

/// <summary>Numbers the connected parts of the mesh, so that "no way there" is known without a search.</summary>
internal sealed class Islands(Tile[] tiles)
{
    /// <summary>The island of scraps, such as the top of a rock, which count as no mesh at all.</summary>
    public const int Scrap = 0;

    /// <summary>Square metres.</summary>
    private const float SmallestArea = 4;

    private readonly List<Polygon> _members = [];

    /// <summary>Counts the renumberings. A polygon numbered in an earlier one counts as not numbered yet.</summary>
    private int _round;

    public static ulong Bit(int island) => 1ul << island;

    /// <summary>Goes by shared edges alone; links <see cref="Merge"/> islands afterwards.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Renumber()
    {
        _round++;
        var count = 0;
        foreach (var tile in tiles)
        {
            tile.IslandBits = 0;
            foreach (var polygon in tile.Polygons)
            {
                if (polygon.Round != _round) Flood(polygon, ++count);
                if (polygon.Island != Scrap) tile.IslandBits |= Bit(polygon.Island);
            }
        }
    }

    public void Merge(int kept, int lost)
    {
        if (kept == lost) return;
        foreach (var tile in tiles)
        {
            if ((tile.IslandBits & Bit(lost)) == 0) continue;
            tile.IslandBits |= Bit(kept);
            foreach (var polygon in tile.Polygons)
            {
                if (polygon.Island == lost) polygon.Island = kept;
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Flood(Polygon first, int island)
    {
        _members.Clear();
        _members.Add(first);
        (first.Island, first.Round) = (island, _round);
        var area = 0f;
        for (var i = 0; i < _members.Count; i++)
        {
            var size = _members[i].Max - _members[i].Min;
            area += size.X * size.Y;
            foreach (var portal in _members[i].Portals)
            {
                if (portal.To.Round == _round) continue;
                (portal.To.Island, portal.To.Round) = (island, _round);
                _members.Add(portal.To);
            }
        }

        if (area >= SmallestArea) return;
        foreach (var member in _members) member.Island = Scrap;
    }
}
