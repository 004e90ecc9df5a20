namespace Emberwatch.Engine.Navigation.Baking;

/// <summary>A block of cells, both ends included; empty when a minimum exceeds its maximum.</summary>
internal readonly record struct CellRange(int MinX, int MinZ, int MaxX, int MaxZ)
{
    public CellRange Tiles => new(MinX >> Tile.Shift, MinZ >> Tile.Shift, MaxX >> Tile.Shift, MaxZ >> Tile.Shift);

    public CellRange Within(Tile tile) => new(
        Math.Max(MinX, tile.FirstX), Math.Max(MinZ, tile.FirstZ),
        Math.Min(MaxX, tile.FirstX + Tile.Size - 1), Math.Min(MaxZ, tile.FirstZ + Tile.Size - 1));
}
