namespace Brenmoor.Game.Monetization;

/// <summary>The revive popup: three seconds in which to ask for a video and go on with the level. It answers each request once.</summary>
public sealed class ContinueScreen : Component
{
    private const string RewardedType = "ContinueScreen";
    private const float CountdownSeconds = 3;

    public required CanvasGroup canvasGroup;
    public required Image fillImageCountdown;

    private Action<bool>? onContinueScreenSuccess;

    public void DOAwake()
    {
        fillImageCountdown.FillAmount = 1;
        Close();
    }

    /// <summary>With no video to offer, the answer is false at once and nothing is shown.</summary>
    public void ShowPopupContinue(Action<bool> onRewardedVideoSuccess)
    {
        ButtonBackInGame.instance?.Hide();
        if (!Engine.Services.Ads.IsRewardedVideoReady)
        {
            onContinueScreenSuccess = null;
            onRewardedVideoSuccess(false);
            return;
        }

        onContinueScreenSuccess = onRewardedVideoSuccess;
        Node.SetActive(true);
        Freeze();
        SUtil.EnableCG(canvasGroup, alpha: 0);
        fillImageCountdown.FillAmount = 1;
        canvasGroup.TweenAlpha(1, 0.25f).InRealTime()
            .OnComplete(() => fillImageCountdown.TweenFill(0, CountdownSeconds).Eased(Ease.Linear).OnComplete(OnClickedSkip));
        VideoReports.Offered(RewardedType);
    }

    public void OnClickedRevive()
    {
        ButtonBackInGame.instance?.Show();
        Trace(nameof(OnClickedRevive));
        Freeze();
        CRTovel.ShowRewardedVideo(RewardedVideoCallback, RewardedType);
    }

    public void OnClickedSkip()
    {
        Trace(nameof(OnClickedSkip));
        RewardedVideoCallback(false);
    }

    public void RewardedVideoCallback(bool success)
    {
        Trace($"RewardedVideoCallback success = {success}");
        (var answer, onContinueScreenSuccess) = (onContinueScreenSuccess, null);
        Close();
        answer?.Invoke(success);
    }

    protected override void WhenDestroyed()
    {
        onContinueScreenSuccess = null;
        Engine.Tweens.KillAll();
    }

    // Written in every build, like the wrapper's own lines, so that a player's log shows how a revive went.
    private static void Trace(string what) => Log.Info($"{new string('@', 28)} ContinueScreen - {what}");

    private void Freeze()
    {
        fillImageCountdown.KillTweens();
        canvasGroup.KillTweens();
    }

    private void Close()
    {
        Freeze();
        SUtil.DisableCG(canvasGroup);
        Node.SetActive(false);
    }
}
