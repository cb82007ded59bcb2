namespace Brenmoor.Game.Monetization;

/// <summary>Shows a group of video offers only while a rewarded video is ready.</summary>
public sealed class RVCoroutineRefresher : Component
{
    private const float SecondsBetweenChecks = 2;

    public required Node RVDock;

    protected override void WhenEnabled() => StartRoutine(Refresh());

    protected override void WhenDisabled() => StopRoutines();

    private IEnumerable<Wait> Refresh()
    {
        while (true)
        {
            RVDock.SetActive(Engine.Services.Ads.IsRewardedVideoReady);
            yield return Wait.Seconds(SecondsBetweenChecks);
        }
    }
}
