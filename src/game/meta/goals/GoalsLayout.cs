/*
 * Builds the panel of daily goals shown at a level's end and the popup for its reward. Build makes
 * three goal tiles and a reward tile, gives them to a TodaysGoalController and ties that to the
 * game's events; RewardPopup fills a TodaysGoalRewardPopupContainer. The tile helpers are shared
 * by goals and reward, so that both look alike. Where a method returns a component, Add hangs it
 * on its node and gives it back.
 */
namespace Brenmoor.Game.Meta;

public static class GoalsLayout
{
    private const float TilePitch = 238;

    /// <summary>
    /// Tile, veil and the coming-soon cover share this shape, so the covers fit the tile's rounded
    /// corners.
    /// </summary>
    private static readonly Sprite s_tile = Sprite.Rounded(32);

    /// <summary>The controller with its panel, and the panel's place over the board of a won level.</summary>
    public static Node Build(Catalogue assets)
    {
        TodaysGoalElement[] goals =
        [
            Goal("WIN_3_LEVELS", "Win 3 levels", steps: 3),
            Goal("WIN_DAILY", "Win the daily challenge", steps: 1, only: GameMode.Daily),
            Goal("WIN_10_LEVELS", "Win 10 levels", steps: 10),
        ];
        var reward = Reward();
        var restart = Ui.RaisedButton(
            "Restart goals", Sprite.Rounded(30), Palette.Video, out _,
            Ui.VideoIcon(50).At(Anchor.Left, 50, 0),
            Ui.Text("Restart", 38, Palette.OnAccent).Stretched(86, 0, 18, 0));
        // The container is 8 units larger than the card each way, which leaves a rim of 4 in the
        // line colour. The clock and the restart button take the same corner, so they would
        // overlap if both were shown.
        var controller = new TodaysGoalController
        {
            container = Ui.Shape(Sprite.Rounded(48), Palette.Line).Named("Goals").Sized(1008, 408).Holding(Ui.Card(1000, 400).As(out var card)),
            dailyGoalElements = goals,
            dailyGoalReward = reward,
            titleText = Ui.Value("", 48).At(Anchor.TopLeft, 350, -66).Sized(620, 70).Aligned(Anchor.Left).Get<Label>(),
            clockText = Ui.Value("", 40, Palette.SoftInk).At(Anchor.TopRight, -180, -66).Sized(280, 60).Aligned(Anchor.Right).Get<Label>(),
            buttonRvContainer = restart.At(Anchor.TopRight, -180, -62).Sized(298, 88),
            levelEndLink = new Node("Level end").At(Anchor.Top, 0, -1290).Add(new TodaysGoalLink()),
        };
        // Four tiles centre on 1.5: at a pitch of 238 they sit at -357, -119, 119 and 357, with 14
        // between them. Another goal needs a new offset and narrower tiles, as five of 224 would
        // not fit in 1000.
        card.Holding(controller.titleText.Node, controller.clockText.Node, restart.OnClick(controller.ResetTodaysGoalsWithRv))
            .Holding(goals.Select(goal => goal.Node).Append(reward.Node).Select((tile, i) => tile.At(Anchor.Bottom, (i - 1.5f) * TilePitch, 152)));
        return Canvas.Create("Today's goals", CanvasOrder.LevelEnd).Holding(controller.levelEndLink.Node, controller.container).With(
            controller,
            new UpdateBoolEventListener(assets.onUpdateBool, controller.DoUpdate),
            new CRGameEventListener_OnClickedNextLevelButton(assets.onClickedNextLevelButton, controller.levelEndLink.Hide));
    }

    public static TodaysGoalRewardPopupContainer RewardPopup(Catalogue assets)
    {
        // The puzzle is only for show, so its group lets touches through.
        var puzzle = PixelPageLayout.Element().At(0, 110).Scaled(1.8f).With(new CanvasGroup { BlocksTouches = false });
        var buttons = ClaimLayout.Panel(out var claim).At(0, -330);
        var popup = new TodaysGoalRewardPopupContainer
        {
            levelElement = puzzle.Get<PixelKaveloUILevelElement>(),
            card = Ui.Card(820, 1200).Holding(Ui.Text("Goals completed!", 68).At(Anchor.Top, 0, -105).Sized(720, 100), puzzle, buttons),
            container = Ui.Dimmer(),
            onClickedNextButtonEvent = assets.onClickedNextLevelButton,
            panelClaim = claim,
        };
        // The offset of 70 is on the parent, so the card's own position stays at zero.
        popup.container.Holding(new Node("Landing").At(0, 70).Holding(popup.card));
        return Ui.Layer("Goals reward", CanvasOrder.Reward, isModal: true).Holding(popup.container).Add(popup);
    }

    /// <summary>
    /// Leaving out the game mode sets anyLevel, and gameModeToClear then falls back to Normal.
    /// WIN_DAILY gives anyLevel false and Daily.
    /// </summary>
    private static TodaysGoalElementCompleteLevel Goal(string id, string english, int steps, GameMode? only = null)
    {
        var goal = new TodaysGoalElementCompleteLevel
        {
            id = id,
            stepsToComplete = steps,
            anyLevel = only is null,
            gameModeToClear = only ?? GameMode.Normal,
            currentStepText = Ui.Value("", 56).Aligned(Anchor.Right).At(-20, 0).Get<Label>(),
            stepsToCompleteText = Ui.Value("", 56, Palette.SoftInk).Aligned(Anchor.Left).At(20, 0).Get<Label>(),
            progressContainer = new Node("Progress").At(0, 55),
            checkMark = Check(),
            backgroundLock = Veil(),
        };
        // The current step aligns right and the total left, so a second digit, as in 10, grows
        // away from the slash.
        goal.progressContainer.Holding(goal.currentStepText.Node, Ui.Value("/", 56, Palette.SoftInk), goal.stepsToCompleteText.Node);
        return Tile(id).Holding(Caption(english), goal.progressContainer, goal.checkMark, goal.backgroundLock).Add(goal);
    }

    private static TodaysGoalReward Reward()
    {
        // Lock and tick share a spot; scaling the tick's 84 by 0.62 gives 52, the lock's size. The
        // coming-soon cover starts hidden and, held after the gift and caption, hides them when
        // shown.
        var reward = new TodaysGoalReward
        {
            collectText = Caption("Pixel Puzzle").Get<Label>(),
            lockImage = Ui.Badge(Icons.Lock, Palette.Rectangles[2], 52).At(48, 82),
            checkMark = Check().At(48, 82).Scaled(0.62f),
            comingSoonContainer = Ui.Shape(s_tile, Palette.Cell).Stretched().Inactive().Holding(
                Ui.Icon(Icons.Hourglass, 90, Palette.SoftInk).At(0, 55), Caption("Coming soon")),
            backgroundLock = Veil(),
        };
        return Tile("Reward").Holding(
            Ui.Icon(Icons.Gift, 110, Palette.Reward).At(0, 52),
            reward.collectText.Node, reward.lockImage, reward.checkMark, reward.comingSoonContainer, reward.backgroundLock).Add(reward);
    }

    private static Node Tile(string name) => Ui.Shape(s_tile, Palette.Cell).Named(name).Sized(224, 244);

    private static Node Caption(string english) => Ui.Text(english, 32).At(Anchor.Bottom, 0, 62).Sized(208, 100).Wrapping();

    private static Node Check() => Ui.Badge(Icons.Check, Palette.Action, 84).At(0, 55);

    private static Node Veil() => Ui.Shape(s_tile, Palette.Surface.Map(color => color.WithAlpha(0.6f))).Named("Veil").Stretched();
}
