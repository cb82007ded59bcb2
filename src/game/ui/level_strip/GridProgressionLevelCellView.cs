/*
 * Shows one level of the strip in a cell that the list recycles, so SetData must set again
 * whatever an earlier level may have left behind. It compares the level with the current one,
 * switches the marks, restarts the animation and ends with the colours. UpdateTheme and Swell work
 * from the two state flags that SetData stores first.
 */
namespace Brenmoor.Game.UI;

/// <summary>One level on the strip: its number and its marks.</summary>
public sealed class GridProgressionLevelCellView : ListCellView
{
    private static readonly Color s_completedLift = new(0.2f, 0.2f, 0.2f, 0.2f);

    public required Label levelNumText;
    public required Node bossIcon;
    public required Node giftIcon;
    public required Node keyIcon;
    public required Node currentLevelArrow;
    public required Image buttonImage;
    public required ThemeColor notCompletedColor;
    public required Label coinsForBossLevel;
    public required Node coinsForBossLevelParent;
    public required Node ouline;

    /// <summary>Shows a boss by its icon alone, without its number.</summary>
    public bool useBigBossIcon;

    /// <summary>
    /// Both hold the state as of the last SetData and do not follow a later change of the current
    /// level.
    /// </summary>
    private bool _completed;
    private bool _isCurrent;

    /// <summary>
    /// Mapping the theme colour, instead of reading it once, keeps the lift relative to the theme:
    /// a channel of 0.5 becomes 0.7.
    /// </summary>
    public ThemeColor completedColorMult => notCompletedColor.Map(color => color + s_completedLift);

    public void SetData(GridProgressionLevelData data)
    {
        var current = GlobalVariables.GetCurrentLevel();
        (_completed, _isCurrent) = (data.levelIndex < current, data.levelIndex == current);
        var isBigBoss = useBigBossIcon && data.isBossLevel;
        // With level 7 as the current one the group starts at 6, so levels 6 to 10 are in it and
        // level 11 is not.
        var isInCurrentGroup = GridProgressionLevelData.GroupStart(data.levelIndex) == GridProgressionLevelData.GroupStart(current);

        levelNumText.Text = $"{data.levelIndex}";
        levelNumText.Enabled = !isBigBoss;
        ouline.SetActive(!isBigBoss);
        Mark(giftIcon, data.isGiftLevel, isInCurrentGroup);
        Mark(keyIcon, data.isKeyLevel, isInCurrentGroup);
        Mark(bossIcon, data.isBossLevel, isInCurrentGroup);
        currentLevelArrow.SetActive(_isCurrent);
        // A big boss swells by its icon alone. Swell animates only the current level, but has to
        // run for the others too, as it resets their scale.
        Swell(isBigBoss ? bossIcon : Node, isBigBoss ? 1.25f : 1.35f);
        UpdateTheme();

        Mark(coinsForBossLevelParent, data.isBossLevel && ABTestHandlerSO.instance.useCombo.Activated, isInCurrentGroup);
        if (isInCurrentGroup)
        {
            coinsForBossLevel.Text = CoinText.Of(CoinsForBossLevel.GetCoins());
            coinsForBossLevel.Node.SetActive(data.isBossLevel);
        }
    }

    /// <summary>Gives each part the colours of the level's state, in which it then follows the theme by itself.</summary>
    public void UpdateTheme()
    {
        // The current level comes before the completed state. A part without a ColorizeWithTheme
        // keeps its colours.
        buttonImage.Node.Find<ColorizeWithTheme>()?.Use(_isCurrent ? Palette.Action : _completed ? completedColorMult : notCompletedColor);
        ouline.Find<ColorizeWithTheme>()?.Use(_isCurrent || _completed ? Palette.Action : Palette.Line);
        levelNumText.Node.Find<ColorizeWithTheme>()?.Use(_isCurrent ? Palette.OnAccent : Palette.Ink);
    }

    /// <summary>The marks of the current group may stick out of the strip.</summary>
    private static void Mark(Node icon, bool isShown, bool isInCurrentGroup)
    {
        // The flag is set both ways, and on hidden graphics too, because the cell may have served
        // a level of another group.
        icon.SetActive(isShown);
        icon.FindAllInChildren<Graphic>(includeInactive: true).ForEach(graphic => graphic.IsMaskable = !isInCurrentGroup);
    }

    private void Swell(Node target, float currentScale)
    {
        // Any of the three may still be moving for the level that the cell showed before.
        foreach (var part in (Node[])[Node, bossIcon, currentLevelArrow])
        {
            part.KillTweens();
        }

        // The cell may come from the current level, and would be seen shrinking.
        Node.SetScale(1);
        bossIcon.SetScale(1);
        // A bob that was cut short would leave the arrow below its place.
        currentLevelArrow.LocalPosition = Vector3.Zero;
        if (_isCurrent)
        {
            target.TweenScale(currentScale, 0.25f).After(0.15f)
                .OnComplete(() => currentLevelArrow.TweenLocalPosition(Axis.Y, -20, 0.3f).Looping(4, LoopKind.Yoyo));
        }
    }
}
