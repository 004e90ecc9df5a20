using System.Runtime.CompilerServices;
using Emberwatch.Engine.Navigation.Graph;

namespace Emberwatch.Engine.Navigation.Baking;

/// <summary>A height at which one can stand in a cell. A cell under a bridge or a roof has several.</summary>
internal struct Floor
{
    /// <summary>What scenery counts for among the blockers: it never leaves, so nothing else need be counted.</summary>
    public const int ForGood = int.MaxValue;

    public float Y;

    /// <summary>How many things leave no room to stand here.</summary>
    public int Blockers;

    /// <summary>None while blocked.</summary>
    public Polygon? Polygon;
}

/// <summary>A square of cells: the unit that is baked on one thread, and rebuilt when an obstacle changes.</summary>
internal sealed class Tile(int firstX, int firstZ)
{
    public const int Shift = 5;
    public const int Size = 1 << Shift;

    public int FirstX => firstX;
    public int FirstZ => firstZ;

    /// <summary>Cell after cell; those of cell i begin at <see cref="FloorStarts"/>[i].</summary>
    public Floor[] Floors { get; set; } = [];

    /// <summary>In 16 bits, room for 64 floors a cell on average, far more than any ground has.</summary>
    public ushort[] FloorStarts { get; } = new ushort[Size * Size + 1];
    public List<Polygon> Polygons { get; } = [];
    public bool IsStale { get; set; } = true;

    /// <summary>Set on a tile put in ready-made whose polygons' portals were all found for the tiles round it as they are.</summary>
    public bool IsJoinedAhead { get; set; }

    /// <summary>Rises whenever a floor's blockers change, so that a mesh made ahead of time can tell it is out of date.</summary>
    public int Changes { get; set; }

    /// <summary>What <see cref="Changes"/> was when the polygons were last made for the floors.</summary>
    public int MeshedChanges { get; set; } = -1;

    /// <summary>Bit (island mod 64) is set for each island present, so that a search can pass the tile by.</summary>
    public ulong IslandBits { get; set; }

    public static int CellIndex(int x, int z) => (z & (Size - 1)) << Shift | x & (Size - 1);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Span<Floor> FloorsAt(int x, int z)
    {
        var cell = CellIndex(x, z);
        return Floors.AsSpan(FloorStarts[cell], FloorStarts[cell + 1] - FloorStarts[cell]);
    }

    /// <summary>The floor of one of this tile's cells that one steps onto from a height; a null reference when there is none.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public ref Floor StepOnto(int x, int z, float fromY, float climb)
    {
        foreach (ref var floor in FloorsAt(x, z))
        {
            if (MathF.Abs(floor.Y - fromY) <= climb) return ref floor;
        }

        return ref Unsafe.NullRef<Floor>();
    }

    /// <summary>A copy of the floors, with no polygons of its own, on which a mesh can be made without touching this one.</summary>
    public Tile Copy()
    {
        var copy = new Tile(firstX, firstZ) { Floors = [.. Floors] };
        FloorStarts.CopyTo(copy.FloorStarts, 0);
        return copy;
    }
}
