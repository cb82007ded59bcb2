/*
 * Tests small parts of the shop and reward interface, each put together by hand with just the
 * fields it needs. Parts that deal with coins, videos, skins or saved events are added to the
 * scenes of a running game, the grid and the icon animation are shown on a bare stage, and the
 * blend is called directly. The tests share no helpers, so each can be read by itself.
 */
using System.Text.Json;

namespace Brenmoor.Game.Tests.Meta;

public class ShopKitTests
{
    [Theory]
    [InlineData("stays", 1500)]
    [InlineData("is destroyed", 1500)]
    [InlineData("quits", 1500)]
    [InlineData("closes the video", 0)]
    public void A_watched_video_pays_its_bonus_whatever_becomes_of_the_shop(string ending, int coins)
    {
        using var game = new GameDriver().Playing();
        var shop = Ui.PrimaryButton("Bonus", "");
        var bonus = shop.Add(new RVButton { buttonPicker = shop.Get<Button>(), value = shop.FindInChildren<Label>(true)!, icon = new Image() });
        game.Engine.Scenes.Add(Canvas.Create("Shop", CanvasOrder.Popup).Holding(shop.OnClick(bonus.ShowRewardedVideo)));
        bonus.UpdateValue(null, 1500);
        game.TapWhenShown("Bonus");
        Assert.Equal(("+1.50k", Icons.Coin), (bonus.value.Text, bonus.icon.Sprite));
        if (ending == "closes the video")
        {
            game.TapWhenShown("Close");
        }

        game.WaitUntil(() => !bonus.buttonPicker.Interactable);
        // Nothing has been paid yet, so where the shop is destroyed or the game quits, the 1500
        // coins have to arrive without the button that asked for them.
        Assert.Equal(0, game.Assets.coins.currentAmount);
        if (ending == "is destroyed")
        {
            shop.Destroy();
        }
        else if (ending == "quits")
        {
            game.Relaunch();
        }

        // After quitting, this boots the relaunched game; the two seconds give a bonus still owed
        // the time to arrive.
        game.Booted().Wait(2);
        Assert.Equal(coins, game.Assets.coins.currentAmount);
    }

    [Fact]
    public void Grid_cells_are_fitted_to_their_container()
    {
        using var stage = new Stage();
        GridLayout NewGrid() => new() { Columns = 3, CellSize = Vector2.One, Spacing = new(10), Padding = new(20) };
        var (filled, square) = (NewGrid(), NewGrid());
        stage.Show(
            new Node("Filled").Sized(420, 250).With(filled, new DynamicGridLayoutGroup { gridLayoutGroup = filled, column = 3, line = 2 }),
            new Node("Square").With(square, new DynamicGridLayoutGroupCanvas { gridLayoutGroup = square, column = 3, line = 2 }));

        // Filled gets (420 - 2 * 20 - 2 * 10) / 3 = 120 by (250 - 2 * 20 - 10) / 2 = 100. Square
        // uses one length for both sides, and 340 is what a width of 1080 gives: (1080 - 40 - 20)
        // / 3.
        Assert.Equal((new Vector2(120, 100), new Vector2(340)), (filled.CellSize, square.CellSize));
    }

    [Fact]
    public void Icons_burst_out_gather_and_are_used_again()
    {
        using var stage = new Stage();
        var icons = stage.Show();
        var template = Template.Of<ItemParticlesAnimation>(Icon);
        var animator = stage.Add(new ItemParticlesAnimator { itemToAnimatePrefab = template, parentGameObjects = icons });
        var (origin, destination) = (new Vector3(500, 500, 0), new Vector3(900, 1800, 0));
        var heard = new List<string>();
        // An icon reported as out must have left the origin, by 120 units at the most; otherwise
        // it is heard as astray and the list below no longer matches.
        animator.ItemAppearing += icon => heard.Add(Vector3.Distance(icon.Node.Position, origin) is > 0 and <= 120 ? "out" : "astray");
        animator.OnAppearingCompleted += _ => heard.Add("all out");
        animator.ItemGrouped += icon => heard.Add(Vector3.Distance(icon.Node.Position, destination) < 0.01f ? "in" : "astray");
        animator.OnGroupedCompleted += _ => heard.Add("all in");

        for (var run = 0; run < 2; run++)
        {
            heard.Clear();
            animator.NewGenericRewardAnimation(new Currency("Gems"), new ItemAnimationData { delayBetweenRewards = 0.2f }, 3, origin, destination);
            stage.Wait(3);
            // The order matters as well as the count: the icons are all out before the first one
            // gathers, and the whole run fits into the three seconds.
            Assert.Equal(["out", "out", "out", "all out", "in", "in", "in", "all in"], heard);
        }

        // Two runs of three icons leave three children, not six, so the second run took the icons
        // of the first.
        Assert.Equal([false, false, false], icons.Children.Select(icon => icon.IsActive));

        static Node Icon() => new Node("Icon").With(new Image()).Giving(out Image image).With(new ItemParticlesAnimation { image = image });
    }

