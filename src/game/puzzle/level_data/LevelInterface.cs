namespace Brenmoor.Game.Puzzle;

/// <summary>The component on a level's template.</summary>
public class LevelInterface : PrefabMonoBehavior
{
    public required LevelDatasSOBase levelDatas;

    /// <summary>Whether it is being played as a boss level.</summary>
    public bool isBonusLevel;
    public bool isTutoLevel;

    public virtual void Init() { }
}
