/*
 * Shows a button's video icon when a rewarded video is ready and a turning spinner when none is.
 * While waiting, it listens to the Loaded signal and also asks again after every quarter turn.
 * Whichever finds a video first calls OnRewardedVideoLoadComplete, which brings the icon back and
 * ends both.
 */
namespace Brenmoor.Game.Monetization;

/// <summary>Swaps a button's video icon for a spinner until a rewarded video is ready.</summary>
public class RVLoadingIcon : Component
{
    private const float QuarterTurnSeconds = 0.25f;

    public Node? iconToHideIfNoRv;
    public required Image loadingIcon;

    private Signal<bool> Loaded => Engine.Services.Ads.RewardedVideoLoaded;

    public virtual void OnRewardedVideoLoadComplete(bool isLoaded)
    {
        // A report of false is ignored and the wait goes on.
        if (isLoaded)
        {
            ShowState(isReady: true);
            StopWaiting();
        }
    }

    protected override void WhenCreated() => loadingIcon.Enabled = false;

    protected override void WhenEnabled()
    {
        var isReady = CRTovel.IsRewardedVideoAvailable();
        ShowState(isReady);
        if (!isReady)
        {
            // Each loop adds another -90 degrees to the last, which makes one full turn a second,
            // even while game time is stopped.
            loadingIcon.Node.TweenRotation(new Vector3(0, 0, -90), QuarterTurnSeconds)
                .Relative().Eased(Ease.Linear).Looping(Tween.Forever, LoopKind.Incremental).InRealTime();
            StartRoutine(AskAfterEachQuarterTurn());
            Loaded.Add(OnRewardedVideoLoadComplete);
        }
    }

    protected override void WhenDisabled() => StopWaiting();

    private IEnumerable<Wait> AskAfterEachQuarterTurn()
    {
        do
        {
            yield return Wait.RealSeconds(QuarterTurnSeconds);
        }
        while (!CRTovel.IsRewardedVideoAvailable());

        OnRewardedVideoLoadComplete(true);
    }

    private void ShowState(bool isReady)
    {
        iconToHideIfNoRv?.SetActive(isReady);
        loadingIcon.Enabled = !isReady;
    }

    private void StopWaiting()
    {
        // Also runs on disabling, so a hidden button keeps no routine, tween or signal handler.
        // The angle returns to zero so that the next wait starts upright.
        StopRoutines();
        loadingIcon.Node.KillTweens();
        loadingIcon.Node.LocalEulerAngles = Vector3.Zero;
        Loaded.Remove(OnRewardedVideoLoadComplete);
    }
}
