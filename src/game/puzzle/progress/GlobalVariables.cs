namespace Brenmoor.Game.Puzzle;

public enum GameMode
{
    Normal,
    Daily,
    PixelPuzzle,
    LevelBuilder,
}

/// <summary>The values that last for the run and pass from one copy of the game scene to the next.</summary>
public sealed class GlobalVariables : SOSingleton<GlobalVariables>
{
    /// <summary>True until the run's first game scene has started.</summary>
    public bool freshStart = true;
    public GameMode gameMode;

    /// <summary>A level to be played when the game scene starts next, and its completion key if that is not the usual one.</summary>
    public Level? forceNextLevel;
    public string? forceNextLevelKey;
    public required Board boardPrefab;
    public required BuilderBoard builderBoardPrefab;

    /// <summary>The one template that every player-made level is played through.</summary>
    public Level customLevelPrefab = Level.CreateTemplate("Custom level", new LevelDatasSOBase());
    public ABTestName? abTestName;
    public Material skyboxMat = new("Sky", Color.White);
    public bool clearTheme;
    public bool blackSelection;
    public bool moreHaptics;

    /// <summary>The cumulated score that the leaderboard last showed; -1 until the game manager has taken it.</summary>
    public int lastScore = -1;

    /// <summary>The number of the level that is being played, or is about to be.</summary>
    public static int GetCurrentLevel() => DifficultySelectionMenu.PlayedPack?.ModeCurrentLevel() ?? CurrentLevel.Get();

    public override void INIT()
    {
        base.INIT();
        freshStart = true;
    }
}
