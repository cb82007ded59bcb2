/*
 * Decides when the upgrade panel can be used. OnGameManagerStarted shows it, or removes it if the
 * feature is off; OnUpgrade disables its canvas group, and OnAnimCamUpgradeCompleted enables it
 * again, or hides the panel if a level has begun meanwhile. Reveal does the enabling and refreshes
 * every button, except on level 1, where the panel stays disabled. From Show on, the panel also
 * waits for a loaded video, to refresh once more.
 */
namespace Brenmoor.Game.Meta;

/// <summary>The panel of upgrades. It is there from level 2 on while no level is played, and steps aside while an upgrade is celebrated.</summary>
public sealed class UpgradeManager : UIPanelContainer
{
    public required GlobalBool gameHasStarted;
    public required IReadOnlyList<UpgradeButton> buttons;
    public IncrementalPanelView? IncrementalPanelView;

    private static bool IsFeatureOn => UpgradeManagerSettings.instance.useUpgradeButtons.value;

    private Signal<bool> VideoLoaded => Engine.Services.Ads.RewardedVideoLoaded;

    public void OnGameManagerStarted()
    {
        if (IsFeatureOn)
        {
            Show();
        }
        else
        {
            Leave();
        }
    }

    public override void Show()
    {
        // Removing first keeps a single subscription however often the panel is shown.
        VideoLoaded.Remove(ONRvAvailable);
        VideoLoaded.Add(ONRvAvailable);
        base.Show();
        Reveal(mayChangeTab: true);
    }

    public void OnGameStarted(bool isStarted)
    {
        if (isStarted)
        {
            Hide();
            VideoLoaded.Remove(ONRvAvailable);
        }
    }

    public void CHRONO_OnSpecificLevelClicked(int level) => OnGameStarted(true);

    /// <summary>
    /// Whichever upgrade was bought, the whole panel is disabled until OnAnimCamUpgradeCompleted.
    /// </summary>
    public void OnUpgrade(string? name) => SUtil.DisableCG(canvasGroup);

    public void OnAnimCamUpgradeCompleted()
    {
        if (gameHasStarted.value)
        {
            OnGameStarted(true);
        }
        else
        {
            Reveal();
        }
    }

    protected override void WhenCreated()
    {
        if (!IsFeatureOn)
        {
            Leave();
            return;
        }

        foreach (var button in buttons)
        {
            button.SetActive(true);
        }

        IncrementalPanelView?.Node.SetActive(true);
        // Starts disabled, and stays so until Reveal enables it.
        SUtil.DisableCG(canvasGroup);
    }

    protected override void WhenDisabled() => VideoLoaded.Remove(ONRvAvailable);

    private void ONRvAvailable(bool available)
    {
        if (available)
        {
            // One loaded video is enough, so the subscription ends here; a false report keeps it
            // waiting.
            VideoLoaded.Remove(ONRvAvailable);
            if (!gameHasStarted.value)
            {
                Reveal();
            }
        }
    }

    private void Reveal(bool mayChangeTab = false)
    {
        if (CurrentLevel.Get() == 1)
        {
            SUtil.DisableCG(canvasGroup);
            return;
        }

        SUtil.EnableCG(canvasGroup);
        foreach (var button in buttons)
        {
            // The panel may have been disabled for a while, so prices and offers are worked out
            // afresh.
            button.UpdateButtonDatas();
        }

        if (mayChangeTab)
        {
            IncrementalPanelView?.CheckTutorial(canSwap: true);
        }

        IncrementalPanelView?.Refresh();
    }

    private void Leave()
    {
        SetActive(false);
        Node.Destroy();
    }
}
