namespace Brenmoor.Game.UI;

/// <summary>Fills a scrolling grid with a button for every level.</summary>
public sealed class LevelSelect : Component
{
    private const int Columns = 3;
    private const float RowHeight = 100;

    public required LevelBTN levelButton;
    public required ScrollView scroller;
    public required Node buttonsContainer;
    public int levelsCount;

    protected override void WhenStarted()
    {
        var order = LevelManagerInterface.instance;
        levelsCount = order._levelsPath.Count + order._tutoLevelsPath.Count + order._bonusLevelsPath.Count;
        for (var i = 0; i < levelsCount; i++)
        {
            levelButton.Instantiate(buttonsContainer).Init(i);
        }

        buttonsContainer.Size = buttonsContainer.Size with { Y = levelsCount / Columns * RowHeight };

        // Further than it can go, which leaves it at its top.
        scroller.MoveContentTo(scroller.Content.AnchoredPosition with { Y = -scroller.Content.Size.Y - scroller.Node.Size.Y });
    }
}
