/*
 * Runs a button that grows and fades in when enabled, and shrinks away once its video has been
 * watched. Settle runs before each animation to stop the old tweens and set whether touches count.
 * An unwatched video changes nothing, so the player can try again.
 */
namespace Brenmoor.Game.Monetization;

/// <summary>The game-over panel's offer to skip the lost level for a rewarded video. Whoever hears its event does the skipping.</summary>
public sealed class SkipLevelRVButton : Component
{
    private const float Seconds = 0.3f;

    public required CanvasGroup canvasGroup;
    public required CRGameEvent onClickedSkipLevelWithRVGameOverUI;

    public void DoSkip() => CRTovel.ShowRewardedVideo(OnRVDone, nameof(SkipLevelRVButton));

    public void OnRVDone(bool success)
    {
        if (success)
        {
            // Set before the event, whose listeners may move on to another level.
            GameManager.instance?.Level?.hintUsed = true;
            VideoReports.Watched("SkipLevel");
            onClickedSkipLevelWithRVGameOverUI.Raise();
            Animate(isShown: false);
        }
    }

    protected override void WhenEnabled()
    {
        Settle(takesTouches: false);
        Node.SetScale(0);
        // When this fails the button stays at scale 0 without touches, and the question is not
        // asked again until the next enable.
        if (ABTestHandler.instance is not null && CRTovel.IsRewardedVideoAvailable())
        {
            Animate(isShown: true);
        }
    }

    private void Animate(bool isShown)
    {
        // Touches stop as the fade-out begins, so a second tap during it cannot ask for another
        // video.
        Settle(takesTouches: isShown);
        Node.TweenScale(isShown ? 1 : 0, Seconds);
        canvasGroup.TweenAlpha(isShown ? 1 : 0, Seconds);
    }

    private void Settle(bool takesTouches)
    {
        Node.KillTweens();
        canvasGroup.KillTweens();
        canvasGroup.Interactable = canvasGroup.BlocksTouches = takesTouches;
    }
}
