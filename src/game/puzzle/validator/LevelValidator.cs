namespace Brenmoor.Game.Puzzle;

/// <summary>Plays the levels of every list by their hints, in a scene without a game manager. The first that is not won ends the run.</summary>
public sealed class LevelValidator : Component
{
    private const string DefaultList = "DEFAULT";
    private const string ShapesList = "MORE SHAPES AND HOLES";

    /// <summary>How far into each list it goes at most. A list ends earlier when all its levels have been played.</summary>
    public required int levelsToValidate;
    public required Label levelText;
    public GameMode gameMode;
    public string levelListName = DefaultList;

    private readonly HashSet<string> _solved = [];
    private Level? _level;
    private int _currentLevel;
    private Routine? _run;

    /// <summary>The path of the level being checked.</summary>
    public string? LevelPath { get; private set; }

    /// <summary>A level that is in several lists is played, and counted, once.</summary>
    public int SolvedCount => _solved.Count;

    public bool HasEnded => _run is { IsRunning: false };

    private static LevelManagerInterface Order => LevelManagerInterface.instance;

    private static IEnumerable<(string Name, GameMode Mode)> Lists =>
    [
        .. Order._levelLists.Select(list => list._name).OrderBy(name => (name != DefaultList, name != ShapesList))
            .Select(name => (name, GameMode.Normal)),
        (DefaultList, GameMode.Daily),
        (DefaultList, GameMode.PixelPuzzle),
    ];

    private List<string> PathsOfList => gameMode switch
    {
        GameMode.Daily => Order.dailyChallengeLevelList._levelsPath,
        GameMode.PixelPuzzle => Order.pixelKaveloLevelList._levelsPath,
        _ => [.. Order._tutoLevelsPath, .. Order._levelsPath, .. Order._bonusLevelsPath],
    };

    protected override void WhenStarted() => _run = StartRoutine(Validate());

    private IEnumerable<Wait> Validate()
    {
        GlobalVariables.instance.gameMode = GameMode.Normal;
        foreach (var list in Lists)
        {
            (levelListName, gameMode) = list;
            Order.INIT_LEVEL_MANAGER(levelListName);
            for (_currentLevel = 1; _currentLevel <= levelsToValidate && !_solved.IsSupersetOf(PathsOfList); _currentLevel++)
            {
                LevelPath = gameMode == GameMode.Normal ? Order.GetLevelPath(_currentLevel) : SUtil.Get(PathsOfList, _currentLevel - 1);
                if (LevelPath is null || _solved.Contains(LevelPath))
                {
                    continue;
                }

                var level = LoadLevel(LevelPath);
                yield return Wait.NextFrame;

                // A rectangle of one cell is offered again and again, so the hints need a limit.
                for (var hintsLeft = level.levelDatas.GridSize(); !CheckWin(level); hintsLeft--)
                {
                    if (hintsLeft == 0 || !level.UseHint())
                    {
                        Log.Error("The hints do not solve the level.");
                        yield break;
                    }

                    yield return Wait.NextFrame;
                }

                _solved.Add(LevelPath);
            }
        }
    }

    private Level LoadLevel(string path)
    {
        _level?.Node.Destroy();
        levelText.Text = $"Level {_currentLevel}";
        _level = (Engine.Assets.Load<Level>(path) ?? throw new InvalidOperationException("There is no such level.")).Instantiate(Node.Parent);
        _level.isBonusLevel = gameMode == GameMode.Normal && CurrentLevel.Get() % GameManager.BossFrequency == 0;
        _level.Init();
        LinkManager.Instance!.Reset();
        return _level;
    }

    private static bool CheckWin(Level level) => level.BoardsManager is { } manager
        ? manager.IsFinished || (manager.CurrentBoard == manager.boards[^1] && manager.boards[^1].IsSolved)
        : level.Board!.IsSolved;
}
