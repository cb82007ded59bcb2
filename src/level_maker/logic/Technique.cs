namespace Brenmoor.LevelMaker;

/// <summary>The ways a player reasons, from the plainest. The value is the effort of one round of it.</summary>
public enum Technique
{
    /// <summary>A number has room for one rectangle only.</summary>
    OnlyFit = 1,

    /// <summary>A cell can be reached by one number only.</summary>
    OnlyReach = 3,

    /// <summary>Cells that lie in every rectangle left to a number are closed to the others.</summary>
    CommonCells = 5,

    /// <summary>A rectangle would at once leave a number without room, or a cell out of reach.</summary>
    LookAhead = 9,
}
