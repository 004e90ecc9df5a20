using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Emberwatch.Engine.Navigation.Baking;

namespace Emberwatch.Engine.Navigation.Graph;

/// <summary>Numbers the connected parts of the mesh, so that "no way there" is known without a search.</summary>
internal sealed class Islands(FloorField field)
{
    /// <summary>The island of scraps, such as the top of a rock, which count as no mesh at all.</summary>
    public const int Scrap = 0;

    /// <summary>Square metres.</summary>
    private const float SmallestArea = 4;

    private readonly Tile[] _tiles = field.Tiles;
    private readonly List<Polygon> _members = [];
    private readonly List<int> _met = [];

    /// <summary>The polygons of each island, by its number, as counted when they were numbered or joined.</summary>
    private readonly List<int> _sizes = [0];

    /// <summary>Counts the renumberings. A polygon numbered in an earlier one counts as not numbered yet.</summary>
    private int _round;

    public static ulong Bit(int island) => 1ul << island;

    /// <summary>Goes by shared edges alone; links <see cref="Merge"/> islands afterwards.</summary>
    public void Renumber() => Number(_tiles, keepsNumbers: false);

    /// <summary>
    /// After tiles were covered anew with all the open floor that they had and more, numbers their polygons as
    /// <see cref="Renumber"/> would part them: nothing can have come apart, so a flood from the new polygons stops at
    /// those already numbered and joins their islands, and the rest of the mesh keeps its numbers.
    /// </summary>
    public void NumberGained(Tile[] covered) => Number(covered, keepsNumbers: true);

    public void Merge(int kept, int lost)
    {
        if (kept == lost) return;
        foreach (var tile in _tiles)
        {
            if ((tile.IslandBits & Bit(lost)) == 0) continue;
            tile.IslandBits |= Bit(kept);
            foreach (var polygon in tile.Polygons)
            {
                if (polygon.Island == lost) polygon.Island = kept;
            }
        }

        if (Math.Max(kept, lost) >= _sizes.Count) return;
        (_sizes[kept], _sizes[lost]) = (_sizes[kept] + _sizes[lost], 0);
    }

    /// <summary>The one way of numbering, so that the first hedge to burn finds it compiled by the bake.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Number(Tile[] tiles, bool keepsNumbers)
    {
        _round++;
        if (!keepsNumbers)
        {
            _sizes.Clear();
            _sizes.Add(0);
        }

        foreach (var tile in keepsNumbers ? tiles : [])
        {
            tile.IslandBits = 0;
            foreach (var polygon in tile.Polygons) polygon.Island = Scrap;
        }

        foreach (var tile in tiles)
        {
            if (!keepsNumbers) tile.IslandBits = 0;
            foreach (var polygon in tile.Polygons)
            {
                if (polygon.Round != _round) Flood(polygon, keepsNumbers);
                if (polygon.Island != Scrap) tile.IslandBits |= Bit(polygon.Island);
            }
        }
    }

    /// <summary>
    /// Floods what is not numbered in this round and, unless it keeps numbers, what is. The islands that it meets where
    /// numbers are kept take it in: the largest does, and the others are joined to it.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Flood(Polygon first, bool keepsNumbers)
    {
        var number = _sizes.Count;
        _sizes.Add(0);
        _members.Clear();
        _met.Clear();
        _members.Add(first);
        (first.Island, first.Round) = (number, _round);
        var area = 0f;
        for (var i = 0; i < _members.Count; i++)
        {
            var member = _members[i];
            var size = member.Max - member.Min;
            area += size.X * size.Y;
            foreach (ref readonly var portal in CollectionsMarshal.AsSpan(member.Portals))
            {
                var to = portal.To;
                if (to.Round == _round) continue;
                if (keepsNumbers && to.Island != Scrap)
                {
                    if (!_met.Contains(to.Island)) _met.Add(to.Island);
                    continue;
                }

                (to.Island, to.Round) = (number, _round);
                _members.Add(to);
            }
        }

        // A scrap's number is left unused.
        var island = _met.Count > 0 ? Largest(_met) : area >= SmallestArea ? number : Scrap;
        if (island != number)
        {
            foreach (var member in _members) member.Island = island;
        }

        if (island == Scrap) return;
        _sizes[island] += _members.Count;
        if (!keepsNumbers) return;
        foreach (var member in _members) TileOf(member).IslandBits |= Bit(island);
        foreach (var other in _met) Merge(island, other);
    }

    private int Largest(List<int> islands)
    {
        var largest = islands[0];
        foreach (var island in islands)
        {
            if (_sizes[island] > _sizes[largest]) largest = island;
        }

        return largest;
    }

    private Tile TileOf(Polygon polygon) => field.TileAt(polygon.Cells.MinX >> Tile.Shift, polygon.Cells.MinZ >> Tile.Shift)!;
}
