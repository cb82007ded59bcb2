/*
 * Offers a rewarded video on the game-over panel and continues the level through the continue
 * screen once it is watched. Enabling the button works out the offer once and uses it for both the
 * banner text and the button. DoRevive hides the panel's container before the video. OnVideoResult
 * shows it again on failure, and raises the event with the result either way.
 */
namespace Brenmoor.Game.Monetization;

/// <summary>The second chance on the game-over panel: a video brings the lost level back.</summary>
public sealed class ReviveButtonAtGameOver : CRMonoBehaviour
{
    public const float ShownScale = 1.35f;

    private const float PopSeconds = 0.3f;

    public required Label textBandeauGameOver;
    public required CRGameEventBool onClickedReviveButtonAtGameOver;
    public required CanvasGroup canvasGroup;

    private static ABTestHandlerSO Remote => ABTestHandlerSO.instance;

    private static float Threshold => Remote.popupReviveRemoteConfig.pourcentProgressionToShowPopupRevive;

    private static float? Progress => GameManager.instance?.Progression;

    /// <summary>
    /// The negated comparison lets unknown progress through, because null &lt; Threshold is false.
    /// With a threshold of 0.5, progress of 0.4 is refused and 0.5 is accepted.
    /// </summary>
    private static bool IsOffered =>
        CurrentLevel.Get() >= Remote.popupReviveRemoteConfig.notShowPopupReviveBeforeLevel && !(Progress < Threshold)
        && Remote.REVIVE_AT_GAME_OVER && CRTovel.IsRewardedVideoAvailable();

    public void Show() => canvasGroup.PopIn(ShownScale, PopSeconds);

    public void Hide() => canvasGroup.PopOut(PopSeconds);

    public void DoRevive()
    {
        UIPanelGameOver.instance?.container.Hide();
        CRTovel.ShowRewardedVideo(OnVideoResult, "SkipLevelRVButton");
    }

    protected override void WhenEnabled()
    {
        var isOffered = IsOffered;
        // With a threshold of 0.3, progress of 0.5 gets the button but still reads "FAILURE",
        // while 0.7 reads "SO CLOSE!".
        textBandeauGameOver.Text = CRLocalizationManager.Translate(isOffered && (Threshold > 0.5f || Progress > 0.6f) ? "SO CLOSE!" : "FAILURE");
        if (isOffered)
        {
            Show();
        }
        else
        {
            // The panel pops the button in with every revive popup, without asking whether it is on offer.
            canvasGroup.PopOut(seconds: 0);
        }
    }

    private void OnVideoResult(bool success)
    {
        CRTovel.canShowPopupContinue = false;
        if (success)
        {
            VideoReports.Watched("Revive");
            // The continue screen closes itself and passes true to the callback it still holds, if
            // there is one.
            UIPanelGameOver.instance?.continueScreen.RewardedVideoCallback(true);
            if (Remote.countdownForLevel.Activated)
            {
                CountdownController.instance?.RestartCountdown();
            }

            Hide();
        }
        else
        {
            UIPanelGameOver.instance?.container.Show();
        }

        onClickedReviveButtonAtGameOver.Raise(success);
    }
}