    /// <summary>
    /// Type 0 follows the own curve, which stands at 0.25 halfway, giving 25, or 75 when reversed.
    /// The last case names an easing by its number plus one: 0.5 cubed is 0.125, giving 12.5.
    /// </summary>
    [Theory]
    [InlineData(0, false, 25)]
    [InlineData(0, true, 75)]
    [InlineData(1 + (int)CalculationEasing.Ease.EaseInCubic, false, 12.5f)]
    public void A_blend_follows_its_own_curve_or_the_easing_it_names(int type, bool reversed, float halfway)
    {
        var curve = new Game.Meta.Kit.Curve { curveTypeIndex = type, reversed = reversed, curve = Curve.Linear((0, 0), (1, 0.5f)) };
        Assert.Equal(halfway, curve.Blend(Vector3.Zero, new Vector3(100), 0.5f).X, 0.001f);
    }

    [Fact]
    public void An_item_is_claimed_once()
    {
        using var game = new GameDriver().Playing();
        var visuals = Ui.PrimaryButton("Take", "CLAIM").Inactive();
        var claimer = new ItemClaimer
        {
            visuals = visuals,
            image = new Image(),
            claimButton = visuals.Add(new ButtonStandard { button = visuals.Get<Button>() }),
        };
        var demo = new DemoButton { itemClaimer = claimer, skins = [game.Assets.skins[1]] };
        var claims = 0;
        claimer.OnClicked += () => claims++;
        game.Engine.Scenes.Add(Canvas.Create("Claimer", CanvasOrder.Popup).With(claimer, demo).Holding(visuals));

        demo.LaunchItemClaimer();
        // A second launch before the tap must not make the one tap count as two claims.
        demo.LaunchItemClaimer();
        game.TapWhenShown("Take");

        Assert.Equal((1, false, Sprite.Round), (claims, visuals.IsActive, claimer.image.Sprite));
    }

    /// <summary>
    /// An event lasts 300 seconds: begun 53 seconds ago it has 247 left, shown as 4:07, and at
    /// exactly 300 it is over. Null stands for a damaged save, which must read as no event.
    /// </summary>
    [Theory]
    [InlineData(53, "4:07")]
    [InlineData(300, null)]
    [InlineData(null, null)]
    public void A_stored_event_counts_down_for_five_minutes(int? secondsAgo, string? countdown)
    {
        using var game = new GameDriver().Playing();
        var began = new TemporaryEventsState(TemporaryEventType.SPEED_BONUS, game.Clock.GetUtcNow().AddSeconds(-secondsAgo ?? 0));
        // Written before the manager is created, as if left by an earlier session.
        BinaryPrefs.SetString(TemporaryEventsManager.TemporaryEventsSave, secondsAgo is null ? "{damaged" : JsonSerializer.Serialize(began.ToSave()));
        var (manager, refresh) = (new TemporaryEventsManager(), new CRGameEventTemporaryEventTypeBool());
        var handler = new ShopTemporaryEventsHandler { TriggeredEvents = [began.EventType], TimerDock = new("Dock"), Timer = new("", 40) };
        game.Engine.Scenes.Add(
            new Node("Events").With(manager, handler, new CRGameEventListenerTemporaryEventTypeBool(refresh, handler.OnTemporaryEventRefreshed)));

        refresh.Raise(began.EventType, true);

        Assert.Equal(countdown, handler.TimerDock.IsActive ? handler.Timer.Text : null);
        Assert.Equal((countdown is not null, false), (manager.IsEventActif(began.EventType), manager.IsEventActif(TemporaryEventType.GOLD_BONUS)));
    }
}
