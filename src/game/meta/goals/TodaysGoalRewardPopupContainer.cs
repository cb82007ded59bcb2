/*
 * Runs from Init, which fills in the puzzle and decides whether it costs a rewarded video, to
 * OnAnimDone, which puts up the two answers. Playing leads, at once or after a watched video, to
 * LoadLevel, which unlocks the puzzle and makes it the next level. That and a refusal both end in
 * GoOn, which counts the offer, closes the popup and raises the next-button event.
 */
namespace Brenmoor.Game.Meta;

/// <summary>Offers the pixel puzzle that today's goals have won. Either answer goes on from the end of the level.</summary>
public sealed class TodaysGoalRewardPopupContainer : Component
{
    public required PixelKaveloUILevelElement levelElement;
    public required Node container;

    /// <summary>The part that flies in from the reward slot.</summary>
    public required Node card;
    public required CRGameEvent onClickedNextButtonEvent;
    public required PanelClaim panelClaim;

    private bool _shouldShowRv;

    private static TodaysGoal Record => ABTestHandlerSO.instance.todaysGoal;

    private int OffersToday => Engine.Prefs.GetInt(TodaysGoalReward.PlayerPrefPlayedCountKey());

    public void Init(PixelKaveloUILevelElement element)
    {
        levelElement.Init(element);
        levelElement.lockImage.SetActive(false);
        // Settled here for the whole offer, before GoOn counts it. With rewardCountWithoutRv at 1,
        // the day's first offer is free (0 >= 1 fails) and the second needs a video (1 >= 1
        // holds).
        _shouldShowRv = OffersToday >= Record.rewardCountWithoutRv;
    }

    public void Show() => container.SetActive(true);

    public void OnAnimDone()
    {
        panelClaim.Setup("PLAY", OnClickPlay, OnClickNoThanks, _shouldShowRv);
        panelClaim.Show(Record.enableNoThanksAfterSeconds, animScale: false);
    }

    public void OnClickPlay()
    {
        // GoOn switches the container off, so a click that comes after an answer neither unlocks
        // nor counts again.
        if (!container.IsActive)
        {
            return;
        }

        panelClaim.ForceHide();
        if (_shouldShowRv)
        {
            CRTovel.ShowRewardedVideo(OnVideoEnded, "Default");
        }
        else
        {
            LoadLevel();
        }
    }

    public void OnClickNoThanks() => GoOn();

    public void LoadLevel()
    {
        CRAnalytics.TrackCustomEvent("Todays_Reward_Unlocked", new() { ["Level"] = levelElement.Path }, CRAnalytics.CustomType);
        // Set before GoOn raises the event, so that its listeners find the puzzle already chosen.
        levelElement.DOUnlock();
        (GlobalVariables.instance.gameMode, GlobalVariables.instance.forceNextLevel) = (GameMode.PixelPuzzle, levelElement.LevelTemplate);
        GoOn();
    }

    public void IncreasePlayCount() => Engine.Prefs.SetInt(TodaysGoalReward.PlayerPrefPlayedCountKey(), OffersToday + 1);

    protected override void WhenCreated() => container.SetActive(false);

    private void OnVideoEnded(bool isWatched)
    {
        if (isWatched)
        {
            LoadLevel();
        }
        else
        {
            // Without a watched video the offer stays open and uncounted. The click has hidden the
            // claim panel, so it is shown again, now with no delay for the refusal.
            panelClaim.Show(delayNoThanks: 0, animScale: false);
        }
    }

    private void GoOn()
    {
        IncreasePlayCount();
        container.SetActive(false);
        panelClaim.ForceHide();
        onClickedNextButtonEvent.Raise();
    }
}
