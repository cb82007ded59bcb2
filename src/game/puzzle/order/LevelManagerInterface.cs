namespace Brenmoor.Game.Puzzle;

/// <summary>
/// Turns a level number into a level: the tutorial levels come first and once, the regular ones go round for ever,
/// and every <see cref="levelBonusFrequency"/>th number takes the next boss level instead.
/// </summary>
public abstract class LevelManagerInterface : SOSingleton<LevelManagerInterface>
{
    public required List<LevelList> _levelLists;
    public required GlobalBool BONUS_LEVEL;
    public required GlobalBool TUTO_LEVEL;
    public required ABTestHandlerSO _ABTestHandlerSO;
    public required LevelList dailyChallengeLevelList;
    public required LevelList pixelKaveloLevelList;
    public required GlobalInt levelBonusFrequency;

    // The working copies of the current list.
    public List<string> _tutoLevelsPath = [];
    public List<string> _levelsPath = [];
    public List<string> _bonusLevelsPath = [];

    // An unknown name selects another list, and would otherwise be looked for again at every level.
    private string? _requestedName;

    public bool isInit { get; private set; }

    public LevelList currentLevelList { get; private set; } = new();

    public LevelInterface? lastLevelPlayed { get; private set; }

    public override void INIT()
    {
        DOInit();
        base.INIT();
    }

    public virtual void DOInit() { }

    /// <summary>Selects a list. An unknown name is logged and the first list is taken.</summary>
    public virtual void INIT_LEVEL_MANAGER(string _name)
    {
        _requestedName = _name;
        var named = _levelLists.Find(list => list._name == _name);
        if (named is null)
        {
            Log.Warning($"There is no level list named \"{_name}\"; the first list is taken.");
        }

        currentLevelList = named ?? _levelLists.FirstOrDefault() ?? new LevelList();
        Log.Info($"LEVEL MANAGER INIT **** _LevelListSO = {currentLevelList._name}");
        instance = this;
        BuildLevels(currentLevelList);
        isInit = true;
    }

    public virtual void BuildLevels(LevelList _LevelListSO) => PrepareListLevels(_LevelListSO);

    public virtual void PrepareListLevels(LevelList _LevelListSO)
    {
        var bosses = _ABTestHandlerSO.pixelLevelsAsBossLevels.Activated ? pixelKaveloLevelList._levelsPath : _LevelListSO._bonusLevelsPath;
        _tutoLevelsPath = TUTO_LEVEL.value ? [.. _LevelListSO._tutoLevelsPath] : [];
        _levelsPath = [.. _LevelListSO._levelsPath];
        _bonusLevelsPath = BONUS_LEVEL.value ? [.. bosses] : [];
        DOSomeCustomLogicOnLevel();
    }

    public virtual void DOSomeCustomLogicOnLevel() { }

    /// <summary>The template of a level. An empty list name keeps the list that was selected last.</summary>
    public virtual LevelInterface? GetLevel(int currentLevel, string levelListName)
    {
        if (levelListName.Length > 0 && levelListName != currentLevelList._name && levelListName != _requestedName)
        {
            INIT_LEVEL_MANAGER(levelListName);
        }

        return lastLevelPlayed = GetLevelPath(currentLevel) is { } path ? Engine.Current.Assets.Load<LevelInterface>(path) : null;
    }

    /// <summary>The path of a level of the current list; null below 1 and when the list has nothing left to give.</summary>
    public string? GetLevelPath(int number)
    {
        BONUS_LEVEL.value = true;
        return Slot(number) is ({ } paths, var index) ? SUtil.Get(paths, index) : null;
    }

    /// <summary>How many times the current list has gone round before it comes to a level; 0 on the first pass.</summary>
    public int GetLevelPass(int number) => Slot(number) is ({ Count: > 0 } paths, var index) ? index / paths.Count : 0;

    /// <summary>The working list that a level is taken from, and its place in that list counted as if the list went on repeating.</summary>
    private (List<string>? Paths, int Index) Slot(int number)
    {
        var frequency = _bonusLevelsPath.Count > 0 ? Math.Max(levelBonusFrequency.value, 0) : 0;
        var bossesSoFar = frequency > 0 ? number / frequency : 0;
        var tutorials = TUTO_LEVEL.value ? _tutoLevelsPath.Count : 0;
        var index = number - 1 - bossesSoFar;
        return number < 1 ? (null, 0)
            : frequency > 0 && number % frequency == 0 ? (_bonusLevelsPath, bossesSoFar - 1)
            : index < tutorials ? (_tutoLevelsPath, index)
            : _levelsPath.Count > 0 ? (_levelsPath, index - tutorials)
            : (null, 0);
    }

    /// <summary>The current list's name, with "_" for each blank.</summary>
    public string GetLevelListName() => currentLevelList._name.Replace(' ', '_');

    public virtual void ValidateLevels() => levelsIsOk();

    public virtual bool levelsIsOk() => true;
}

public sealed class LevelManager : LevelManagerInterface
{
    public List<UILevelDataSO> levelIconList = [];

    public override void DOInit() => instance = this;
}
