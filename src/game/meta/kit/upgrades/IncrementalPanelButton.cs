/*
 * Represents one upgrade in the tab row: it passes clicks to the view, locks itself while selected
 * or coming soon, and writes the value for the current level into VALUE_TO_USE.
 */
namespace Brenmoor.Game.Meta;

/// <summary>One tab of the incremental panel. Its node carries a canvas group.</summary>
public class IncrementalPanelButton : Component
{
    public required Node soonGO;
    public required IncrementalPanelConfig Config;
    public required Button Button;
    public required Image BG;
    public required Image BGOutline;
    /// <summary>
    /// Another tab that must be above level 0 before the tutorial may point here; null sets no such
    /// condition.
    /// </summary>
    public IncrementalPanelButton? upgradableIfUnlocked;
    public IReadOnlyList<Image> imagesToGreyScaleIfSoon = [];

    public event Action<IncrementalPanelButton>? OnButtonClickedEvent;

    public void OnButtonClicked() => OnButtonClickedEvent?.Invoke(this);

    public void Refresh(IncrementalPanelButton current)
    {
        soonGO.SetActive(Config.AVAILABLE_SOON);
        Button.Interactable = current != this && !Config.AVAILABLE_SOON;
    }

    public virtual void UpdateDatas()
    {
        soonGO.SetActive(Config.AVAILABLE_SOON);
        Config.VALUE_TO_USE.value = UpgradeRules.Value(Config.Level, Config.animCurved?.value);
    }

    /// <summary>
    /// Once alreadyUpdatedOneTime is stored, the hand stays away from this tab.
    /// </summary>
    public bool ShouldShowTutorial(double money) =>
        money >= Config.Price
        && Config is { alreadyUpdatedOneTime: false, AVAILABLE_SOON: false, IsSoldOut: false }
        && upgradableIfUnlocked is not { Config.Level: <= 0 };
}
