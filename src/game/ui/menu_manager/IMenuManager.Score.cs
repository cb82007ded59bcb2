/*
 * Keeps the points of the run and settles them when a level ends. OnAddPoint adds to Score and
 * announces the total; OnLevelCompleted leads through OnSuccess or OnGameOver to SaveLastScore,
 * which updates BestScore if it was beaten. The static counterparts of the underscored methods
 * forward to them on the instance, so overrides take effect there too; without an instance they do
 * nothing, or return null or 0.
 */
namespace Brenmoor.Game.UI;

// The points of the run, the best score, and the floating texts that show points as they come.
public partial class IMenuManager
{
    private static readonly PerRun<int> s_fakeCumulatedScore = new();

    public readonly OnScoreUpdated onScoreUpdated = [];
    public readonly OnBestScoreUpdated onBestScoreUpdated = [];
    public required CRGameEventIntBool onNewBestScore;
    public required GlobalVector3 textScorePosition;
    public ITextScoreInGame? textScoreInGameUIPrefab;

    /// <summary>The points added while the fake-leaderboard switch is on.</summary>
    public static int fakeCumulatedScore { get => s_fakeCumulatedScore.Value; set => s_fakeCumulatedScore.Value = value; }

    public bool canSpawnTextScoreInGameUIPrefab => textScoreInGameUIPrefab is not null;

    public static int GetFakeCumulatedScore() => fakeCumulatedScore;

    public static ITextScoreInGame? SpawnTextInGameUI(string text, Vector3 screenPosition) => instance?._SpawnTextInGameUI(text, screenPosition);

    public static int GetLastScore() => instance?._GetLastScore() ?? 0;

    public static void SaveLastScore(bool isSuccess) => instance?._SaveLastScore(isSuccess);

    public static void ResetLastScore() => instance?._ResetLastScore();

    public static void OnSuccess(int level) => instance?._OnSuccess(level);

    public static void OnGameOver(int level) => instance?._OnGameOver(level);

    public virtual ITextScoreInGame? _SpawnTextInGameUI(string text, Vector3 screenPosition) =>
        textScoreInGameUIPrefab?.GetPooledInstance<ITextScoreInGame>().INIT(text, screenPosition);

    public virtual void InitUIPool() => textScoreInGameUIPrefab?.InitPool(Node);

    public virtual void DespawnUIPool() => textScoreInGameUIPrefab?.DespawnAll();

    public virtual void OnAddPoint(int pointToAdd)
    {
        SpawnTextInGameUI($"+{pointToAdd}", textScorePosition.value);
        Score.value += pointToAdd;
        // Counted apart from Score, and not cleared by _ResetLastScore.
        fakeCumulatedScore += ABTestHandlerSO.instance.FAKE_LEADERBOARD ? pointToAdd : 0;
        // Listeners get the new total and not the points just added: 10 points on top of 40 send
        // 50.
        onScoreUpdated.Invoke(Score.value);
    }

    /// <summary>
    /// The score argument is not used; what gets saved is Score.value.
    /// </summary>
    public virtual void OnLevelCompleted(int currentLevel, bool levelCompleted, int score) => OnLevelCompleted(currentLevel, levelCompleted);

    public virtual void OnLevelCompleted(int level, bool success)
    {
        if (success)
        {
            OnSuccess(level);
        }
        else
        {
            OnGameOver(level);
        }
    }

    public virtual int _GetLastScore() => Score.value;

    public virtual void _SaveLastScore(bool isSuccess)
    {
        // With a best of 120, a score of 150 is stored and raises both events, while a score of
        // 120 raises neither. BestScore is written first, so listeners that read it find the new
        // value.
        if (BestScore.value < Score.value)
        {
            BestScore.value = Score.value;
            onBestScoreUpdated.Invoke(BestScore.value);
            onNewBestScore.Raise(BestScore.value, isSuccess);
        }
    }

    public virtual void _ResetLastScore() => Score.value = 0;

    /// <summary>
    /// Score is not reset here, so the points carry over until ResetLastScore is called.
    /// </summary>
    public virtual void _OnSuccess(int level)
    {
        DeactivateCongrats();
        SaveLastScore(isSuccess: true);
    }

    public virtual void _OnGameOver(int level)
    {
        DeactivateCongrats();
        // Has to come before the reset, which would leave only 0 to compare with the best score.
        SaveLastScore(isSuccess: false);
        // With the revive switch on, the points are kept, so a run that continues still has them.
        if (!ABTestHandlerSO.instance.REVIVE_AT_GAME_OVER)
        {
            ResetLastScore();
        }
    }

    public sealed class OnScoreUpdated : Signal<int>;

    public sealed class OnBestScoreUpdated : Signal<int>;

    public sealed class IncrementProgressionVoidEvent : Signal;
}
