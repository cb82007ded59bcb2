/*
 * Builds the strip of levels and the template of its cells, and hands the controller out to the
 * caller. The outer node carries a fixed scale, while the inner one holds the controller and the
 * scale that ShowAnim and HideAnim animate.
 */
using static Brenmoor.Game.UI.GridProgressionScrollerController;

namespace Brenmoor.Game.UI;

/// <summary>The strip is laid out in small units of its own, and its parent scales it up.</summary>
public static class LevelStripLayout
{
    /// <summary>
    /// The outer scale is 140 / 75 / 0.8, about 2.33. Together with the inner 0.8 it brings a cell
    /// of 75 units to 140.
    /// </summary>
    private const float CellPitchOnScreen = 140;
    private const float GroupWidth = CellSize * GridProgressionLevelData.GroupSize;
    private const float Height = 100;

    public static Node Strip(Catalogue assets, out GridProgressionScrollerController strip)
    {
        var scroll = new ScrollView { Content = new Node("Levels"), Horizontal = true, Vertical = false };
        // The line is one cell shorter than the group, 300 of 375 units, so it runs from the
        // middle of the first cell to the middle of the last.
        strip = new GridProgressionScrollerController
        {
            scroller = new RecyclingList { ScrollView = scroll },
            scrollRect = scroll,
            cellViewPrefab = Template.Of<GridProgressionLevelCellView>(Cell),
            imageLineBackground = Ui.Shape(Sprite.Round, Palette.Line).Sized(GroupWidth - CellSize, 5),
        };
        // The view is wider than the group by one inset on each side, 401.25 units in all.
        // FocusPosition scrolls to one inset before the group, which centres it.
        var view = new Node("View").Sized(GroupWidth + (2 * GroupInset), Height).With(scroll, strip.scroller).Holding(scroll.Content);
        // The mask has the width of one group and cuts off the neighbouring levels. Marks of the
        // current group escape it, as the cell view makes them unmaskable.
        return new Node("Level strip").At(Anchor.Top, 0, -355).Scaled(CellPitchOnScreen / CellSize / ShownScale).Holding(
            new Node("Strip").Scaled(ShownScale).Sized(GroupWidth, Height)
                .With(strip, new Mask(), new CRGameEventListener_OnGameManagerStarted(assets.onGameManagerStarted, strip.OnGameManagerStarted))
                .Holding(strip.imageLineBackground, view));
    }

    private static Node Cell()
    {
        var cell = new GridProgressionLevelCellView
        {
            buttonImage = Ui.Shape(Sprite.Round, Palette.Cell).Sized(47).Get<Image>(),
            notCompletedColor = Palette.Cell,
            ouline = Ui.Shape(Sprite.Ring(3), Palette.Line).Sized(48),
            levelNumText = Ui.Value("", 19).Sized(42, 0).Get<Label>(),
            giftIcon = Ui.Badge(Icons.Gift, Palette.Video, 25),
            keyIcon = Ui.Badge(Icons.Key, Palette.Reward, 25),
            bossIcon = Ui.Badge(Icons.Skull, Palette.Danger, 25).At(19, 19),
            currentLevelArrow = Ui.Icon(Icons.CaretDown, 90, Palette.Action),
            coinsForBossLevel = Ui.Value("", 17, Palette.SoftInk).Aligned(Anchor.Left).Get<Label>(),
            coinsForBossLevelParent = new Node("Boss coins").At(36, -12),
        };
        cell.levelNumText.MinFontSize = 16;
        cell.coinsForBossLevel.InlineSprites = Icons.Inline;
        // The arrow's place and scale belong to a wrapper, so the cell view can reset the arrow to
        // zero and bob it by 20 of its own units, which are 2.8 in the cell. The column stacks key
        // and gift when a level has both.
        return new Node("Level").With(cell).Holding(
            cell.buttonImage.Node,
            cell.ouline,
            cell.levelNumText.Node,
            new Node("Arrow").At(0, 30).Scaled(0.14f).Holding(cell.currentLevelArrow),
            new Node("Rewards").At(-19, 31.5f).With(new RowLayout { IsColumn = true, Alignment = Anchor.Top }).Holding(cell.keyIcon, cell.giftIcon),
            cell.bossIcon,
            cell.coinsForBossLevelParent.Holding(cell.coinsForBossLevel.Node.Inactive()));
    }
}
