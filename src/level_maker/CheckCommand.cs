/*
 * Checks each level on its own, then the lists, and prints the faults with a count. Reading wraps
 * both stages, so malformed content becomes one fault and the remaining checks still run.
 * CheckLevel fills boards along the way, for the list check to use. The exit code is 0 without
 * faults and 1 otherwise.
 */
using System.Text.Json;

namespace Brenmoor.LevelMaker;

/// <summary>Verifies the levels of a content folder, reading them as the game does.</summary>
public sealed class CheckCommand(ContentFolder content, TextWriter output)
{
    /// <summary>Prints each fault, and returns the exit code.</summary>
    public int Run(bool showsGrades = false)
    {
        var files = new LevelFolder(content).Paths().ToList();
        var boards = new Dictionary<string, Puzzle>();
        // ToList runs the lazy query now, so that boards is filled before ListCheck gets it.
        var faults = files.SelectMany(path => Reading(path, () => CheckLevel(path))).ToList();
        faults.AddRange(Reading("lists", () => ListCheck.Faults(LevelFiles.ReadLists(content), files, boards)));
        faults.ForEach(output.WriteLine);
        output.WriteLine($"{files.Count} levels, {faults.Count} faults.");
        return faults.Count == 0 ? 0 : 1;

        IEnumerable<string> CheckLevel(string path)
        {
            var level = LevelFiles.ReadLevel(content, path) ?? throw new FormatException("it is empty");
            var placed = LevelDecoder.Decode(level);
            if (!level.isPixelLevel)
            {
                boards[path] = placed[0].Puzzle;
            }

            if (showsGrades)
            {
                placed.ForEach(board => output.WriteLine($"{path,-24} {Grade(board.Puzzle)} {level.timeToComplete,4} s"));
            }

            return LevelCheck.Faults(level, placed, content).Select(fault => $"{path}: {fault}");
        }
    }

    private static IEnumerable<string> Reading(string path, Func<IEnumerable<string>> check)
    {
        try
        {
            // Spreading the result runs a lazy check inside the try; returned as it is, it would
            // throw outside.
            return [.. check()];
        }
        catch (Exception error) when (error is FormatException or JsonException)
        {
            return [$"{path}: {error.Message}"];
        }
    }

    private static string Grade(Puzzle puzzle)
    {
        var deduction = new Deduction(puzzle);
        // The padding lines up the columns: a board of 5 by 7 prints as " 5x7 ".
        return $"{puzzle.Size.X,2}x{puzzle.Size.Y,-2} {puzzle.Clues.Length,2} clues  grade {deduction.Effort,3}  {deduction.Hardest,-11}";
    }
}
