namespace Brenmoor.LevelMaker;

/// <summary>A place in a list, and how to make the board that goes there.</summary>
public sealed record Slot(string Path, Func<Random, Puzzle> Make)
{
    public Slot(string path, Recipe recipe)
        : this(path, random => BoardMaker.Make(recipe, random)) { }
}
