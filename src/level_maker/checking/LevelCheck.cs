/*
 * Checks one decoded level and returns a message for each fault, or nothing when it is sound. The
 * boards are judged first, by searching for wins and by reasoning, and a pixel level's picture
 * along with them. Only when those find nothing is the level encoded again from its boards and
 * compared with what was stored.
 */
namespace Brenmoor.LevelMaker;

/// <summary>What must hold for every level, taken by itself.</summary>
public static class LevelCheck
{
    public static IEnumerable<string> Faults(LevelDatasSOBase level, List<PlacedBoard> boards, ContentFolder content)
    {
        List<string> faults = [.. boards.SelectMany(BoardFaults), .. level.isPixelLevel ? PictureFaults(level, boards, content) : []];
        // Encoding needs a name and a picture path for a pixel level, and a rectangle over each
        // clue. The first checks establish these, so the form is compared only after they pass.
        return faults.Count > 0 ? faults : FormFaults(level, boards);
    }

    private static IEnumerable<string> BoardFaults(PlacedBoard board)
    {
        var puzzle = board.Puzzle;
        if (puzzle.Clues.Any(clue => clue.Area == 1))
        {
            yield return "it has a clue 1, which cannot be laid by touch";
        }

        if (puzzle.Clues.Any(clue => puzzle.Shared.Contains(clue.Cell)))
        {
            yield return "a clue stands on a shared cell";
        }

        // Without shared cells the areas add up to the number of cells, so one hidden number can
        // be worked out: on 25 cells, with the other clues adding up to 21, it is 4. A shared cell
        // counts in more than one area and breaks that sum, so then none may be hidden.
        if (puzzle.Clues.Count(clue => clue.IsHidden) > (puzzle.Shared.IsEmpty ? 1 : 0))
        {
            yield return "a hidden number does not follow from the board's area";
        }

        // Two wins are enough to tell none, one and several apart.
        var wins = WinSearch.Wins(puzzle).Take(2).ToList();
        if (wins is not [var win])
        {
            yield return wins.Count == 0 ? "it cannot be won" : "it can be won in more than one way";
        }
        else if (win.Length != board.Solution.Length || win.Except(board.Solution).Any())
        {
            // The order of the rectangles does not matter: the counts must agree, and no rectangle
            // of the win may be missing from the stored ones.
            yield return "its stored solution is not the way to win";
        }
        else if (CellSet.Union([.. win.Select(box => box.Cells)]) != puzzle.Cells)
        {
            yield return "its solution leaves cells uncovered";
        }
        else if (!new Deduction(puzzle).IsSolved)
        {
            yield return "it cannot be solved without guessing";
        }
    }

    private static IEnumerable<string> PictureFaults(LevelDatasSOBase level, List<PlacedBoard> boards, ContentFolder content)
    {
        using var picture = level.iconPixelKavelo is { } path && content.Exists(path) ? Texture.Decode(content.ReadBytes(path)) : null;
        // Board cells moved by their board's offset, which makes them pixel positions in the
        // picture.
        var pixels = boards.SelectMany(board => board.Puzzle.Cells.Members().Select(cell => cell + board.Offset)).ToList();
        if (picture is null || new Vector2Int(picture.Width, picture.Height) != level.Dimensions || string.IsNullOrEmpty(level.pixelLevelName))
        {
            yield return "it lacks a name, or a picture with one pixel for each cell";
        }
        else if (boards.Count is < 2 or > 6 || pixels.Count != level.GridSize() || pixels.Distinct().Count() != pixels.Count)
        {
            // Overlapping boards give a repeated pixel, and a hole leaves the count short, so a 10
            // by 10 picture needs exactly 100 distinct pixels.
            yield return "its picture is not cut into 2 to 6 boards";
        }
        else if (boards.Any(board => board.Solution.Any(box => ColoursUnder(box, board.Offset) > 1)))
        {
            yield return "a rectangle lies over more than one colour";
        }

        // Reads the picture, so it may be called only after the first branch has ruled out a
        // missing one or one of the wrong size.
        int ColoursUnder(Box box, Vector2Int offset) =>
            box.ByRows().Select(cell => cell + offset).Where(pixels.Contains).Select(cell => picture[cell.X, cell.Y]).Distinct().Count();
    }

    /// <summary>The rest of a level follows from its boards, so it must come out the same when they are written anew.</summary>
    private static IEnumerable<string> FormFaults(LevelDatasSOBase level, List<PlacedBoard> boards)
    {
        var expected = level.isPixelLevel
            ? LevelEncoder.EncodePicture(level.pixelLevelName!, level.iconPixelKavelo!, level.Dimensions, boards)
            : LevelEncoder.Encode(boards[0]);
        if (level.linksToCompleteLevel != expected.linksToCompleteLevel)
        {
            yield return "its solution does not list each rectangle's cells column by column";
        }

        if (level.gridData?.SequenceEqual(expected.gridData!) != true)
        {
            yield return "its gridData is not its solution";
        }

        if (!Placements(level).SequenceEqual(Placements(expected)))
        {
            yield return "it is not fitted to the play area";
        }

        // Only too short a time is a fault; a longer one passes.
        if (level.timeToComplete < expected.timeToComplete)
        {
            yield return $"its timeToComplete is under the {expected.timeToComplete} s that it takes";
        }
    }

    private static IEnumerable<(Vector3, Vector3)> Placements(LevelDatasSOBase level) =>
        level.pixelLevelData?.boardsData.Select(board => (board.boardPosition, board.boardScale)) ?? [(level.boardPos, level.boardScale)];
}
