namespace Brenmoor.Game.UI;

/// <summary>The presentation of something that a won level gives. The rest of the screen takes no touches while it plays.</summary>
public abstract class LevelReward : Component
{
    protected const float ShownScale = 0.75f;

    /// <summary>All that is seen of it.</summary>
    public required Node container;
    public required Node touchBlocker;
    public required PanelClaim panelClaim;

    private Action? _onDone;

    public void Play(Action onDone)
    {
        _onDone = onDone;
        GameManager.instance?.canTouchTheBord = false;
        ButtonHomeTopLeft.instance?.canvas.SortingOrder = CanvasOrder.HomeButtonCovered;
        ButtonHint.instance?.Hide();
        touchBlocker.SetActive(true);
        container.KillTweens();
        container.Scaled(0).SetActive(true);
        Begin();
    }

    public void Hide()
    {
        container.SetActive(false);
        touchBlocker.SetActive(false);
    }

    protected abstract void Begin();

    protected void Finish() => _onDone?.Invoke();

    /// <summary>Opens the claim panel, which stays until a video has been watched to its end or the offer is declined.</summary>
    protected void OfferVideo(string claimText, Action onWatched, Action onDeclined, Action? onClaimClicked = null)
    {
        panelClaim.Setup(claimText, Claim, () => Close(onDeclined), useRv: true);
        panelClaim.Show(delayNoThanks: 2, animScale: true);

        void Claim()
        {
            onClaimClicked?.Invoke();
            CRTovel.ShowRewardedVideo(OnVideoOver, "Default");
        }

        void OnVideoOver(bool isWatched)
        {
            if (isWatched)
            {
                Close(onWatched);
            }
        }

        void Close(Action answer)
        {
            panelClaim.Hide();
            answer();
        }
    }
}
