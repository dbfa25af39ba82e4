namespace Brindlecove.Velmora.MiniGames.Mahjong;

/// <summary>Which half-tile cells of the table are covered, and with that which tiles are free. Faces play no part in it.</summary>
public sealed class Occupancy
{
    public const int Side = 50;
    public const int Layers = 10;

    // One bit for each layer.
    private readonly int[,] cells = new int[Side, Side];

    public Occupancy(IEnumerable<TilePosition> positions)
    {
        foreach (var position in positions)
        {
            Change(position, layers => layers | 1 << position.Layer);
        }
    }

    public int CellCount => cells.Cast<int>().Sum(int.PopCount);

    public static bool GetIsInBounds(TilePosition position) =>
        position is { Row: >= 0 and < Side - 1, Col: >= 0 and < Side - 2, Layer: >= 0 and < Layers };

    public void Remove(TilePosition position) => Change(position, layers => layers & ~(1 << position.Layer));

    /// <summary>A tile is free when nothing lies on any part of it, and nothing touches its left or else its right side.</summary>
    public bool GetIsFree(TilePosition position)
    {
        var (row, col, layer) = position;
        var isHemmedIn = (Beside(col - 1) & Beside(col + 2) & 1 << layer) != 0;
        return !isHemmedIn && (Beside(col) | Beside(col + 1)) >> layer + 1 == 0;

        int Beside(int column) => column < 0 ? 0 : cells[row, column] | cells[row + 1, column];
    }

    private void Change(TilePosition position, Func<int, int> change)
    {
        for (var corner = 0; corner < 4; corner++)
        {
            ref var cell = ref cells[position.Row + corner / 2, position.Col + corner % 2];
            cell = change(cell);
        }
    }
}
