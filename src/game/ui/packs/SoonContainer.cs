namespace Brenmoor.Game.UI;

/// <summary>The last tab promises more to come, unless the difficulty packs are there to fill it.</summary>
public sealed class SoonContainer : Component
{
    public required Node[] gameObjectsToDisable;
    public required Image[] soonMenuIcon;
    public required Sprite difficultiesMenuIcon;
    public required Label soonMenuText;

    protected override void WhenCreated()
    {
        if (DifficultySelectionMenu.ArePacksInMenu)
        {
            Array.ForEach(gameObjectsToDisable, node => node.SetActive(false));
            Array.ForEach(soonMenuIcon, icon => icon.Sprite = difficultiesMenuIcon);
            soonMenuText.Node.SetActive(true);
            soonMenuText.Text = CRLocalizationManager.Translate("More Levels");
        }
    }
}
