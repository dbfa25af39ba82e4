using Brindlecove.Velmora.MiniGames.Solving;

namespace Brindlecove.Velmora.MiniGames.BlockSlide.Solver;

/// <summary>An arrangement of the blocks, which never changes. They must lie on the board, and not on each other.</summary>
public sealed class Board
{
    public const int BoardSize = 6;

    /// <summary>Row by row from the bottom: 0, or one more than the index of the block that covers the cell.</summary>
    private readonly byte[] cells;

    private readonly Block[] blocks;

    public Board(IEnumerable<Block> blocks, int keyIndex)
    {
        (this.blocks, cells, KeyIndex) = ([.. blocks], new byte[BoardSize * BoardSize], keyIndex);
        for (var i = 0; i < this.blocks.Length; i++)
        {
            Insert(this.blocks[i], i + 1);
        }

        Id = CellArray.Hash(cells);
    }

    private Board(Board before, int index, Block.Direction direction, int distance)
    {
        (blocks, cells, KeyIndex, Referrer) = ([.. before.blocks], [.. before.cells], before.KeyIndex, before.Id);
        (BlockIndex, BlockDirection, BlockDistance) = (index, direction, distance);
        Insert(blocks[index], 0);
        blocks[index] = blocks[index].Move(direction, distance);
        Insert(blocks[index], index + 1);
        Id = CellArray.Hash(cells);
    }

    public IReadOnlyList<Block> Blocks => blocks;
    public int KeyIndex { get; }

    /// <summary>With the next two, the slide that made this board.</summary>
    public int BlockIndex { get; }

    public Block.Direction BlockDirection { get; }
    public int BlockDistance { get; }
    public int Id { get; }

    /// <summary>The id of the board before.</summary>
    public int Referrer { get; }

    /// <summary>True when nothing stands between the key and the right border.</summary>
    public bool GetIsCompleted() => blocks[KeyIndex].Col2 + GetFreeRun(blocks[KeyIndex], Block.Direction.Right) == BoardSize - 1;

    /// <summary>How many cells a block can slide.</summary>
    public int GetFreeRun(Block block, Block.Direction direction)
    {
        var (row, col, up, right) = (direction, block.IsHorizontal) switch
        {
            (Block.Direction.Up, false) => (block.Row2, block.Col, 1, 0),
            (Block.Direction.Down, false) => (block.Row, block.Col, -1, 0),
            (Block.Direction.Left, true) => (block.Row, block.Col, 0, -1),
            (Block.Direction.Right, true) => (block.Row, block.Col2, 0, 1),
            _ => (block.Row, block.Col, 0, 0),
        };
        var distance = 0;
        while (GetIsEmpty(row += up, col += right))
        {
            distance++;
        }

        return distance;
    }

    /// <summary>The boards one slide away. A block never stops half-way.</summary>
    public IEnumerable<Board> GetMoves()
    {
        for (var i = 0; i < blocks.Length; i++)
        {
            for (var direction = Block.Direction.Up; direction <= Block.Direction.Right; direction++)
            {
                if (GetFreeRun(blocks[i], direction) is > 0 and var distance)
                {
                    yield return new Board(this, i, direction, distance);
                }
            }
        }
    }

    /// <summary>Rows from the top down, and the slide that made the board.</summary>
    public void DebugDump()
    {
        CellArray.Dump(Id, Referrer, CellArray.Rows(cells, BoardSize).Reverse());
        CellArray.Log("block {0} -> index {1} direction {2} distance {3}", Describe(BlockIndex), BlockIndex, BlockDirection, BlockDistance);
    }

    /// <summary>A block by its number, which is what its cells hold.</summary>
    public string Describe(int index) =>
        string.Format(
            System.Globalization.CultureInfo.InvariantCulture, "{0}: r {1} c {2} len {3}", index + 1, blocks[index].Row, blocks[index].Col,
            blocks[index].Length);

    private bool GetIsEmpty(int row, int col) =>
        row is >= 0 and < BoardSize && col is >= 0 and < BoardSize && cells[row * BoardSize + col] == 0;

    private void Insert(Block block, int id)
    {
        for (var i = 0; i < block.Length; i++)
        {
            cells[block.Row * BoardSize + block.Col + i * (block.IsHorizontal ? 1 : BoardSize)] = (byte)id;
        }
    }
}
