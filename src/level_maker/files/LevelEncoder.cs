/*
 * Writes placed boards into the grids, solution text, placement and time of one level. Both public
 * methods go through the private Encode, which treats a single board as a picture with one part;
 * EncodePicture then adds the name, the picture path and a placement for each board. LevelCheck
 * encodes stored levels again and compares, so a change in the output here makes existing files
 * fail.
 */
namespace Brenmoor.LevelMaker;

/// <summary>Turns boards into the game's level data.</summary>
public static class LevelEncoder
{
    public static LevelDatasSOBase Encode(PlacedBoard board) => Encode(board.Puzzle.Size, [board]);

    /// <summary>The boards lie edge to edge, and together fill the play area as one board of the picture's size would.</summary>
    public static LevelDatasSOBase EncodePicture(string name, string picturePath, Vector2Int size, IReadOnlyList<PlacedBoard> boards)
    {
        var level = Encode(size, boards);
        level.isPixelLevel = true;
        level.pixelLevelName = name;
        level.iconPixelKavelo = picturePath;
        level.pixelLevelData = new PixelLevelData
        {
            boardsData = [.. boards.Select(board => new BoardData
            {
                boardPosition = level.boardPos + (new Vector3(board.Offset.X, board.Offset.Y, 0) * PlayArea.CellSpacing * level.boardScale),
                boardScale = level.boardScale,
                gridSize = board.Puzzle.Size,
                pixelOffset = board.Offset,
            })],
        };
        return level;
    }

    private static LevelDatasSOBase Encode(Vector2Int size, IReadOnlyList<PlacedBoard> boards)
    {
        // The fit is worked out for the whole size, so the boards of a picture share one scale.
        var (position, scale) = PlayArea.Fit(size);
        var level = new LevelDatasSOBase
        {
            gridSize = size,
            boardPos = position,
            boardScale = scale,
            levelGrid = new int[size.X * size.Y],
            gridData = new int[size.X * size.Y],
            linksToCompleteLevel = string.Join("<board>", boards.Select(board => SolutionText(board.Solution))),
            timeToComplete = boards.Sum(board => Seconds(board.Puzzle)),
        };
        var effects = Enumerable.Repeat("", level.levelGrid.Length).ToArray();
        // Counts on from board to board, so no two rectangles or holes of a picture get the same
        // number. The first is 1.
        var owner = 0;
        foreach (var (offset, puzzle, solution) in boards)
        {
            var clues = puzzle.Clues.ToDictionary(clue => clue.Cell);
            foreach (var cell in Box.OfSize(puzzle.Size).ByRows())
            {
                var isClue = clues.TryGetValue(cell, out var clue);
                var isHole = !puzzle.Cells.Contains(cell);
                level.levelGrid[IndexOf(cell)] = isClue ? clue.Area : isHole ? LevelDatasSOBase.Hole : LevelDatasSOBase.Blank;
                // Where there is no clue the lookup leaves a default one, whose IsHidden is false.
                // A hidden number takes precedence over a shared cell.
                effects[IndexOf(cell)] = clue.IsHidden ? nameof(CellContentType.HiddenNumber)
                    : puzzle.Shared.Contains(cell) ? nameof(CellContentType.MultiLink)
                    : "";
                if (isClue || isHole)
                {
                    owner++;
                    // A hole owns just itself, a clue its whole rectangle. First throws if no
                    // rectangle covers the clue. A cell in two rectangles keeps the number written
                    // last.
                    foreach (var owned in isHole ? [cell] : solution.First(box => box.Cells.Contains(cell)).ByRows())
                    {
                        level.gridData[IndexOf(owned)] = owner;
                    }
                }
            }

            int IndexOf(Vector2Int cell) => cell.X + offset.X + ((cell.Y + offset.Y) * size.X);
        }

        // When no cell has an effect the array is left empty, which LevelDecoder accepts.
        level.levelGridEffects = effects.Any(effect => effect.Length > 0) ? [.. effects] : [];
        return level;
    }

    /// <summary>
    /// Cells are counted from the board's own corner, without its offset. A rectangle one wide and
    /// two high followed by a single cell gives "0/0&lt;cell&gt;0/1&lt;link&gt;1/0".
    /// </summary>
    private static string SolutionText(Box[] solution) =>
        string.Join("<link>", solution.Select(box => string.Join("<cell>", box.ByColumns().Select(cell => $"{cell.X}/{cell.Y}"))));

    /// <summary>A first look, the dragging, and the reasoning, which takes longer the more board there is to search.</summary>
    private static int Seconds(Puzzle puzzle)
    {
        var (cells, boxes) = (puzzle.Cells.Count, puzzle.Clues.Length);
        // Effort includes one for each rectangle laid, so taking the boxes off a solved board
        // leaves the reasoning alone. For 25 cells, 6 boxes and an effort of 16 this is 4 + 2.5 +
        // 9 + 10 * 1.25 = 28, which is rounded up to 30.
        var seconds = 4 + (cells * 0.1) + (boxes * 1.5) + ((new Deduction(puzzle).Effort - boxes) * (1 + (cells / 100.0)));
        return (int)Math.Ceiling(seconds / 5) * 5;
    }
}
