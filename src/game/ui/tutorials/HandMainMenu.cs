namespace Brenmoor.Game.UI;

/// <summary>A hand that points at one tab of the main menu, and keeps the player from the others until that tab is opened.</summary>
public abstract class HandMainMenu : Component
{
    private const float DimmedAlpha = 0.5f;

    public required Node handContainer;

    /// <summary>A blocker over the whole screen, behind the hand and its tab.</summary>
    public required Node imageHideEverything;
    public required List<CanvasGroup> canvasGroupOtherTabs;

    public void EnableImageHideEverything(bool activate)
    {
        imageHideEverything.SetActive(activate);
        if (activate)
        {
            IAPPopup.instance?.ForceHide();
        }
    }

    internal void Point()
    {
        ShowHand(true);

        // Once more, so that nothing that opens later in this frame covers the hand.
        this.Delay(1 / 60f, () => ShowHand(true));
        AllowOtherTabs(false);
    }

    protected void Dismiss(bool restoresOtherTabs = true)
    {
        this.KillTweens();
        ShowHand(false);
        if (restoresOtherTabs)
        {
            AllowOtherTabs(true);
        }
    }

    private void ShowHand(bool isShown)
    {
        handContainer.SetActive(isShown);
        EnableImageHideEverything(isShown);
    }

    private void AllowOtherTabs(bool isAllowed) =>
        canvasGroupOtherTabs.ForEach(tab => (tab.Alpha, tab.Interactable) = (isAllowed ? 1 : DimmedAlpha, isAllowed));
}

public sealed class HandDailyChallengeMainMenu : HandMainMenu
{
    public void OnClickedDailyChallengeButtonTab() => Dismiss();

    protected override void WhenEnabled()
    {
        // Two hands at once would each lock the other's tab, so this one waits its turn.
        if (Onboarding.IsPixelTabDue && Engine.Scenes.Find<HandPixelKaveloMainMenu>() is { } pixelHand)
        {
            Dismiss();
            pixelHand.Point();
        }
        else if (Onboarding.IsDailyTabDue)
        {
            Point();
        }
        else
        {
            Dismiss();
        }
    }
}

public sealed class HandPixelKaveloMainMenu : HandMainMenu
{
    public void OnClickedPixelKaveloButtonTab() => Dismiss();

    protected override void WhenEnabled()
    {
        if (Onboarding.IsPixelTabDue)
        {
            Point();
        }
        else
        {
            Dismiss(restoresOtherTabs: Engine.Prefs.GetBool(PrefKeys.DailyTabOpened));
        }
    }
}
