using Emberwatch.Engine.Navigation.Baking;

namespace Emberwatch.Engine.Navigation.Graph;

/// <summary>
/// The tiles under obstacles that are sure to go, covered ahead of time as they will be once each has gone, and their
/// polygons joined within each tile and then across its sides, so that its going costs the frame a check and a swap.
/// A tile whose floors no longer match the copy when it is rebuilt is covered as usual; the joins across a side are
/// made as usual unless what lies on both sides of it is what they were made for.
/// </summary>
internal sealed class ReadyTiles(FloorField field)
{
    private const int Sides = 4;

    private readonly Dictionary<object, List<Ready>> _byOwner = [];
    private readonly Dictionary<Tile, List<Ready>> _byTile = [];
    private readonly List<object> _retired = [];

    /// <summary>Those put in since the last <see cref="JoinTaken"/>, with the copy that each put in.</summary>
    private readonly Dictionary<Ready, int> _taken = [];

    /// <summary>Tiles taken ready-made so far.</summary>
    public int Taken { get; private set; }

    /// <summary>Sides of tiles taken whose joins were made ahead and still fit, so far.</summary>
    public int SidesJoinedAhead { get; private set; }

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
        foreach (var ready in readies) ready.FindAcross(field, readies);
    }

    /// <summary>The owner has gone: what was made ready without it serves the next refresh, and is then let go.</summary>
    public void Retire(object owner)
    {
        _retired.Add(owner);
        if (!_byOwner.TryGetValue(owner, out var readies)) return;
        foreach (var ready in readies) ready.IsRetired = true;
    }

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

    /// <summary>
    /// Covers up to that many of the tiles that are not ready, or no longer match their floors; with what is left of
    /// that many, joins across the sides of those whose owner's tiles are all ready.
    /// </summary>
    public void MakeSome(int count)
    {
        foreach (var readies in _byOwner.Values)
        {
            foreach (var ready in readies)
            {
                if (count == 0) return;
                if (ready.IsCurrent) continue;
                ready.Make(field);
                count--;
            }
        }

        foreach (var readies in _byOwner.Values)
        {
            if (!readies.TrueForAll(static ready => ready.IsCurrent)) continue;
            foreach (var ready in readies)
            {
                if (count == 0) return;
                if (ready.AreSidesCurrent) continue;
                ready.JoinSides(field);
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
            var made = ready.Made;
            if (!ready.TryPutIn()) continue;
            _taken[ready] = made;
            Taken++;
            return true;
        }

        hasOnlyGained = false;
        return false;
    }

    /// <summary>
    /// Hands the polygons on both sides of each side of the tiles just taken the portals found ahead for it, where they
    /// were found for the copies taken and for tiles across that have not changed since, and are not being rebuilt.
    /// </summary>
    public void JoinTaken()
    {
        foreach (var (ready, made) in _taken) SidesJoinedAhead += ready.HandOutSides(made, _taken);
        _taken.Clear();
    }

    private sealed class Ready(Tile tile, int[] freed)
    {
        private readonly Ready?[] _readyAcross = new Ready?[Sides];
        private readonly SideJoins?[] _sides = new SideJoins?[Sides];
        private Tile? _copy;

        public Tile Tile => tile;

        /// <summary>The tile's count when the copy was made.</summary>
        public int Changes { get; private set; } = -1;

        /// <summary>Counts the copies made, so that joins made with one are known from those made with another.</summary>
        public int Made { get; private set; }

        public bool IsCurrent => Changes == tile.Changes;

        /// <summary>Set once its owner has gone, and its floors are counted out.</summary>
        public bool IsRetired { get; set; }

        public bool AreSidesCurrent
        {
            get
            {
                for (var side = 0; side < Sides; side++)
                {
                    if (_sides[side] is not { } joins || !joins.Fits(Made)) return false;
                }

                return true;
            }
        }

        /// <summary>Notes which sides face a tile of the same owner, whose copy lies across them then.</summary>
        public void FindAcross(FloorField field, List<Ready> owners)
        {
            for (var side = 0; side < Sides; side++)
            {
                var across = TileMesher.Across(field, tile, side);
                _readyAcross[side] = owners.Find(ready => ready.Tile == across);
            }
        }

        public void Make(FloorField field)
        {
            var copy = tile.Copy();
            foreach (var floor in freed) copy.Floors[floor].Blockers--;
            TileMesher.Cover(field, copy);
            TileMesher.JoinWithin(field, copy);
            (_copy, Changes) = (copy, tile.Changes);
            Made++;
        }

        /// <summary>
        /// Finds all the portals of the copy's polygons, in their order, with those out onto the tiles across, and for
        /// a tile across that is not made ready with this one the portals of its polygons into the copy.
        /// </summary>
        public void JoinSides(FloorField field)
        {
            var copy = _copy!;
            var across = new Tile?[Sides];
            for (var side = 0; side < Sides; side++)
            {
                var (readyAcross, fieldAcross) = (_readyAcross[side], TileMesher.Across(field, tile, side));
                across[side] = readyAcross is null ? fieldAcross : readyAcross._copy;
                var joins = _sides[side] = new SideJoins(Made, readyAcross, readyAcross?.Made ?? 0, fieldAcross);
                if (readyAcross is not null || fieldAcross is null) continue;

                var back = (side + 2) % Sides;
                foreach (var polygon in fieldAcross.Polygons)
                {
                    if (!TileMesher.FacesOut(fieldAcross, polygon, back)) continue;
                    var portals = new List<Portal>();
                    TileMesher.JoinAhead(field, fieldAcross, polygon, back, copy, portals);
                    joins.Portals.Add((polygon, back, [.. portals]));
                }
            }

            foreach (var polygon in copy.Polygons)
            {
                polygon.Portals.Clear();
                var ends = 0u;
                for (var side = 0; side < Sides; side++)
                {
                    if (polygon.ReadySides![side] is { } within) polygon.Portals.AddRange(within);
                    else TileMesher.JoinAhead(field, copy, polygon, side, across[side], polygon.Portals);
                    ends |= (uint)polygon.Portals.Count << 8 * side;
                }

                polygon.SideEnds = ends;
            }
        }

        /// <summary>
        /// The copy's polygons lie over exactly the tile's open floors when their blockers are the same, and its floors,
        /// which point to them, take the place of the tile's.
        /// </summary>
        public bool TryPutIn()
        {
            // Each floor counted in or out counts as a change, so if the owner's going is all that the tile has seen
            // since the copy was made, the floors are the copy's without looking.
            var hasOnlyFreed = IsRetired && tile.Changes - Changes == freed.Length;
            if (_copy is null || !hasOnlyFreed && !IsSameBlocking(_copy.Floors, tile.Floors)) return false;

            tile.Floors = _copy.Floors;
            tile.Polygons.Clear();
            tile.Polygons.AddRange(_copy.Polygons);
            (_copy, Changes) = (null, -1);
            return true;
        }

        /// <summary>
        /// How many sides it handed out. The copy's polygons keep all the portals found for them if all four sides fit,
        /// and are otherwise joined across them as usual.
        /// </summary>
        public int HandOutSides(int made, Dictionary<Ready, int> taken)
        {
            var count = 0;
            for (var side = 0; side < Sides; side++)
            {
                if (_sides[side] is not { } joins || !joins.FitsTaken(made, taken)) continue;
                foreach (var (polygon, at, portals) in joins.Portals) (polygon.ReadySides ??= new Portal[]?[Sides])[at] = portals;
                count++;
            }

            tile.IsJoinedAhead = count == Sides;

            Array.Clear(_sides);
            return count;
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

    /// <summary>
    /// The portals found ahead across one side of a tile, and what they were found for: a copy of the tile, and across
    /// the side either a copy made ready with it or the field's tile as its count of changes stood.
    /// </summary>
    private sealed class SideJoins(int made, Ready? readyAcross, int madeAcross, Tile? fieldAcross)
    {
        private readonly int _changesAcross = fieldAcross?.Changes ?? 0;

        public List<(Polygon Polygon, int Side, Portal[] Portals)> Portals { get; } = [];

        /// <summary>Whether they were found for this copy and for what lies across now.</summary>
        public bool Fits(int madeNow) =>
            made == madeNow && (readyAcross is null ? IsUnchangedAcross() : readyAcross.IsCurrent && readyAcross.Made == madeAcross);

        /// <summary>Whether they were found for the copy taken and for what lies across now, which is not being rebuilt.</summary>
        public bool FitsTaken(int madeTaken, Dictionary<Ready, int> taken) =>
            made == madeTaken && (readyAcross is null
                ? IsUnchangedAcross()
                : taken.TryGetValue(readyAcross, out var takenAcross) && takenAcross == madeAcross);

        private bool IsUnchangedAcross() =>
            fieldAcross is null || fieldAcross is { IsStale: false } && fieldAcross.Changes == _changesAcross
            && fieldAcross.MeshedChanges == _changesAcross;
    }
}
