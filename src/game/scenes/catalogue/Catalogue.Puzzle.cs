namespace Brenmoor.Game.Scenes;

// The levels and the player's way through them.
public sealed partial class Catalogue
{
    public readonly CurrentLevel currentLevel = new();
    public readonly Score score = new();
    public readonly BestScore bestScore = new();

    public GlobalVariables globalVariables => field ??= new();

    public LevelManager levelManager => field ??= NewLevelManager(LevelFiles.ReadLists(Engine.Current.Content));

    private LevelManager NewLevelManager(LevelLists lists) => new()
    {
        _levelLists = lists._levelLists,
        dailyChallengeLevelList = lists.dailyChallengeLevelList,
        pixelKaveloLevelList = lists.pixelKaveloLevelList,
        BONUS_LEVEL = BONUS_LEVEL,
        TUTO_LEVEL = new GlobalBool(true),
        levelBonusFrequency = new GlobalInt(5),
        _ABTestHandlerSO = abTests,
    };
}
