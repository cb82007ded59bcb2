/*
 * Ties the level files to the objects that play them. The level manager reads the lists of levels
 * on first use, while LoadLevel, which Publish registers as a loader, reads one level when its
 * path is asked for and keeps the template.
 */
namespace Brenmoor.Game.Scenes;

// The levels and the player's way through them.
public sealed partial class Catalogue
{
    public readonly CurrentLevel currentLevel = new();
    public readonly Score score = new();
    public readonly BestScore bestScore = new();
    public readonly GlobalPlayerPrefsInt winLoseRatio = new("WinLoseRatio");
    public readonly GlobalListColor cellsColors = new([.. Palette.Rectangles]);
    /// <summary>
    /// Cell templates need no catalogue and can be made at once; the board templates use this
    /// instance and so wait in globalVariables.
    /// </summary>
    public readonly Cell cellPrefab = Template.Of<Cell>(BoardLayout.Cell);
    public readonly Cell pixelCellPrefab = Template.Of<Cell>(BoardLayout.PixelCell);
    public readonly CRGameEvent onAnimCamUpgradeUICompleted = new();

    public readonly ColorManager colorManager = new()
    {
        changeColorFrequency = new GlobalPlayerPrefsInt("ChangeColorFrequency"),
        levelColors = [new(new Dictionary<string, Color> { [ColorManager.NumberOff] = Palette.Ink.Dark })],
    };

    /// <summary>
    /// The key is the whole path, though the template is named by its last part: "a/b/7" is the key
    /// of a template named "7".
    /// </summary>
    private readonly Dictionary<string, Level?> _levels = [];

    public GlobalVariables globalVariables => field ??= new()
    {
        boardPrefab = Template.Of<Board>(() => BoardLayout.Board(this)),
        builderBoardPrefab = Template.Of<BuilderBoard>(() => BuilderLayout.Board(this)),
    };

    public LevelManager levelManager => field ??= NewLevelManager(LevelFiles.ReadLists(Engine.Current.Content));

    /// <summary>The template of a shipped level, read from its file when it is first asked for.</summary>
    private Level? LoadLevel(string path) => _levels.GetValueOrDefault(path)
        ?? (_levels[path] = LevelFiles.ReadLevel(Engine.Current.Content, path) is { } data
            ? Level.CreateTemplate(Path.GetFileName(path), data)
            : null);

    /// <summary>
    /// Reading abTests here makes the test handler too and, through it, globalVariables. Both
    /// managers then hold the same BONUS_LEVEL object.
    /// </summary>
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
