/*
 * Fills the level's node with cells from the flat grids of its data. BuildLevel either
 * instantiates a board and fills it, or fills the boards that a pixel puzzle's node holds already.
 * Both ways hand each code and its effects to AddCell, which makes the cell and its contents. Init
 * collects the cells afterwards, so building has to come first.
 */
namespace Brenmoor.Game.Puzzle;

// From level data to cells.
public sealed partial class Level
{
    private const string NewMechanicsList = "LEVEL_NEW_MECHANICS";
    private const int LastLevelWithoutDrawnHiddenNumber = 70;

    public void BuildLevel()
    {
        if (isPixelLevel)
        {
            BuildPixelBoards(BoardsManager!);
        }
        else if (Board is null)
        {
            // An ordinary level that has its board is left alone, so a second call adds no second
            // board.
            BuildBoard();
        }
    }

    private void BuildBoard()
    {
        var board = GlobalVariables.instance.boardPrefab.Instantiate(Node);
        (board.width, board.height) = levelDatas.gridSize;
        // Drawing starts at level 71, and only in this one list.
        var hidesANumber = CurrentLevel.Get() > LastLevelWithoutDrawnHiddenNumber
            && LevelManagerInterface.instance.GetLevelListName() == NewMechanicsList;
        for (var index = 0; index < board.width * board.height; index++)
        {
            var code = levelDatas.levelGrid[index];
            var effects = levelDatas.levelGridEffects.ElementAtOrDefault(index);
            // Clues toss a coin in turn until one wins, so at most one number is hidden: the first
            // clue has a chance of 1/2, the second 1/4, and sometimes none is hidden.
            if (hidesANumber && code > 0 && Engine.Random.Next(2) > 0)
            {
                hidesANumber = false;
                effects += $"|{CellContentType.HiddenNumber}";
            }

            AddCell(board, new Vector2Int(index % board.width, index / board.width), code, effects);
        }

        (board.Node.LocalScale, board.Node.Position) = (levelDatas.boardScale, levelDatas.boardPos);
    }

    private void BuildPixelBoards(BoardsManager manager)
    {
        manager.backgroundSprite.Sprite = Sprite.Picture(levelDatas.iconPixelKavelo!);
        // Data and boards are paired by position, so both have to be in the same order.
        foreach (var (data, board) in levelDatas.pixelLevelData!.boardsData.Zip(manager.boards))
        {
            ((board.width, board.height), board.pixelOffset) = (data.gridSize, data.pixelOffset);
            for (var i = 0; i < board.width * board.height; i++)
            {
                var coordinates = new Vector2Int(i % board.width, i / board.width);
                // The codes lie in the shared grid. With a grid 10 wide and an offset of (4, 2),
                // the board's cell (1, 1) is at (5, 3), index 35.
                var index = levelDatas.IndexOf(coordinates + data.pixelOffset);
                if (index >= levelDatas.levelGrid.Length)
                {
                    return;
                }

                AddCell(board, coordinates, levelDatas.levelGrid[index], levelDatas.levelGridEffects.ElementAtOrDefault(index));
            }

            (board.Node.LocalScale, board.Node.Position) = (data.boardScale, data.boardPosition);
        }
    }

    private static void AddCell(Board board, Vector2Int coordinates, int code, string? effects)
    {
        var cell = board.cellPrefab.Instantiate(board.Node);
        // Has to run before SpecialTypes is read for the container below.
        cell.m_CellContentComponent.Init(effects);
        cell.Node.LocalPosition = ((Vector2)coordinates * board.spacing).WithZ(0);
        (cell.coordinates, cell.inactive, cell.number) = (coordinates, code == LevelDatasSOBase.Hole, Math.Max(code, 0));

        // A blank's code is -1, so it falls to the last case and its number above becomes 0.
        CellContent[] contents = code switch
        {
            LevelDatasSOBase.Hole => [],
            > 0 => [new CC_CellVisual(cell), new CC_Link(cell), new CC_Number(cell, code)],
            _ => [new CC_CellVisual(cell), new CC_Link(cell)],
        };
        cell.CellContainer = CellContainerFactory.Instance!.MakeCellContainer(cell, contents, cell.m_CellContentComponent.SpecialTypes.Distinct());
        cell.UpdateCell();
    }
}
