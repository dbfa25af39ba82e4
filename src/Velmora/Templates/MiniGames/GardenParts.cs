using Brindlecove.GameKit.Collections;

namespace Brindlecove.Velmora.Templates;

/// <summary>What match-3 and match-one share: a bed of square cells in any shape, and a board beside it that says what is wanted.</summary>
public static class GardenParts
{
    public const float Cell = 150;
    public const float CardWidth = 320;

    private const string Art = "MiniGames/Garden";

    /// <summary>The most that the cells may cover.</summary>
    public static Vector2 Room => new(1950, 1190);

    public static Node Bed(this Node board) => board.AddChild("table").At(205, 0);

    /// <summary>A column for cards, under a heading.</summary>
    public static Node SideBoard(this Node board, string term)
    {
        var side = board.AddChild("side board").Sized(410, 0).At(-1040, 0);
        side.Add(new StackLayout(Axis.Vertical) { Padding = new Insets(44, 44, 44, 52), Spacing = 20, FitsHeight = true });
        side.Panel("board");
        side.Text(term, TextRole.Display, 68).At(0, 0).Sized(CardWidth, 90);
        return side;
    }

    /// <summary>Reaches out from under a cell. Each layer joins those of the other cells, and together they frame the bed.</summary>
    public static Node CellFrame(this Node cell, bool hasShadow = true)
    {
        var frame = cell.AddChild("frame");
        if (hasShadow)
        {
            frame.CellShadow();
        }

        frame.AddChild(new Node("trim") { SortingOrder = -2 }).Sized(204, 204).Fill(Palette.Brass, cornerRadius: 23);
        frame.Picture($"{Art}/frame").Node.SortingOrder = -1;
        return frame;
    }

    /// <summary>The shadow that a cell casts, under every cell.</summary>
    public static Image CellShadow(this Node cell)
    {
        var shadow = cell.Picture($"{Art}/frame_shadow", "shadow");
        shadow.Node.SortingOrder = -3;
        return shadow;
    }

    public static SpriteList GrassEdges() => Looks($"{Art}/moss", 2);

    public static SpriteList Grasses() => Looks($"{Art}/tuft", 2);

    /// <summary>The pictures of a path with "_0", "_1" and so on.</summary>
    public static SpriteList Looks(string path, int count) => new([.. Enumerable.Range(0, count).Select(i => Sprite.At($"{path}_{i}"))]);
}
