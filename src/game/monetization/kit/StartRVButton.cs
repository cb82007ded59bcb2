/*
 * Controls two nodes: its own, which follows the switch alone, and Root, which Refresh shows only
 * when the other conditions hold too. The game manager's start clears the taken flag and
 * refreshes; a click then shows the video, and its success sets the flag, hides Root and raises
 * the event.
 */
namespace Brenmoor.Game.Monetization;

/// <summary>Offers a boost for a rewarded video before play starts, behind the switch <see cref="ABTestHandlerInterface.RV_START"/>.</summary>
public sealed class StartRVButton : Component
{
    public required GlobalBool GameHasStarted;
    public required GlobalBool StartRVTaken;
    public required GlobalInt FS_INTERSTITIAL_SHOWN_COUNT;
    public required Node Root;
    public required CRGameEvent OnStartRVTaken;
    public required CurrentLevel CurrentLevel;
    public int MinlevelToShow = 2;

    private static bool IsSwitchedOn => ABTestHandlerInterface.isInit && ABTestHandler.instance is { RV_START: true };

    public void OnGameManagerStarted()
    {
        StartRVTaken.Set(false);
        Refresh();
    }

    public void OnABTesstInitialized()
    {
        if (!IsSwitchedOn)
        {
            Hide();
        }
    }

    /// <summary>
    /// Counts of 3, 7, 11 and so on keep the offer hidden, and with the default minimum of 2 so
    /// does level 1.
    /// </summary>
    public void Refresh() => Root.SetActive(
        IsSwitchedOn && FS_INTERSTITIAL_SHOWN_COUNT.value % 4 != 3 && !GameHasStarted.value && !StartRVTaken.value
        && CurrentLevel.currentLevel >= MinlevelToShow);

    public void Hide() => Root.SetActive(false);

    public void OnRvClicked() => Engine.Services.Ads.ShowRewardedVideo(OnRvShown, nameof(StartRVButton));

    public void OnRvShown(bool success)
    {
        if (success)
        {
            // The flag is set before the event is raised, so a listener that calls Refresh finds
            // the offer taken and keeps it hidden.
            StartRVTaken.Set(true);
            Hide();
            OnStartRVTaken.Raise();
        }
    }

    protected override void WhenCreated() => Node.SetActive(IsSwitchedOn);

    protected override void WhenEnabled() => Node.SetActive(IsSwitchedOn);
}
