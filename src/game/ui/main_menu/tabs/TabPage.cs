/*
 * Turns the selection of a tab into an optional interstitial, the new look of its button and the
 * page's signal.
 */
namespace Brenmoor.Game.UI;

/// <summary>A page and the tab button that leads to it.</summary>
public sealed record TabPage(Page page, TabSelector navigationButton)
{
    public void Select(bool tween = true)
    {
        if (ABTestHandlerSO.instance.fsConfig.trigerOnClickedButton)
        {
            CRTovel.ShowInterstitial(static () => CRTovel.showingAds = false, isSuccess: false, "main menu button");
        }

        navigationButton.OnSelected(tween);
        // MultiTabCanvas.SelectIndex calls Select before it updates CurrentIndex, so a listener
        // that reads the index during this signal still finds the old one.
        page.onPageSelected.Invoke();
    }

    public void Deselect() => navigationButton.OnDeselected();

    public void UpdateIndex(int index, int pageCount)
    {
        page.Node.SiblingIndex = navigationButton.Node.SiblingIndex = index;
        navigationButton.separatorLeft?.SetActive(index > 0);
        navigationButton.separatorRight?.SetActive(index < pageCount - 1);
    }
}
