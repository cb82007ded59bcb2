namespace Brenmoor.Game.Tests.Puzzle;

/// <summary>Small boards drawn as text, top row first: "." a blank, "#" a hole, "+" a multi-link cell, "4" a clue, "4?" a hidden one.</summary>
public static class Sketch
{
    public static LevelDatasSOBase Level(string drawing, string solution = "")
    {
        var rows = drawing.Split('/').Reverse().Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToList();
        var cells = rows.SelectMany(row => row).ToList();
        var size = new Vector2Int(rows[0].Length, rows.Count);
        return new LevelDatasSOBase
        {
            gridSize = size,
            levelGrid = [.. cells.Select(cell => cell switch { "." or "+" => -1, "#" => 0, _ => int.Parse(cell.TrimEnd('?')) })],
            levelGridEffects = [.. cells.Select(cell => cell == "+" ? "MultiLink" : cell.EndsWith('?') ? "HiddenNumber" : "")],
            boardPos = PlayArea.Fit(size).Position,
            boardScale = PlayArea.Fit(size).Scale,
            linksToCompleteLevel = solution,
        };
    }

    /// <summary>Puts a drawn board in the place of the level being played.</summary>
    public static GameDriver Showing(this GameDriver game, string drawing, string solution = "")
    {
        game.Playing().Engine.Run(() =>
            GameManager.instance!.LoadLevel(Brenmoor.Game.Puzzle.Level.CreateTemplate("Sketch", Level(drawing, solution)), GameMode.Normal, null));
        game.Step();
        return game.Playing();
    }

    public static void Drag(this GameDriver game, int fromColumn, int fromRow, int toColumn, int toRow) =>
        game.DragCells(new Vector2Int(fromColumn, fromRow), new Vector2Int(toColumn, toRow));

    /// <summary>The rectangles on the board, each as its two corners.</summary>
    public static string[] Laid(this GameDriver game) =>
        [.. game.Here(() => LinkManager.Instance!.Links).Select(link => $"{link.First}-{link.Last}").Order()];

    public static bool IsWon(this GameDriver game) => game.Here(() => GameManager.instance!.isSuccess);
}
