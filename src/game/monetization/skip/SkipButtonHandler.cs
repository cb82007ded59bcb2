/*
 * Shows a skip button on a normal level for either of two reasons: repeated restarts, counted by
 * OnLevelStarted, or long play, timed by DoUpdate. Both go through Show, which keeps the button
 * hidden once the level is won. A tap clears both counters and asks for a video, and OnVideoEnded
 * then advances the progress and reloads the level. _lastLevel tells a restart from a first start.
 */
namespace Brenmoor.Game.Monetization;

/// <summary>Offers to skip a normal level for a rewarded video, once the player has spent long on it or keeps restarting it.</summary>
public sealed class SkipButtonHandler : Component
{
    private const int NoLevel = -1;
    /// <summary>
    /// The first start of a level sets the count to 0, so the third restart, which is the fourth
    /// start, brings the offer.
    /// </summary>
    private const int RestartsBeforeOffer = 3;

    private static readonly PerRun<SkipButtonHandler?> s_instance = new();

    public required Node container;

    /// <summary>
    /// This value and the next hold only until WhenStarted replaces them with the remote ones.
    /// </summary>
    private float minTimeToDisplay = 20;
    private float multiplicatorTime = 3;
    private int _restartCount;
    private float _timeSinceLevelStart;
    private int _lastLevel = NoLevel;

    public static SkipButtonHandler? instance => s_instance.Value;

    public bool Active => container.IsActiveInScene;

    private static SkipLevelButtonRemoteSettings Record => ABTestHandlerSO.instance.skipLevelButtonRemoteSettings;

    private static bool IsLevelSkippable => GlobalVariables.instance.gameMode == GameMode.Normal && CurrentLevel.Get() != 1;

    private static bool IsLevelWon => GameManager.instance is { isSuccess: true };

    /// <summary>Every further call for the same level counts as a restart.</summary>
    public void OnLevelStarted()
    {
        // The clock restarts even when the menu is open or the level is won, but such a start is
        // not counted as a restart.
        _timeSinceLevelStart = 0;
        if (GameManager.IsMenuOpen || IsLevelWon)
        {
            return;
        }

        if (GlobalVariables.GetCurrentLevel() != _lastLevel)
        {
            _lastLevel = GlobalVariables.GetCurrentLevel();
            StartOver();
        }
        else if (IsLevelSkippable && ++_restartCount >= RestartsBeforeOffer)
        {
            Show();
        }
    }

    /// <summary>The player has left the level. The offer goes too, or it would turn up over a daily or pixel level.</summary>
    public void ResetLastLevel()
    {
        // With the level forgotten, its next start counts as a first one and clears the counters.
        _lastLevel = NoLevel;
        Hide();
    }

    public void DoUpdate(bool gameHasStarted)
    {
        // Time adds up only past this check, so the clock stands still under an open menu and
        // while the button is already showing.
        if (!gameHasStarted || container.IsActive || !IsLevelSkippable || !Record.Activated
            || GameManager.instance?.Level is not { } level || GameManager.IsMenuOpen)
        {
            return;
        }

        _timeSinceLevelStart += Engine.Time.Delta;
        // With 20 and 3, a level meant to take 5 seconds waits the minimum of 20, and one meant to
        // take 10 waits 30.
        var patience = Math.Max(minTimeToDisplay, multiplicatorTime * level.levelDatas.timeToComplete);
        // An active level countdown rules out only this timed offer; restarts can still bring the
        // button.
        if (_timeSinceLevelStart > patience && !ABTestHandlerSO.instance.countdownForLevel.Activated)
        {
            Show();
        }
    }

    public void Show() => container.SetActive(!IsLevelWon);

    public void Hide() => container.SetActive(false);

    public void OnClick()
    {
        StartOver();
        CRTovel.ShowRewardedVideo(OnVideoEnded, "Default");
    }

    protected override void WhenCreated()
    {
        if (instance is not null)
        {
            Node.Destroy();
            return;
        }

        s_instance.Value = this;
        Hide();
    }

    protected override void WhenStarted() => (minTimeToDisplay, multiplicatorTime) = (Record.minTimeToDisplay, Record.multiplicatorTime);

    private void OnVideoEnded(bool isWatched)
    {
        if (!isWatched)
        {
            // OnClick hid the button before the video, so an unwatched one has to bring it back.
            Show();
            return;
        }

        // Outside a pack the current level number goes up by one; inside a pack the selection menu
        // records the success. Either must happen before the reload below.
        if (DifficultySelectionMenu.PlayedPack is null)
        {
            CurrentLevel.instance.currentLevel++;
        }
        else
        {
            MainMenu.instance?.DifficultySelectionMenu.OnLevelSuccess();
        }

        GameManager.instance?.ReloadLevel();
        StartOver();
    }

    private void StartOver()
    {
        (_restartCount, _timeSinceLevelStart) = (0, 0);
        Hide();
    }
}
