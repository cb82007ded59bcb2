namespace Brenmoor.Game.Meta;

/// <summary>What a pixel level's template holds: its boards, still without cells, and the place of its picture.</summary>
public static class PixelBoardsLayout
{
    public static Node Build(Catalogue assets, BoardData[] boardsData)
    {
        // A pixel reaches to the middle of the gap around its cell.
        var corners = boardsData.SelectMany(data => new[] { PointOf(data, new Vector2(-0.5f)), PointOf(data, data.gridSize - new Vector2(0.5f)) }).ToList();
        var frame = Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        var manager = new BoardsManager
        {
            boards = Array.ConvertAll(boardsData, data => Board(assets, data)),
            backgroundSprite = new Image(color: Color.Clear) { SortingOrder = 1 },
            finalScale = 0.96f,
        };
        return new Node("Boards").With(manager)
            .Holding(new Node("Picture").At(frame.Centre.X, frame.Centre.Y).Sized(frame.Width, frame.Height).With(manager.backgroundSprite))
            .Holding(manager.boards.Select(board => board.Node));
    }

    private static Vector2 PointOf(BoardData data, Vector2 cell) => data.boardPosition.XY + (cell * PlayArea.CellSpacing * data.boardScale.XY);

    private static BoardPixel Board(Catalogue assets, BoardData data)
    {
        var middle = (data.gridSize - Vector2.One) * PlayArea.CellSpacing / 2;
        var centre = new Node("Centre").At(middle.X, middle.Y);
        return new Node("Board").Holding(centre)
            .Add(new BoardPixel { cellPrefab = assets.pixelCellPrefab, cellsColors = assets.cellsColors, boardCenter = centre });
    }
}
