/*
 * Builds everything that stands over the board in one pass: the level strip, the step bar and the
 * two rewards of a win. One claim panel serves both rewards, which open it through
 * LevelReward.OfferVideo. The bar, a UiGridStepToBonus, receives the strip's controller and both
 * rewards, and two event listeners drive its Init and OnGameManagerStarted. The rewards start
 * hidden, and LevelReward.Play shows one at a time.
 */
namespace Brenmoor.Game.UI;

/// <summary>What stands over the board: the level's name, the strip, and the rewards of a win.</summary>
public static class LevelRewardsLayout
{
    public static Node Build(Catalogue assets)
    {
        // The controller comes out along with the node because the bar asks it which rewards a
        // level brings.
        var strip = LevelStripLayout.Strip(assets, out var stripController);
        var claim = ClaimLayout.Panel(out var panelClaim).At(0, -330);
        // The group size makes currentStep run from 1 to 5: level 7 gives the remainder of 6 by 5,
        // plus 1, which is step 2. Without today's goals the popup stays null and the canvas gets
        // no node for it, so ShowTodaysGoalReward may be called only while they are on.
        var bar = new UiGridStepToBonus
        {
            containerBar = new Node("Step bar").At(Anchor.Top, 0, -235),
            totalSteps = new GlobalInt(GridProgressionLevelData.GroupSize),
            currentStep = new GlobalInt(),
            textLevel = Ui.Value("", 60).Sized(600, 80).Get<Label>(),
            keyReward = Key(panelClaim),
            hintReward = Hint(panelClaim),
            gridProgressionScrollerController = stripController,
            todaysRewardContainer = assets.abTests.todaysGoal.Activated ? GoalsLayout.RewardPopup(assets) : null,
        };
        return Canvas.Create("Level progress", CanvasOrder.Hud)
            .Holding(
                strip,
                bar.containerBar.Holding(bar.textLevel.Node),
                Ui.Layer("Rewards", CanvasOrder.LevelReward, isModal: true).Holding(bar.keyReward.Node, bar.hintReward.Node, claim))
            .Holding(bar.todaysRewardContainer is { } goalsReward ? [goalsReward.Node] : [])
            .With(
                bar,
                new CRGameEventListenerIntInt(assets.initMenuManager, bar.Init),
                new CRGameEventListener_OnGameManagerStarted(assets.onGameManagerStarted, bar.OnGameManagerStarted));
    }

    private static KeyReward Key(PanelClaim panelClaim)
    {
        // The key sits in a node of its own, so that the icon and its parent can be moved or
        // scaled apart.
        var key = Ui.Icon(Icons.Key, 380, Palette.Reward);
        var reward = new KeyReward
        {
            container = new Node("Key").At(0, 150),
            touchBlocker = Blocker(),
            panelClaim = panelClaim,
            keyBGContainer = Ui.Shape(Sprite.Round, Palette.DeepDim).Sized(3400).Holding(Halo()),
            iconKeyParent = new Node("Flight").Holding(key),
            iconKey = key,
        };
        return Assemble("Key reward", reward, reward.keyBGContainer, reward.iconKeyParent);
    }

    private static HintReward Hint(PanelClaim panelClaim)
    {
        // The pivot is the lid's bottom right corner, so a turn swings it open around that corner.
        // With that corner at x = 180 and a width of 360, the lid spans -180 to 180, centred over
        // the box.
        var lid = GiftPart(360, 90).PivotedAt(Anchor.BottomRight).At(180, 70).Holding(
            Ui.Shape(Sprite.Ring(22), Palette.Reward).At(-52, 78).Sized(116, 76).Turned(-20),
            Ui.Shape(Sprite.Ring(22), Palette.Reward).At(52, 78).Sized(116, 76).Turned(20));
        var gift = new Node("Gift").Holding(GiftPart(310, 240).At(0, -60), lid);
        var reward = new HintReward
        {
            container = new Node("Hint").At(0, -60),
            touchBlocker = Blocker(),
            panelClaim = panelClaim,
            hintBackgroundCG = Ui.Shape(Sprite.Square, Palette.DeepDim).Sized(Screen.Width, Screen.Height).Add(new CanvasGroup()),
            hintBGContainer = Halo().Holding(gift),
            plusOneHintGiftIcon = gift,
            giftIconTop = lid,
            PlusOneHintText = Ui.Value("", 130, Palette.OnAccent).At(0, 720).Sized(1300, 180).Get<Label>(),
            hintIcon = Template.Of(() => new Node("Hint icon").Holding(Ui.Badge(Icons.Hint, Palette.Reward, 190))),
        };
        return Assemble("Hint reward", reward, reward.hintBackgroundCG.Node, reward.hintBGContainer, reward.PlusOneHintText.Node, reward.hintIcon);
    }

    /// <summary>
    /// The reward component goes on the outer node, which stays active while its blocker and
    /// container are switched. Each is a child of that node, so Play and Hide can set them
    /// separately. The type parameter lets the caller keep the concrete reward.
    /// </summary>
    private static T Assemble<T>(string name, T reward, params Node[] parts)
        where T : LevelReward
    {
        new Node(name).Stretched().With(reward).Holding(reward.touchBlocker, reward.container.Inactive().Holding(parts));
        return reward;
    }

    /// <summary>
    /// Starts inactive, since it would otherwise take the touches of the board before any reward
    /// plays.
    /// </summary>
    private static Node Blocker() => new Node("Blocker").Stretched().With(new TouchArea()).Inactive();

    private static Node Halo() => Ui.Shape(Sprite.Round, Palette.Surface).Sized(680);

    /// <summary>
    /// The ribbon has the full height of its part and stands in its middle, so those of box and lid
    /// line up while the lid is shut.
    /// </summary>
    private static Node GiftPart(float width, float height) =>
        Ui.Shape(Sprite.Rounded(26), Palette.Video).Sized(width, height).Holding(Ui.Shape(Sprite.Square, Palette.Reward).Sized(64, height));
}
