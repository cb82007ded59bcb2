/*
 * Asks the ad service for a rewarded video on a usable click, and passes the result to
 * onRVCompleted first and then to OnRVEnded. From its start it also relays load notices as
 * OnRVLoaded, and it stays attached to the analytics until it is destroyed.
 */
namespace Brenmoor.Game.UI;

/// <summary>A button that asks for a rewarded video and reports the result. It grants nothing itself.</summary>
public class ButtonRV : ButtonHandler, IMetaRVAnalytics
{
    public readonly Signal<bool> OnRVEnded = [];

    private int playedAdCount;

    public event RVEvent? onRVCompleted;

    public event RVEvent? OnRVLoaded;

    public RewardedVideoType RVType { get; set; }

    public override void OnPointerClick(Gesture gesture)
    {
        if (button.IsUsable)
        {
            // Counted first, because a listener of the click may hide the button.
            playedAdCount++;
            base.OnPointerClick(gesture);
            // Runs after the click's listeners, even if one of them has just made the button
            // unusable.
            Engine.Services.Ads.ShowRewardedVideo(OnRewardedVideoCompleted, "HestraPackageRewardedButton");
        }
    }

    public virtual void OnRewardedVideoLoadComplete(bool isLoaded) => OnRVLoaded?.Invoke(this, isLoaded);

    public virtual void OnRewardedVideoCompleted(bool completed)
    {
        onRVCompleted?.Invoke(this, completed);
        OnRVEnded.Invoke(completed);
    }

    protected override void WhenStarted()
    {
        AnalyticsFacade.AttachObservable(this);
        Engine.Services.Ads.RewardedVideoLoaded.Add(OnRewardedVideoLoadComplete);
    }

    protected override void WhenDisabled()
    {
        // Only a stretch without a single counted click, with no video available at its end, is
        // reported as "no_rv".
        if (playedAdCount <= 0 && !CRTovel.IsRewardedVideoAvailable())
        {
            Engine.Services.Analytics.TrackEvent("no_rv");
        }

        playedAdCount = 0;
    }

    protected override void WhenDestroyed() => AnalyticsFacade.DettachObservable(this);
}
