/*
 * Turns the cells under the level's node back into level data, the reverse of building.
 * GenerateLevelDataFromPrefabContent stores the layout, and BuildLevelSolutionData numbers each
 * covered cell by the clue or hole that owns it. The second places cells by the stored dimensions,
 * so a changed layout has to be generated before its solution. NoSolutionData judges the stored
 * grid, and LevelSolution shows it only when it passes.
 */
namespace Brenmoor.Game.Puzzle;

// For making levels: from cells back to level data.
public sealed partial class Level
{
    /// <summary>
    /// A 0 marks a cell that no clue or hole owns, which is accepted only while there is solution
    /// text beside the grid.
    /// </summary>
    public bool NoSolutionData =>
        levelDatas.gridData is not { Length: > 0 } grid
        || grid.Length != levelDatas.GridSize()
        || (grid.Contains(0) && levelDatas.linksToCompleteLevel.Length == 0);

    /// <summary>The solution cell by cell, top row first; null when there is none or nothing is built.</summary>
    public int[,]? LevelSolution => NoSolutionData || Board is null ? null : levelDatas.TopRowFirst(levelDatas.gridData!);

    public void GenerateLevelDataFromPrefabContent()
    {
        if (BoardsManager is { } manager)
        {
            (levelDatas.iconPixelKavelo, levelDatas.isPixelLevel) = (manager.backgroundSprite.Sprite?.Path, true);
            levelDatas.InitPixelLevelData(manager.boards);
            return;
        }

        var board = Board!;
        // Cast reads this array row by row, so on a board 4 wide the cell at column 1, row 2 gets
        // index 1 + 2 * 4 = 9. Each coordinate needs its cell, since CodeOf reads it.
        var grid = new Cell[board.height, board.width];
        board.Node.FindAllInChildren<Cell>().ForEach(cell => grid[cell.coordinates.Y, cell.coordinates.X] = cell);

        (levelDatas.pixelLevelData, levelDatas.isPixelLevel) = (null, false);
        (levelDatas.boardPos, levelDatas.boardScale) = (board.Node.LocalPosition, board.Node.LocalScale);
        levelDatas.gridSize = new Vector2Int(board.width, board.height);
        levelDatas.levelGrid = [.. grid.Cast<Cell>().Select(LevelDatasSOBase.CodeOf)];
        levelDatas.levelGridEffects = LevelDatasSOBase.ConvertGridEffects(grid)!;
    }

    /// <summary>Stores the rectangles that lie on the level as its solution, provided they were laid by hand and are all correct.</summary>
    public void BuildLevelSolutionData()
    {
        var owners = Node.FindAllInChildren<Cell>().FindAll(cell => cell.IsClue || cell.inactive);
        if (hintUsed || owners.Exists(owner => !owner.IsCorrect()))
        {
            return;
        }

        // Filled apart and stored only at the end, so a cell beyond the stored dimensions leaves
        // the previous solution whole.
        var grid = new int[levelDatas.GridSize()];
        foreach (var (index, owner) in owners.Index())
        {
            // A hole has no rectangle and owns just itself.
            foreach (var cell in owner.inactive ? [owner] : owner.ZoneCells)
            {
                var place = LevelDatasSOBase.PlaceOf(cell);
                if (place.X >= levelDatas.Dimensions.X || place.Y >= levelDatas.Dimensions.Y)
                {
                    return;
                }

                grid[levelDatas.IndexOf(place)] = index + 1;
            }
        }

        (levelDatas.gridData, levelDatas.linksToCompleteLevel) = (grid, LinkManager.Instance!.FormatSolutionBoardPixel());
    }

    /// <summary>
    /// The solution text stays, and hints, which read only that, go on working.
    /// </summary>
    public void ClearLevelSolutionData() => levelDatas.gridData = null;

    public void ClearLevel()
    {
        if (BoardsManager is { } manager)
        {
            Array.ForEach(manager.boards, board => board.ClearBoard());
        }
        else
        {
            Board?.Node.Destroy();
        }
    }
}
