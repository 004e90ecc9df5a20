using Emberwatch.Engine.Navigation.Baking;

namespace Emberwatch.Engine.Navigation.Graph;

/// <summary>
/// The tiles under obstacles that are sure to go, covered ahead of time as they will be once each has gone, and their
/// polygons joined within each tile, so that its going costs the frame a check, a swap and the joins across the
/// tiles' sides. A tile whose floors no longer
/// match the copy when it is rebuilt is covered as usual.
/// </summary>
internal sealed class ReadyTiles(FloorField field)
{
    private readonly Dictionary<object, List<Ready>> _byOwner = [];
    private readonly Dictionary<Tile, List<Ready>> _byTile = [];
    private readonly List<object> _retired = [];

    /// <summary>Tiles taken ready-made so far.</summary>
    public int Taken { get; private set; }

    /// <summary>Notes the floors that an obstacle blocks, to be made ready without it by <see cref="MakeSome"/>.</summary>
    public void Expect(object owner, List<FloorAt> blocked)
    {
        Forget(owner);
        var readies = new List<Ready>();
        foreach (var group in blocked.GroupBy(floor => floor.Tile, floor => floor.Floor))
        {
            var ready = new Ready(field.Tiles[group.Key], [.. group]);
            readies.Add(ready);
            if (!_byTile.TryGetValue(ready.Tile, out var atTile)) _byTile[ready.Tile] = atTile = [];
            atTile.Add(ready);
        }

        _byOwner[owner] = readies;
    }

    /// <summary>The owner has gone: what was made ready without it serves the next refresh, and is then let go.</summary>
    public void Retire(object owner) => _retired.Add(owner);

    public void ForgetRetired()
    {
        foreach (var owner in _retired) Forget(owner);
        _retired.Clear();
    }

    public void Forget(object owner)
    {
        if (!_byOwner.Remove(owner, out var readies)) return;
        foreach (var ready in readies)
        {
            var atTile = _byTile[ready.Tile];
            atTile.Remove(ready);
            if (atTile.Count == 0) _byTile.Remove(ready.Tile);
        }
    }

    /// <summary>Covers up to that many of the tiles that are not ready, or no longer match their floors.</summary>
    public void MakeSome(int count)
    {
        foreach (var readies in _byOwner.Values)
        {
            foreach (var ready in readies)
            {
                if (count == 0) return;
                if (ready.Changes == ready.Tile.Changes) continue;
                ready.Make(field);
                count--;
            }
        }
    }

    /// <summary>
    /// Puts in a copy made for the tile's floors as they are now, if there is one. It was made from the floors that the
    /// tile's polygons were last made for when the tile has only gained open floor since then.
    /// </summary>
    public bool TryTake(Tile tile, out bool hasOnlyGained)
    {
        hasOnlyGained = false;
        if (!_byTile.TryGetValue(tile, out var atTile)) return false;
        foreach (var ready in atTile)
        {
            hasOnlyGained = ready.Changes == tile.MeshedChanges;
            if (!ready.TryPutIn()) continue;
            Taken++;
            return true;
        }

        hasOnlyGained = false;
        return false;
    }

    private sealed class Ready(Tile tile, int[] freed)
    {
        private Tile? _copy;

        public Tile Tile => tile;

        /// <summary>The tile's count when the copy was made.</summary>
        public int Changes { get; private set; } = -1;

        public void Make(FloorField field)
        {
            var copy = tile.Copy();
            foreach (var floor in freed) copy.Floors[floor].Blockers--;
            TileMesher.Cover(field, copy);
            TileMesher.JoinWithin(field, copy);
            (_copy, Changes) = (copy, tile.Changes);
        }

        /// <summary>The copy's polygons lie over exactly the tile's open floors when their blockers are the same.</summary>
        public bool TryPutIn()
        {
            if (_copy is null || !IsSameBlocking(_copy.Floors, tile.Floors)) return false;

            var floors = tile.Floors;
            for (var i = 0; i < floors.Length; i++) floors[i].Polygon = _copy.Floors[i].Polygon;
            tile.Polygons.Clear();
            tile.Polygons.AddRange(_copy.Polygons);
            (_copy, Changes) = (null, -1);
            return true;
        }

        private static bool IsSameBlocking(Floor[] copy, Floor[] floors)
        {
            if (copy.Length != floors.Length) return false;
            for (var i = 0; i < floors.Length; i++)
            {
                if (copy[i].Blockers != floors[i].Blockers) return false;
            }

            return true;
        }
    }
}
