/*
 * Gives a level a time limit made from a base time and a coefficient for the mode or level.
 * StartLevelCountDown settles the limit, RestartCountdown refills the clock from it, at the start
 * and after a revive, and OnUpdate counts it down. The container's active state is also the on
 * switch: while it is inactive, no time passes.
 */
namespace Brenmoor.Game.Puzzle;

/// <summary>The timer above the board. When it runs out the revive is offered, and refusing it fails the level.</summary>
public sealed class CountdownController : Component
{
    private static readonly PerRun<CountdownController?> s_instance = new();

    public required Node container;
    public required Label countdownText;

    private float _remainingTime;
    private float _timeAtStart;
    /// <summary>
    /// ShowTime never computes -1, so its first call writes the label.
    /// </summary>
    private int _shownSeconds = -1;
    private bool _isGameOver;
    private bool _isPaused;

    public static CountdownController? instance => s_instance.Value;

    private static CountdownForLevel Rules => ABTestHandlerSO.instance.countdownForLevel;

    private static bool IsBoardCovered => GameManager.IsMenuOpen || ButtonHomeTopLeft.instance is { hideEverything.IsActive: true };

    /// <summary>The next multiple of 30 strictly above the time.</summary>
    public static float MultipleOf30Seconds(float time) => (MathF.Floor(time / 30) * 30) + 30;

    /// <summary>
    /// The level compared is the place in the main list, in the daily and pixel modes too.
    /// </summary>
    public bool EnableCountDown() => Rules.Activated && CurrentLevel.Get() >= Rules.displayFromLevel && GlobalVariables.instance.gameMode switch
    {
        GameMode.Normal => true,
        GameMode.Daily => Rules.enableInDailyLevels,
        GameMode.PixelPuzzle => Rules.enableInPixelLevels,
        _ => false,
    };

    public void StartLevelCountDown(float timeCount)
    {
        container.SetActive(EnableCountDown());

        // The timer takes the level text's place.
        UiGridStepToBonus.instance?.textLevel.Enabled = !container.IsActive;
        if (container.IsActive)
        {
            // With coefficient 1, a base of 45 gives 60 seconds and a base of 60 gives 90. minTime
            // is applied after the rounding, so the result need not be a multiple of 30.
            _timeAtStart = Math.Max(MultipleOf30Seconds(Coefficient() * timeCount), Rules.minTime);
            RestartCountdown();
        }
    }

    public void RestartCountdown()
    {
        (_remainingTime, _isGameOver) = (_timeAtStart, false);
        ShowTime();
    }

    public void OnUpdate(bool gameHasStarted)
    {
        // Play still counts as running while a won level's rewards are shown.
        if (!gameHasStarted || _isGameOver || !container.IsActive || !EnableCountDown() || GameManager.instance is not { IsLevelOver: false } manager)
        {
            return;
        }

        _remainingTime -= _isPaused || IsBoardCovered ? 0 : Engine.Time.Delta;
        ShowTime();
        // The label drops fractions and already reads 00:00 here.
        if (_remainingTime < 1)
        {
            // Keeps later frames from offering again, until RestartCountdown clears it.
            _isGameOver = true;
            manager.OfferRevive(RestartCountdown);
        }
    }

    /// <summary>The time left earns nothing.</summary>
    public void OnLevelCompleted(bool success, Action? onDone) => onDone?.Invoke();

    public void Show()
    {
        if (!EnableCountDown())
        {
            Hide();
            return;
        }

        // An unfinished Hide would otherwise end in ForceHide and switch the container off again.
        container.KillTweens();
        container.SetActive(true);
        container.LocalScale = new Vector3(0.001f, 1, 1);
        container.TweenScale(Axis.X, 1, 0.1f);
    }

    public void Hide()
    {
        container.KillTweens();
        container.SetScale(1);
        container.TweenScale(Axis.X, 0, 0.1f).OnComplete(ForceHide);
    }

    public void ForceHide()
    {
        container.KillTweens();
        // StartLevelCountDown only activates the container, so the width that Hide took to 0 is
        // restored here.
        container.SetScale(1);
        container.SetActive(false);
    }

    public void Pause() => _isPaused = true;

    public void Resume() => _isPaused = false;

    protected override void WhenCreated() => s_instance.Value = this;

    /// <summary>
    /// With harderFromLevel 10 and harderLevelFrequency 5, levels 10, 15 and 20 take the harder
    /// coefficient, but only outside the daily and pixel modes.
    /// </summary>
    private static float Coefficient() => GlobalVariables.instance.gameMode switch
    {
        GameMode.PixelPuzzle => Rules.coefCountdownInPixelPuzzles,
        GameMode.Daily => Rules.coefCountdownInDailyLevels,
        _ when SUtil.Remainder(CurrentLevel.Get() - Rules.harderFromLevel, Rules.harderLevelFrequency) == 0 => Rules.coefCountdownHarder,
        _ => Rules.coefCountdown,
    };

    private void ShowTime()
    {
        var seconds = (int)Math.Max(_remainingTime, 0);
        if (_shownSeconds != seconds)
        {
            _shownSeconds = seconds;
            countdownText.Text = $"{seconds / 60:00}:{seconds % 60:00}";
        }
    }
}
