namespace Brenmoor.Game.Meta;

/// <summary>What a pixel level's template holds: its boards, still without cells, and the place of its picture.</summary>
public static class PixelBoardsLayout
{
    public static Node Build(Catalogue assets, BoardData[] boardsData)
    {
        var corners = boardsData.SelectMany(data => new[] { CornerOf(data, default), CornerOf(data, data.gridSize) }).ToList();
        var frame = Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));

        // Today's goals take the lower part of the play area at the end of a level, so there the picture shrinks towards the top.
        var (finalScale, pivotY) = assets.abTests.todaysGoal.Activated ? (TodaysGoalController.BoardShare, PlayArea.Bounds.Max.Y) : (0.96f, 0);
        var manager = new BoardsManager
        {
            boards = Array.ConvertAll(boardsData, data => Board(assets, data)),

            // Over the rectangles but under the numbers, which each take the colour that reads on their own pixels.
            backgroundSprite = new Image(color: Color.Clear) { SortingOrder = -3 },
            finalScale = finalScale,
        };
        var content = new Node("Content").At(0, -pivotY)
            .Holding(new Node("Picture").At(frame.Centre.X, frame.Centre.Y).Sized(frame.Width, frame.Height).With(manager.backgroundSprite))
            .Holding(manager.boards.Select(board => board.Node));
        return new Node("Boards").At(0, pivotY).With(manager).Holding(content);
    }

    /// <summary>The lower left corner of a cell's pixel, which reaches to the middle of the gap around the cell.</summary>
    private static Vector2 CornerOf(BoardData data, Vector2Int cell) =>
        data.boardPosition.XY + ((cell - new Vector2(0.5f)) * PlayArea.CellSpacing * data.boardScale.XY);

    private static BoardPixel Board(Catalogue assets, BoardData data)
    {
        var middle = (data.gridSize - Vector2.One) * PlayArea.CellSpacing / 2;
        var centre = new Node("Centre").At(middle.X, middle.Y);
        return new Node("Board").Holding(centre)
            .Add(new BoardPixel { cellPrefab = assets.pixelCellPrefab, cellsColors = assets.cellsColors, boardCenter = centre });
    }
}
